/*
 * Places a turning two-armed sprinkler beside the lane and times it to the player. Build sets up
 * the node, the head and the gift, hands them to an ObstacleIrrigation, and only then adds the
 * arms, because AddArm hangs them on that component's rotating head and enters their meshes in its
 * lists. An arm comes as an intact pipe with a trigger and jets, and as a hidden broken version.
 * Pipe and NozzleZ serve both, so nozzles and jets line up.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A sprinkler by the kerb. One of its two arms lies across most of the lane as a player at full throttle arrives.</summary>
[PlacementKind("sprinkler")]
public sealed record SprinklerPlacement : Placement
{
    private const int LookAhead = 50;
    /// <summary>
    /// From the kerb at 4.9, an arm of 5.35 reaches 0.45 past the middle of the lane.
    /// </summary>
    private const float Offset = 4.9f;
    private const float ArmLength = 5.35f;
    private const float ArmHeight = 1f;
    private const float DegreesPerSecond = 50f;

    /// <summary>
    /// At the end the pipe is 0.8 lower, at ArmHeight - 0.8 = 0.2, so with its radius of 0.17 it
    /// comes to rest just above the ground. Halfway it is 2.25 - 0.4 = 1.85 higher than at the
    /// start.
    /// </summary>
    private static readonly AnimationSet Tumble = new(
        new Clip("Tumble", 0.9f)
            .Move("Pipe", t => new Vector3(0f, 9f * t * (1f - t) - 0.8f * t, 0f))
            .Turn("Pipe", t => new Vector3(0f, 110f * Easing.OutCubic.Apply(t), 360f * t))
    );

    /// <summary>-1 for the left, 1 for the right.</summary>
    public int Side { get; init; } = -1;

    /// <summary>Offers 2 to 10 boxes on its own side of the lane.</summary>
    public bool Boxes { get; init; }

    public override int WakesAt => At - LookAhead;
    public override int? RespawnsAt => At - 20;
    /// <summary>
    /// The arms also sweep the side away from the lane, out to 4.9 + 5.35 = 10.25 from its middle.
    /// The clearing adds 1 to that.
    /// </summary>
    public override IEnumerable<GroundNeed> Needs =>
        [
            new GroundNeed.Straight(At - 5, At + 5),
            new GroundNeed.Clearing(At - 6, At + 6, Offset + ArmLength + 1f, Side),
        ];

    public override void Build(LevelSite site)
    {
        var node = site.Put(new Node("Sprinkler"), At, Side * Offset);
        node.Part("Foot", Foot);
        node.Part("Puddle", Puddle).Shadowless().Drawn(Bits.Veil);

        // The arms come towards the player.
        var speed = -Side * DegreesPerSecond;
        // Turned back by the angle covered during the approach, so that the first arm points at
        // the lane on arrival. With an approach of 3 seconds, a left-hand head would start at 90 -
        // 150 = -60 degrees. The wake distance and this one must stay the same constant.
        var head = node.Part("Head", Head).Turned(0f, -90f * Side - speed * FullThrottle.SecondsFor(LookAhead), 0f);
        var bay = node.Part("Bay", PickupModels.LoadingBay).Shadowless();
        // The box hangs 1.5 below the gift and is 3 high, so it spans -0.4 to 2.6 and catches a
        // vehicle on the road although the gift floats.
        var gift = node.Child("Gift")
            .At(-Side * (Offset - 1.4f), 2.6f, 0f)
            .With(Collider.Box(new(1.2f, 3f, 2.4f), Vector3.Up * -1.5f).AsTrigger());
        // Placed while it still shares the gift's parent, so the gift's local position can be used
        // as it is. Joining the gift comes after.
        bay.At(gift.LocalPosition with { Y = 0.02f }).SetParent(gift);
        var sprinkler = node.Add(
            new ObstacleIrrigation
            {
                wayPoint = At,
                startWayPoint = LookAhead,
                rotateSpeed = speed,
                rotatingObject = head,
                boxAdd = Boxes,
                prefabUI = PickupSigns.BoxAdd,
                uiFollow = gift,
                boxCon = gift.Add(new BoxAddControl()),
            }
        );
        // The two components refer to each other, so this half of the link has to wait until both
        // exist.
        sprinkler.boxCon.obIrrigationCon = sprinkler;
        sprinkler.allParts = [AddArm(sprinkler, 0f), AddArm(sprinkler, 180f)];
    }

    /// <summary>
    /// Side is a factor in the position, the speed and the starting angle. With 0 the sprinkler
    /// would stand still in the middle of the lane.
    /// </summary>
    public override IEnumerable<string> Check(LevelFile level) => Math.Abs(Side) == 1 ? [] : ["side: must be -1 or 1"];

    private static Node AddArm(ObstacleIrrigation sprinkler, float yaw)
    {
        var arm = sprinkler
            .rotatingObject.Part("Arm", m => Pipe(m, ArmLength))
            .At(0f, ArmHeight, 0f)
            .Turned(0f, yaw, 0f);
        // Four jets match the four nozzles that Pipe draws on a full arm, at 1.7, 2.8, 3.9 and
        // 5.0; a fifth at 6.1 would lie beyond the end. Change ArmLength and this count together.
        var trigger = new ObstacleIrrigationControlTrigger
        {
            irrigationControl = sprinkler,
            allSprinklers =
            [
                .. Enumerable.Range(0, 4).Select(i => arm.Child("Jet").At(0f, 0.35f, NozzleZ(i)).With(Jet())),
            ],
        };
        // The pipe starts at the hub, so the box is moved out by half its length. In height it
        // spans 0.3 to 1.7.
        arm.Tagged(Tags.Obstacle)
            .With(Collider.Box(new(0.4f, 1.4f, ArmLength), new(0f, 0f, ArmLength / 2f)).AsTrigger(), trigger);
        sprinkler.Node.Add(new SoundCue(Sounds.PipeBurst, () => trigger.active));

        // At 1.2 the stub ends before the first nozzle, so it is drawn without any.
        var wreck = sprinkler
            .rotatingObject.Part("BrokenArm", m => Pipe(m, 1.2f))
            .At(0f, ArmHeight, 0f)
            .Turned(0f, yaw, 0f)
            .Hidden();
        var flying = wreck.Child("Flying").At(0f, 0f, 3.4f).With(new Animator(Tumble));
        // Shifted back by half its length, so the pipe tumbles about its middle. It starts out
        // covering 1.4 to 5.4, about where the outer part of the intact arm was. The splash is its
        // sibling and stays behind.
        flying.Part("Pipe", m => m.Group(() => Pipe(m, 4f)).At(0f, 0f, -2f));
        flying.Child(Effects.Splash.Build()).Active = true;
        // Both lists grow by one per arm, so equal indices belong to the same arm.
        sprinkler.intactMeshes.Add(arm.Get<MeshView>());
        sprinkler.destroyedMeshes.Add(wreck.Get<MeshView>());
        return arm;
    }

    private static float NozzleZ(int nozzle) => 1.7f + 1.1f * nozzle;

    private static Particles Jet() =>
        new(Bits.Drop)
        {
            RatePerSecond = 20f,
            Speed = (3.6f, 5f),
            Scatter = 0.2f,
            Gravity = 12f,
            Size = (0.14f, 0.28f),
            Lifetime = (0.7f, 0.95f),
            Colors = [White.Top, Sky.Top, Water.Top],
        };

    /// <summary>
    /// The length decides the nozzles: 5.35 gives four, 4 gives three and 1.2 none.
    /// </summary>
    private static void Pipe(MeshBuilder m, float length)
    {
        m.Rod(Vector3.Zero, Vector3.Forward * length, 0.17f, White, 8).Glossy();
        m.Sphere(0.24f, Red, 8).At(0f, 0f, length - 0.1f);
        for (var i = 0; NozzleZ(i) < length; i++)
        {
            m.Cylinder(0.21f, 0.55f, Red, 8).Turned(90f, 0f, 0f).At(0f, 0f, NozzleZ(i));
            m.Cone(0.08f, 0.15f, 0.26f, Gold, 6).On(0f, 0.16f, NozzleZ(i));
        }
    }

    private static void Foot(MeshBuilder m)
    {
        m.Cylinder(1.15f, 0.25f, Silver, 16).On(0f, 0f, 0f);
        m.Cone(0.75f, 0.45f, 0.6f, Navy).On(0f, 0.2f, 0f);
        m.Cylinder(0.1f, 0.12f, Slate, 6).On(0.95f, 0.25f, 0f).InRing(8);
    }

    /// <summary>
    /// The heights build on ArmHeight to keep the hub level with the arms. The dome starts 0.02
    /// below the cylinder's top, and the wheel's spokes start inside the dome, so no gaps show.
    /// </summary>
    private static void Head(MeshBuilder m)
    {
        m.Cylinder(0.62f, 0.9f, Blue, 14).At(0f, ArmHeight + 0.15f, 0f).Glossy();
        m.Dome(0.62f, Sky, 14).At(0f, ArmHeight + 0.58f, 0f).Glossy();
        m.Cylinder(0.68f, 0.14f, White, 14).At(0f, ArmHeight + 0.55f, 0f);
        m.Torus(0.36f, 0.08f, Red, 12, 5).At(0f, ArmHeight + 1.35f, 0f);
        m.Rod(new(0f, ArmHeight + 1.15f, 0f), new(0.36f, ArmHeight + 1.35f, 0f), 0.06f, Red, 4).InRing(4);
    }

    /// <summary>
    /// Its radius is the arm's length, so it shows on the ground how far the arms reach.
    /// </summary>
    private static void Puddle(MeshBuilder m)
    {
        m.Patch(Outlines.Circle(ArmLength, 32), Water.Top.WithAlpha(0.22f)).At(0f, 0.025f, 0f);
        m.Torus(ArmLength, 0.07f, White.Top.WithAlpha(0.5f), 32, 4).Scaled(1f, 0.1f, 1f).At(0f, 0.04f, 0f);
    }
}
