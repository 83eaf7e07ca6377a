namespace ParcelLane.Game;

/// <summary>Someone by the road who takes an order of boxes from the player, and reports once how it went.</summary>
public sealed partial class CustomerControl : Component
{
    /// <summary>An order is on show from this many lane points before a stop.</summary>
    public const int OrderLookAhead = 60;

    public const string Win = "Win";
    private const string Lose = "Loose";
    private const float WalkSeconds = 5f;

    /// <summary>Degrees a second that a waiting customer turns by to keep facing the vehicle.</summary>
    private const float TurnRate = 270f;

    public bool active;
    public int totalPizzas = 1;
    public int currentCharacterSelect;
    public string characterPrefabPath = Numbered.CharacterFolder;
    public int wayPoint;

    /// <summary>Negative for either side, 0 for the left, positive for the right.</summary>
    public int pickSide = -1;

    public Template? extraGameObjectCustomer;
    public Template? wayPointCustomer;
    public Node? wayPointObject;
    public float totalBoxHeight;

    /// <summary>Takes the whole order in passing, or nothing.</summary>
    public bool raceDropOff;

    /// <summary>The bubble over the customer, until it is sent back to its pool.</summary>
    public Node? uiTimer;

    public Node myCharacter { get; private set; } = null!;
    public Animator characterAnim { get; private set; } = null!;

    private static GamePlay Game => GamePlay.current;

    public void selectCharacter()
    {
        currentCharacterSelect = Game.levelCon.DrawCharacterId();
        var left = pickSide < 0 ? Chance.Value > 0.5f : pickSide == 0;
        myCharacter = Roadside.Stand(Numbered.Character(currentCharacterSelect, characterPrefabPath), Node, left);
        FaceVehicle(float.PositiveInfinity);
        characterAnim = myCharacter.Get<Animator>();
        characterAnim.SetFloat("Idle", Maths.RoundToInt(EffectChance.Value));
        extraGameObjectCustomer?.Spawn(myCharacter).At(0f, -0.1f, 0f).LocalScale = new Vector3(3f, 2f, 3f);
        wayPointObject = wayPointCustomer?.Spawn(Node);
    }

    public void addBoxes(int count) => StartRoutine(createBox(count));

    public IEnumerator<Wait> createBox(int count)
    {
        for (var i = 0; i < count && Box_ObjectPool.current.GetPooledObject() is { } box; i++)
        {
            box.SetParent(Node);
            box.At(myCharacter.LocalPosition + new Vector3(0f, totalBoxHeight, 1.25f)).Turned(0f, 0f, 0f).Active = true;
            totalBoxHeight += box.TryGet<BoxControl>()?.boxHeight ?? 0f;
            yield return Wait.Seconds(0.1f);
        }
    }

    public void emojiHappy() => UI_Emoji_ObjectPool.current.ShowHappy(myCharacter);

    public Node? emojiUnhappy() => UI_Emoji_ObjectPool.current.ShowUnhappy(myCharacter);

    public Node? emojiUndeliverd() =>
        UI_Emoji_ObjectPool.current.Show(
            EffectChance.Pick(UI_Emoji_ObjectPool.current.emojiNoDelivery),
            myCharacter,
            Game.Avatar
        );

    protected override void OnFirstFrame()
    {
        if (GamePlay.current.Exists())
            selectCharacter();
        else
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!active)
            FaceVehicle(TurnRate * Time.Delta);
        if (timerActive && !startTimer && Game.currentWayPoint > wayPoint - startWayPoint)
        {
            startTimer = true;
            StartRoutine(startCount());
        }
        if (dropOffHold && !dropOffStart && Game.currentWayPoint > wayPoint - OrderLookAhead)
            ShowOrder();
    }

    // The bubble lives on another canvas, and must not stay behind when a level's customers are taken away.
    protected override void OnDisable() => EndBubble();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || active || Game.playerDeath)
            return;
        active = true;
        if (raceDropOff && Game.vehicleCon.pizzaCount >= totalPizzas)
            DeliverInPassing();
        if (timerActive && !noPizza)
        {
            EndBubble();
            DeliverInPassing();
        }
        if (dropOffHold)
            StartRoutine(droppingOff());
    }

    private void DeliverInPassing()
    {
        Game.vehicleCon.subtractPizza(totalPizzas);
        addBoxes(totalPizzas);
        CheerMarker();
        Rejoice();
    }

    private void Rejoice()
    {
        emojiHappy();
        characterAnim.SetTrigger(Win);
        MoneyFX_ObjectPool.current.ShowAt(myCharacter.Position + Bubble.Lift);
        Game.totalBoxesCount += totalPizzas;
        Game.updateLevelProgression(1);
    }

    private void Sulk()
    {
        characterAnim.SetTrigger(Lose);
        Game.updateLevelProgression(0);
    }

    private void CheerMarker() => wayPointObject?.TryGet<Animator>()?.SetTrigger(Win);

    private void EndBubble()
    {
        uiTimer.OrNull()?.TryGet<Animator>()?.SetTrigger(Bubble.End);
        uiTimer = null;
    }

    // Until served, a customer looks down the road at the courier who is coming, and turns towards the road as the
    // vehicle draws level; what follows starts from there.
    private void FaceVehicle(float maxTurn)
    {
        var toVehicle = Node.ToLocal(Game.Vehicle.Position) - myCharacter.LocalPosition;
        var behind = Math.Clamp(MathF.Atan2(-toVehicle.Z, MathF.Abs(toVehicle.X)) * Maths.ToDegrees, 0f, 90f);
        TurnTowards(SideYaw + (SideYaw > 0f ? behind : -behind), maxTurn);
    }

    /// <summary>The yaw at which a customer looks straight across the road.</summary>
    private float SideYaw => myCharacter.LocalPosition.X < 0f ? 90f : -90f;

    private void TurnTowards(float goal, float maxTurn)
    {
        var yaw = myCharacter.LocalEuler.Y;
        myCharacter.Turned(0f, yaw + Math.Clamp(Maths.DeltaAngle(yaw, goal), -maxTurn, maxTurn), 0f);
    }

    // Steps back from the road, still facing it, whichever way the customer was looking when it went wrong.
    private IEnumerator<Wait> BackAway(Node? bubble, bool followsOnlyAWreck)
    {
        var away = Vector3.Normalize(myCharacter.Position - Node.ToWorld(myCharacter.LocalPosition with { X = 0f }));
        for (var t = 0f; t < WalkSeconds; t += Time.Delta)
        {
            TurnTowards(SideYaw, TurnRate * Time.Delta);
            myCharacter.Position += away * Time.Delta;
            if (!followsOnlyAWreck || Game.playerDeath)
                Roadside.KeepOver(bubble, myCharacter);
            yield return Wait.Frame;
        }
    }
}
