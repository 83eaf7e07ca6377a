/*
 * Builds what waits at the end of the lane. createFinish and CreateRaceModeFinish can hand the
 * place to another ending, which hides this node; otherwise createFinish lays out money labels and
 * createRaceFinish lays out customers and a prize. Both fill characterTransform in step order, and
 * MarkerOf and LightStep later look steps up by index, so one of them has to run first. Labels
 * stay hidden until the player comes near.
 */
namespace ParcelLane.Game;

/// <summary>The end of a level's lane. It makes way for one of the endings, or readies its own steps.</summary>
public sealed class FinishControl : Component
{
    public const float StepRise = 0.5f;
    public const float StepDepth = 2f;

    private const int RaceCustomers = 6;
    private const float LabelsShownWithin = 35f;
    private const float PrizeScale = 1.4f;
    private const float StackHeightAtSteps = 0.925f;

    public Template? StackFinishControl;
    public Template? RaceFinishControl;
    public Template? WarehouseFinishControl;
    public Template? WarehouseBuilderFinishControl;

    /// <summary>How many steps take a box.</summary>
    public int totalCustomers = 30;

    public string characterPrefabPath = Numbered.CharacterFolder;
    public Node regularFinish = null!,
        raceFinish = null!;
    public Node FX = null!;
    public Node rewardPlacement = null!;

    /// <summary>The money label of a step.</summary>
    public Template uiMoney = null!;

    /// <summary>The gift boxes at the top, which burst open when their animators are enabled.</summary>
    public List<Animator> allBoxes = [],
        allRaceBoxes = [];

    public List<StepControl> allSteps = [],
        allRaceSteps = [];
    public Func<float, Color> stepColor = _ => Color.White;

    /// <summary>The marker, or the customer, of each step.</summary>
    public readonly List<Node> characterTransform = [];

    public readonly List<Animator> characterAnim = [];
    public Node? uiParent;
    public Node? myVehicle,
        myDriver;
    public int currentCharacterSelect;
    public bool turnFinishOn;

    /// <summary>An ending stands in its place, and will end the run by its own triggers.</summary>
    public bool IsReplaced { get; private set; }

    public float Yaw => Node.LocalEuler.Y;

    /// <summary>
    /// The yaw is compared exactly, so only 90, 180 and 270 turn the direction; 89.9 or -90 would
    /// count as forward.
    /// </summary>
    public Vector3 Facing =>
        Yaw switch
        {
            270f => -Vector3.Right,
            180f => -Vector3.Forward,
            90f => Vector3.Right,
            _ => Vector3.Forward,
        };

    private static GamePlay Game => GamePlay.current;

    public void createFinish()
    {
        // The first ending that applies wins. If its template is not set the result is null, and
        // the regular steps are built without trying the next ending.
        var ending =
            Game.UseNewEnding() ? StackFinishControl
            : Game.UseWarehouseBuilderEnding() ? WarehouseBuilderFinishControl
            : Game.UseWarehouseEnding() ? WarehouseFinishControl
            : null;
        if (ending is not null)
        {
            MakeWayFor(ending);
            return;
        }
        // Has to come before the loop, because selectUI spawns each label into this folder.
        MakeLabelFolder();
        for (var i = 0; i < totalCustomers; i++)
            selectUI(i);
        allBoxes.ForEach(box => box.Node.Active = true);
    }

    public void CreateRaceModeFinish() => MakeWayFor(RaceFinishControl!);

    public void createRaceFinish()
    {
        MakeLabelFolder();
        for (var i = 0; i < RaceCustomers; i++)
            selectCharacter(i);

        var progress = PlayerProgressDataController.current;
        // A driver goes before a vehicle, and a negative number means that there is none. With
        // neither, the gift boxes themselves are moved to the prize's place.
        if (progress.raceRewardDriver >= 0)
        {
            myDriver = HidePrize(Numbered.Avatar(currentCharacterSelect = progress.raceRewardDriver), yaw: 180f);
            myDriver.Get<CharacterControl>().RigWeight = 0f;
        }
        else if (progress.raceRewardVehicle >= 0)
        {
            myVehicle = HidePrize(Numbered.Vehicle(progress.raceRewardVehicle), yaw: -45f);
            myVehicle.Get<Vehicle1Control>().TurnIntoModel();
        }
        else
        {
            allBoxes.ForEach(box => box.Node.Active = true);
            allBoxes[0].Node.Parent!.Position = rewardPlacement.Position;
        }
    }

    public void selectUI(int i)
    {
        var (marker, finish) = (PutOnStep(Node.Child("Marker"), i).Position, Node.Position);
        // Sets the label in line with the finish on the axis across the lane, which is Z when the
        // lane is turned by 90 or 270 and X otherwise. Height and distance still come from the
        // marker.
        var (position, yaw) = Yaw switch
        {
            270f or 90f => (marker with { Z = finish.Z + 0.75f }, Yaw),
            180f => (marker with { X = finish.X }, Yaw),
            _ => (marker with { X = finish.X - 0.75f }, 0f),
        };
        var label = uiMoney.Spawn(position + Vector3.Up * 0.1f, Quaternion.FromEuler(90f, yaw, 0f), uiParent);
        // Step 0 pays for one box, so the label of step i shows i + 1 times CoinsPerBox.
        label.InChildren<Label>()!.Text = $"${Payout.CoinsPerBox * (i + 1)}";
    }

    /// <summary>
    /// Adds to characterTransform and characterAnim together, so that one index finds both the
    /// customer and its animator.
    /// </summary>
    public void selectCharacter(int i)
    {
        currentCharacterSelect = Game.levelCon.DrawCharacterId();
        var customer = PutOnStep(Numbered.Character(currentCharacterSelect, characterPrefabPath).Spawn(Node), i);
        customer.Get<CharacterControl>().driver = true;
        characterAnim.Add(customer.Get<Animator>());
        characterAnim[^1].SetFloat("Idle", 3f);
        // The last of the six customers stays hidden, but keeps its place in both lists.
        customer.Active = i < RaceCustomers - 1;
    }

    /// <summary>Lifts a vehicle's stack to the height of the first step, and answers its anchor.</summary>
    public Node TakeStack(Vehicle1Control vehicle)
    {
        var stack = vehicle.pizzaPlacement;
        // The parent has to change first, since the height and tilt set below are measured from
        // it.
        stack.SetParent(Node);
        stack.LocalPosition = stack.LocalPosition with { Y = StackHeightAtSteps };
        stack.LocalEuler = stack.LocalEuler with { X = 0f };
        return stack;
    }

    public void ShowLabels() => uiParent?.Active = true;

    /// <summary>A step beyond the top counts as the top one.</summary>
    public Node MarkerOf(int step) => characterTransform[Math.Clamp(step, 0, characterTransform.Count - 1)];

    public void LightStep(int step, bool race)
    {
        var steps = race ? allRaceSteps : allSteps;
        var index = Math.Min(step, steps.Count - 1);
        steps[index].changeColor(1);
        if (!race)
            return;
        steps[index].Node[0].Active = true;
        // Capped apart from the step, because there may be more race steps than customers: with
        // six customers, step 8 triggers the animator at index 5.
        characterAnim[Math.Min(index, characterAnim.Count - 1)].SetTrigger("Win");
    }

    protected override void OnWake()
    {
        // Spreads the colours from 0 up to just below 1: of 10 steps, the sixth asks for 0.5.
        // stepColor must be set before this node wakes.
        foreach (var (i, step) in allSteps.Index())
            step.Color1 = stepColor((float)i / allSteps.Count);
    }

    protected override void OnFirstFrame()
    {
        if (Game.Exists())
            (regularFinish.Active, raceFinish.Active) = (!Game.levelCon.race, Game.levelCon.race);
    }

    protected override void OnFrame()
    {
        // Happens once, by world Z: for a finish at 200, as soon as the player is past 165.
        if (!turnFinishOn && Game.Exists() && Game.Player.Position.Z > Node.Position.Z - LabelsShownWithin)
        {
            turnFinishOn = true;
            ShowLabels();
        }
        // Turns the prize once it has been revealed, a full round in 8 seconds.
        if (myVehicle is { Active: true })
            myVehicle.Rotate(new Vector3(0f, 45f * Time.Delta, 0f));
    }

    private void MakeWayFor(Template ending)
    {
        (IsReplaced, Node.Active) = (true, false);
        ending.Spawn(Node.Position, Node.Rotation, Node.Parent);
    }

    private void MakeLabelFolder() => uiParent = Game.canvasGameCamera.Child("FinishLabels").Hidden();

    private Node PutOnStep(Node node, int step)
    {
        // Each step adds 0.5 of height and 2 of depth, so step 3 lies at height 2.38 and depth 24.
        // The side flips for yaws of 180 and 270, and the turn flips with it.
        var side = Yaw is 270f or 180f ? 1f : -1f;
        characterTransform.Add(node);
        return node.At(1.5f * side, 0.88f + StepRise * step, 18f + StepDepth * step).Turned(0f, -90f * side, 0f);
    }

    private Node HidePrize(Template model, float yaw)
    {
        // The prize is spawned hidden while the race boxes are shown in its stead; revealing it is
        // left to other code.
        allRaceBoxes.ForEach(box => box.Node.Active = true);
        return model.Build().Hidden().Scaled(PrizeScale).At(rewardPlacement.Position).Turned(0f, yaw, 0f).Spawn();
    }
}
