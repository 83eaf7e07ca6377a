/*
 * Sets up a customer or a drone that flees along the lane with parcels to be won. Both placements
 * give their own LaneChase control to Put, which fills in the distances, the speed and the number
 * of packages and attaches it to a new node. The runner's trigger sits on that node, while the
 * drone's is part of the model that its template builds.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>Something to be caught: a player who holds draws level about half-way through its run.</summary>
public abstract record ChasePlacement : Placement
{
    /// <summary>
    /// These go with the speed of 10 set in Put. A player at 20 who starts 26 points behind gains
    /// 10 a second and is level after 2.6 seconds, when the target has covered 26 of its 56 points.
    /// </summary>
    private const int LookAhead = 26;
    private const int Distance = 56;

    public int Boxes { get; init; } = 4;

    public override int End => At + Distance;
    public override int WakesAt => At - LookAhead;

    protected Node Put(LevelSite site, string name, LaneChase chase)
    {
        (chase.startWayPoint, chase.runDistance, chase.vipSpeed, chase.vipPackages) = (LookAhead, Distance, 10f, Boxes);
        return site.Put(new Node(name), At).With(chase);
    }

    /// <summary>
    /// Bodies and trims are added separately, so both need the same scale and row to stay aligned.
    /// The stack is three high whatever Boxes says.
    /// </summary>
    protected static void Parcels(MeshBuilder m)
    {
        m.Add(ParcelLook.Plain[0].Body, BoxModels.Tints[0]).Scaled(1.5f).InRow(3, Vector3.Up * 0.27f);
        m.Add(ParcelLook.Plain[0].Trim).Scaled(1.5f).InRow(3, Vector3.Up * 0.27f);
    }
}

[PlacementKind("runner")]
public sealed record RunnerPlacement : ChasePlacement
{
    /// <summary>-1 for the left, 1 for the right.</summary>
    public int Side { get; init; } = -1;

    /// <summary>
    /// The trigger follows Side: on the left it reaches from x -3.4 to -1.2, and on the right the
    /// same is mirrored.
    /// </summary>
    public override void Build(LevelSite site) =>
        Put(
                site,
                "Runner",
                new RunningCustomerControl
                {
                    pickSide = Side,
                    characterPrefabPath = People.Bystanders,
                    allCashPrefab = new Template(() => CashBundle.Build(0.7f).Scaled(1.3f)),
                    allBoxesPrefab = new Template(() => new Node("Boxes").With(new MeshView(Models.Shared(Parcels)))),
                    prefabUITimer = Bubbles.Reward,
                }
            )
            .With(Collider.Box(new Vector3(2.2f, 2f, 2f), new Vector3(Side * 2.3f, 1f, 0f)).AsTrigger());
}

[PlacementKind("drone")]
public sealed record DronePlacement : ChasePlacement
{
    private const float Height = 1.45f;
    private const float Reach = 0.95f;

    public override void Build(LevelSite site)
    {
        // Kept in a variable because the cue below asks it for startRun in each frame.
        var control = new FloatingDroneControl { prefabDrone = new Template(Drone) };
        Put(site, "Drone", control).With(new SoundCue(Sounds.DroneWhirr, () => control.startRun));
    }

    private static Node Drone()
    {
        var drone = new Node("Model");
        drone.Part("Frame", Frame).At(0f, Height, 0f);
        var model = new FloatingDroneObject { allBoxes = drone.Part("Boxes", Parcels).At(0f, 0.1f, 0f) };
        // The first two blades go to the left and the others to the right, alternating between
        // back and front. Starting angles of 0, 50, 100 and 150 degrees keep them from lying
        // parallel.
        for (var i = 0; i < 4; i++)
            model.blades.Add(
                drone
                    .Part("Blade", m => m.Box(1.15f, 0.04f, 0.16f, White, 0f))
                    .At(i < 2 ? -Reach : Reach, Height + 0.3f, i % 2 == 0 ? -Reach : Reach)
                    .Turned(0f, 50f * i, 0f)
            );
        return drone.With(model, Collider.Box(new Vector3(2.4f, 1.8f, 2f), Vector3.Up).AsTrigger());
    }

    /// <summary>
    /// Drawn around its own middle; Drone lifts it to Height.
    /// </summary>
    private static void Frame(MeshBuilder m)
    {
        m.RoundedBox(1f, 0.5f, 1.2f, 0.22f, Yellow).Glossy();
        m.Dome(0.33f, Sky).At(0f, 0.22f, 0f).Glossy();
        m.Sphere(0.1f, Red, 6).At(0.25f, 0.05f, -0.6f).Glowing().Mirrored();
        // One arm with its rotor ring is drawn at the corner (Reach, Reach) and repeated in
        // quarter turns. Drone places the blades with the same Reach, so each stays within its
        // ring.
        m.Group(() =>
            {
                m.Rod(Vector3.Zero, new(Reach, 0.1f, Reach), 0.09f, Navy);
                m.Cylinder(0.16f, 0.3f, Charcoal, 8).At(Reach, 0.14f, Reach);
                m.Torus(0.66f, 0.07f, Orange, 16, 5).At(Reach, 0.28f, Reach);
                m.Rod(new(0.2f, -0.2f, 0.2f), new(0.42f, -0.6f, 0.42f), 0.04f, Steel, 4);
            })
            .InRing(4);
    }
}
