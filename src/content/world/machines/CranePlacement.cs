using static ParcelLane.Content.CraneModels;

namespace ParcelLane.Content;

public enum CraneMovement
{
    /// <summary>A container across the road goes down and up.</summary>
    Lift,

    /// <summary>A container is set down on the crane's half of the road, and stays.</summary>
    Drop,

    /// <summary>The jib swings a container onto the crane's half of the road and away again.</summary>
    Swing,

    /// <summary>The same, but the container stays.</summary>
    Turn,

    /// <summary>A wrecking ball swings across the road.</summary>
    Ball,
}

/// <summary>A tower crane beside the road, whose load arrives together with a player at full throttle.</summary>
[PlacementKind("crane")]
public sealed record CranePlacement : Placement
{
    private const int LookAhead = 50;
    private const float HalfRoadOffset = 0.75f;
    private const float SwingDegrees = 65f;

    public CraneMovement Movement { get; init; }

    /// <summary>Where the tower stands: -1 on the left, 1 on the right.</summary>
    public int Side { get; init; } = -1;

    /// <summary>Passing under the load is a hit too, which takes the boxes that reach up to it.</summary>
    public bool BumpsBoxes { get; init; }

    public override int WakesAt => At - LookAhead;
    public override int? RespawnsAt => At - 16;
    public override IEnumerable<GroundNeed> Needs =>
        [
            new GroundNeed.Straight(At - 6, At + 6),
            new GroundNeed.Clearing(At - 4, At + (Rotates ? 15 : 4), Reach + 4f, Side),
        ];

    private bool Hoists => Movement is CraneMovement.Lift or CraneMovement.Drop;
    private bool Rotates => Movement is CraneMovement.Swing or CraneMovement.Turn;
    private bool BlocksOneHalf => Rotates || Movement == CraneMovement.Drop;

    public override void Build(LevelSite site)
    {
        var node = site.Put(new Node("Crane"), At, BlocksOneHalf ? Side * HalfRoadOffset : 0f);
        var (width, depth) = BlocksOneHalf ? (3f, 6.4f) : (6.6f, 3.4f);
        node.Part("Marking", m => Marking(m, width, depth), (width, depth)).Shadowless();
        var crane = node.Add(Assemble(node));
        var gate = new Vector3(width - 0.8f, 3f, 1f);
        node.Add(Collider.Box(gate, Vector3.Up * 1.5f).AsTrigger());

        var size = BlocksOneHalf ? ContainerSize : new Vector3(ContainerSize.Z, ContainerSize.Y, ContainerSize.X);
        Arm(crane, crane.containerObject, Collider.Box(size, Vector3.Up * (size.Y / 2f)));
        Arm(crane, crane.wreckingBall[1], Collider.Sphere(BallRadius));
        crane
            .containerObject.Child("NearMiss")
            .With(
                Collider.Box(size + new Vector3(0f, 2f, 1f), Vector3.Up * (size.Y / 2f)).AsTrigger(),
                new NearHitControl()
            );
        crane.wreckingBall[1].Child("NearMiss").With(Collider.Box(new(5f, 3f, 3f)).AsTrigger(), new NearHitControl());
        if (Movement == CraneMovement.Lift)
            node.Child("UnderLoad")
                .Tagged(Tags.Obstacle)
                .With(
                    Collider.Box(gate, Vector3.Up * 1.5f).AsTrigger(),
                    new ObstacleCraneControlContainerUp { craneControl = crane }
                );
    }

    public override IEnumerable<string> Check(LevelFile level) => Math.Abs(Side) == 1 ? [] : ["side: must be -1 or 1"];

    private static void Arm(ObstacleCraneControl crane, Node load, Collider volume) =>
        load.Tagged(Tags.Obstacle).With(volume.AsTrigger(), new ObstacleCraneControlContainer { craneControl = crane });

    private ObstacleCraneControl Assemble(Node node)
    {
        var (overRoad, away) = (-90f * Side, -(90f - SwingDegrees) * Side);
        var jib = node.Part("Tower", Tower)
            .At(Side * Reach, 0f, 0f)
            .Part("Jib", Jib)
            .Turned(0f, Rotates ? away : overRoad, 0f);
        var hanger = jib.Child("Hanger").At(0f, Rotates ? 0.3f : 0f, Reach);
        var container = hanger.Child("Container");
        var box = container.Part("Box", Container).Turned(0f, BlocksOneHalf ? 0f : 90f, 0f);
        box.Get<MeshView>().Tint = new Dice(At).Pick([Palette.Red, Palette.Blue, Palette.Teal, Palette.Orange]).Middle;
        if (Movement == CraneMovement.Lift)
            box.Add(new SeeThroughWhenPassed(box.Get<MeshView>()));
        var ball = hanger.Child("WreckingBall").At(0f, JibHeight, 0f);
        ball.Part("Chain", Chain);
        ball.Part("Ball", Ball).At(0f, -ChainLength, 0f);

        var legsPerSecond = 1f / FullThrottle.SecondsFor(LookAhead - 2);
        return new ObstacleCraneControl
        {
            wayPoint = At,
            startWayPoint = LookAhead,
            reSpawnWayPoint = RespawnsAt!.Value,
            turnObject = jib,
            ropeObject = hanger.Part("Rope", Rope).At(0f, JibHeight, 0f),
            containerObject = container,
            wreckingBall = ball,
            bumpBoxes = BumpsBoxes,

            rotateFeature = Rotates,
            oneWayRotation = Movement == CraneMovement.Turn,
            startRotation = away,
            finalRotation = overRoad,
            rotateSpeed = legsPerSecond,

            // It starts at the top, on a leg that leads down.
            upAndDownFeature = Hoists,
            oneWayUpAndDown = Movement == CraneMovement.Drop,
            upAndDownTimer = 1f,
            _direction = Hoists ? 1 : 0,
            upAndDownSpeed = Movement == CraneMovement.Drop ? 1.7f * legsPerSecond : legsPerSecond,

            wreckingBallFeature = Movement == CraneMovement.Ball,
            rotateDirection = Vector3.UnitX,
            rotateMax = 15f,
            wreckingSpeed = 1.5f,
            timeOffset = At,
        };
    }
}
