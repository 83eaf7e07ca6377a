/*
 * Walks a customer across the road and sells to the player on contact. A smartCar customer stands
 * still until the player is within startWayPoint points, when SetOut releases it and hangs a
 * bubble with its order over it. OnFrame then moves both, and OnTriggerEnter makes the one sale.
 * The bubble comes from a pool and is given up after the sale or once the player is well past.
 */
namespace ParcelLane.Game;

/// <summary>A customer of a boss level, who walks across the road and buys boxes from a player who meets them.</summary>
public sealed class BossLevelMoveControl : Component
{
    private const int FirstWalkingPoint = 31;
    private const int PointsUntilOutOfSight = 24;

    /// <summary>
    /// Here active blocks both walking and selling: it is true while a smartCar customer waits,
    /// false while it walks and true again once it is served.
    /// </summary>
    public bool notMoving,
        active;

    /// <summary>Has been served.</summary>
    public bool hit;

    public Vector3 targetPosition,
        startPosition;
    public float enemySpeed = 15f;
    public int wayPoint;
    public int startWayPoint = 60;

    /// <summary>Waits until the player is within <see cref="startWayPoint"/> lane points.</summary>
    public bool smartCar;

    public int direction;
    public int totalBoxes = 2;
    public int currentCharacterSelect;
    public string characterPrefabPath = Numbered.CharacterFolder;
    public bool startWalking;
    public Node? uiTimer;

    public Node myCharacter { get; private set; } = null!;
    public Animator characterAnim { get; private set; } = null!;

    private static GamePlay Game => GamePlay.current;

    public void selectCharacter()
    {
        currentCharacterSelect = Game.levelCon.DrawCharacterId();
        myCharacter = Numbered
            .Character(currentCharacterSelect, characterPrefabPath)
            .Spawn(Node)
            .Turned(0f, startPosition.X > targetPosition.X ? -90f : 90f, 0f);

        // Meeting this one is a sale, not an accident.
        myCharacter.Get<Collider>().Enabled = false;
        characterAnim = myCharacter.Get<Animator>();
        characterAnim.SetFloat("Idle", Maths.RoundToInt(EffectChance.Value));
    }

    public void emojiHappy() => UI_Emoji_ObjectPool.current.ShowHappy(myCharacter);

    protected override void OnFirstFrame()
    {
        // Overwrites both flags, so a customer without smartCar is free to walk as soon as the
        // player reaches FirstWalkingPoint.
        notMoving = active = smartCar;
        selectCharacter();
    }

    protected override void OnFrame()
    {
        // For wayPoint 146 and startWayPoint 80 the customer sets out when the player reaches
        // point 67. The startWalking flag keeps this from happening twice.
        if (smartCar && !startWalking && Game.boolLevelStart && Game.currentWayPoint > wayPoint - startWayPoint)
            SetOut();
        if (active || hit || notMoving || Game.currentWayPoint < FirstWalkingPoint)
            return;
        Node.Position = Node.Position.MoveTowards(targetPosition, enemySpeed * Time.Delta);
        uiTimer?.Position = myCharacter.Position + Bubble.Lift;

        // There are more customers than bubbles.
        if (Game.currentWayPoint > wayPoint + PointsUntilOutOfSight)
            EndBubble();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || active || hit)
            return;
        active = hit = true;
        MoneyFX_ObjectPool.current.ShowAt(Node.Position);
        // Counted before turnIntoCash, because the outcome depends on what the player brought.
        var carried = Game.vehicleCon.CountLoad().Boxes;
        Game.vehicleCon.turnIntoCash(totalBoxes);
        if (carried > 0)
            SoundController.current.playCashRegister();
        EndBubble();
        // A load that falls short is still passed to turnIntoCash, but the customer reacts with
        // "Loose" and there is no happy emoji.
        characterAnim.SetTrigger(carried >= totalBoxes ? "Win" : "Loose");
        if (carried < totalBoxes)
            return;
        Game.VibrateHeavy();
        emojiHappy();
    }

    private void SetOut()
    {
        (startWalking, notMoving, active) = (true, false, false);
        characterAnim.SetTrigger("Walk");
        // When the pool has no bubble to give, uiTimer stays null and the customer walks without
        // one.
        if ((uiTimer = UI_BoxCount_ObjectPool.current.ShowOver(myCharacter)) is not null)
            Bubble.Count(uiTimer).Text = $"{totalBoxes}";
    }

    private void EndBubble()
    {
        uiTimer?.Get<Animator>().SetTrigger(Bubble.End);
        // OnFrame calls this again on each frame once the player is past, so letting go of the
        // bubble here keeps its end from being triggered repeatedly.
        uiTimer = null;
    }
}
