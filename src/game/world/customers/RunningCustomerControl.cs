/*
 * Plays out one customer's appearance, from standing beside the lane to paying or leaving.
 * selectCharacter has to run first, because startRunning uses the animator and the cash load that
 * it stores. During the run a callback turns the figure to yaw 0 and keeps the timer bubble and
 * the emoji with it. Afterwards stopRun picks the ending: Pay swaps the cash for boxes, otherwise
 * WalkOff leads the customer away.
 */
namespace ParcelLane.Game;

/// <summary>A customer who runs along the road with an armful of cash.</summary>
public sealed class RunningCustomerControl : LaneChase
{
    private const int ShownPrice = 50;

    /// <summary>Positive for the right, otherwise the left.</summary>
    public int pickSide;

    public string characterPrefabPath = Numbered.CharacterFolder;
    public required Template allCashPrefab,
        allBoxesPrefab,
        prefabUITimer;
    public Node? uiTimer;

    private Animator characterAnim = null!;

    public Node allCash { get; private set; } = null!;

    protected override bool IsSwitchedOn => Flags.Now.RunningCustomer;

    public override void selectCharacter()
    {
        myCharacter = Roadside.Stand(
            Numbered.Character(Game.levelCon.DrawCharacterId(), characterPrefabPath),
            Node,
            left: pickSide <= 0
        );
        characterAnim = myCharacter.Get<Animator>();
        characterAnim.SetFloat("Idle", 0f);
        (allCash, allBoxes) = (Carry(allCashPrefab), Carry(allBoxesPrefab).Hidden());
    }

    public override IEnumerator<Wait> startRunning()
    {
        characterAnim.SetTrigger("Run");
        // Both are read once, before the figure moves: the yaw is where the turn starts, and the
        // fixed height keeps the bubble level. The cash needs at least one child, as the last one
        // sets that height.
        var (yaw, height) = (myCharacter.LocalEuler.Y, allCash.Children[^1].Position.Y + 0.5f);
        var bubble = uiTimer = prefabUITimer.Spawn(Game.canvasGameCamera);
        Bubble.TimeLeft(bubble).Node[0].Get<Label>().Text = $"${vipPackages * ShownPrice}";
        bubble.Active = true;
        var alert = UI_Emoji_ObjectPool.current.ShowAlert(myCharacter);
        yield return Wait.For(
            Run(t =>
            {
                Turn(yaw, 0f, 2f * t);
                // With a runDistance of 120, a runCounter of 30 leaves a fill of 0.75.
                Bubble.TimeLeft(bubble).Fill = 1f - (float)runCounter / runDistance;
                bubble.Position = myCharacter.Position with { Y = height };
                Roadside.KeepOver(alert, myCharacter);
            })
        );
        bubble.Get<Animator>().SetTrigger(Bubble.End);
        if (stopRun)
            Pay();
        else
            StartRoutine(WalkOff());
    }

    protected override void OnTriggerEnter(Collider other) => CatchIfPlayer(other);

    private Node Carry(Template template)
    {
        var load = template.Spawn(myCharacter).At(0f, 1.15f, 0.65f);
        load.SetParent(myCharacter[CharacterControl.HipsIndex]);
        return load;
    }

    private void Turn(float from, float to, float share) =>
        myCharacter.Turned(0f, Maths.LerpAngle(from, to, Game.easeInEaseOutCurve.Evaluate(MathF.Min(share, 1f))), 0f);

    private void Pay()
    {
        characterAnim.SetTrigger(CustomerControl.Win);
        UI_Emoji_ObjectPool.current.ShowHappy(myCharacter);
        Reward();
        Game.vehicleCon.turnIntoCash(vipPackages);
        // Moves the boxes from the hips to this node, so that they no longer follow the figure's
        // animation.
        allBoxes.SetParent(Node);
        allBoxes.Position = allBoxes.Position with { Y = 0f };
        (allCash.Active, allBoxes.Active) = (false, true);
    }

    private IEnumerator<Wait> WalkOff()
    {
        characterAnim.SetTrigger("WalkForward");
        var (bubble, yaw) = (UI_Emoji_ObjectPool.current.ShowUnhappy(myCharacter), myCharacter.LocalEuler.Y);
        for (var t = 0f; t < LeavingSeconds; t += Time.Delta)
        {
            // The factor 4 ends the turn after a quarter of a second, while the walking goes on. A
            // customer on the left stood at yaw 90, facing the lane, so -90 faces away from it.
            Turn(yaw, pickSide <= 0 ? -90f : 90f, 4f * t);
            myCharacter.Position += myCharacter.Forward * Time.Delta;
            Roadside.KeepOver(bubble, myCharacter);
            yield return Wait.Frame;
        }
    }
}
