/*
 * Sets up a river crossing on floating planks. Build places the node, draws the moorings and hands
 * an ObstacleBridgeWoodControl its distances, its phase and the templates for planks and splashes;
 * it places no plank itself. The number of planks sets the end, the river's length, the control's
 * bridgeDistance and the moorings together, so they agree for any length that Check accepts.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A river crossed on floating planks. Their wave travels at the speed of a vehicle whose player has let go.</summary>
[PlacementKind("plankBridge")]
public sealed record PlankBridgePlacement : Placement
{
    private const int LookAhead = 40;
    private const float Width = 6.4f;

    // A player who only holds meets the trough on the first planks; one who brakes rides the crest behind it.
    private const float Phase = 0.5f;

    /// <summary>
    /// Each plank draws its own turn, shift and tint when the template builds it, so that a row of
    /// them does not look stamped.
    /// </summary>
    private static readonly Template Plank = new(() =>
    {
        // The trigger is tall, so that it still holds the vehicle when the plank has sunk.
        var plank = new Node("Plank")
            .Tagged(Tags.Obstacle)
            .With(Collider.Box(new(Width, 3f, 1f), Vector3.Up).AsTrigger(), new ObstacleBridgePlankControl());
        // Only the board is turned and shifted; the trigger sits on the plank's own node and stays
        // square to the lane.
        var look = plank
            .Part("Board", Board)
            .Turned(0f, EffectChance.Range(-1.5f, 1.5f), 0f)
            .At(EffectChance.Range(-0.15f, 0.15f), 0f, 0f);
        // The tint can show because Board draws its slab in Prop.Blank and marks it as tintable.
        look.Get<MeshView>().Tint = Wood.Top.LerpTo(Cardboard.Top, EffectChance.Value);
        return plank;
    });

    // The bridge pitches a splash so that its -z points up.
    private static readonly Template Splash = new(() =>
        new Node("Splash").With(
            new Particles(Bits.Drop)
            {
                Burst = 22,
                Direction = -Vector3.UnitZ,
                Area = new(2.6f, 0.5f, 0f),
                Speed = (2.5f, 5.5f),
                Gravity = 16f,
                Size = (0.16f, 0.36f),
                Lifetime = (0.4f, 0.65f),
                Colors = [White.Top, Ice.Bottom],
            },
            new FXControl { waitTime = 0.7f }
        )
    );

    public int Planks { get; init; } = 20;

    public override int End => At + Planks;
    public override int WakesAt => At - LookAhead;

    // Far enough back to wait for the next crest.
    public override int? RespawnsAt => At - 22;
    public override IEnumerable<GroundNeed> Needs => [new GroundNeed.River(At, End)];

    public override void Build(LevelSite site)
    {
        var node = site.Put(new Node("PlankBridge"), At);
        // Half a unit forward, so that a plank one unit long, centred on the node, reaches from At
        // to At + 1.
        node.LocalPosition += Vector3.Forward * 0.5f;
        node.Part("Moorings", m => Moorings(m, Planks), Planks);
        // RespawnsAt is nullable for the sake of other placements; here it has a value whatever At
        // is.
        node.Add(
            new ObstacleBridgeWoodControl
            {
                wayPoint = At,
                startWayPoint = LookAhead,
                reSpawnWayPoint = RespawnsAt!.Value,
                bridgeDistance = Planks,
                bridgeTimer = Phase,
                prefabPlank = Plank,
                pooledObject = [Splash],
            }
        );
    }

    /// <summary>
    /// The lower bound also protects Moorings, which divides by planks / 4 in whole numbers: 8
    /// planks give 2, but fewer than 4 would give 0.
    /// </summary>
    public override IEnumerable<string> Check(LevelFile level) =>
        Planks is >= 8 and <= 30 ? [] : ["planks: must be 8 to 30"];

    private static void Board(MeshBuilder m)
    {
        // The slab's top is at 0, the height of the plank's node. It is 0.9 long against the
        // trigger's 1, which leaves slits of 0.1 between planks one unit apart.
        m.Box(Width, 0.26f, 0.9f, Prop.Blank).At(0f, -0.13f, 0f).Tintable();
        m.Box(0.16f, 0.3f, 1f, Brown, 0f).At(2.6f, -0.12f, 0f).Mirrored();
        m.Cylinder(0.3f, 0.8f, Orange, 8).Turned(90f, 0f, 0f).At(Width / 2f + 0.15f, -0.18f, 0f).Mirrored();
    }

    /// <summary>
    /// Spreads the posts evenly from z -1 to z planks, about one span for every four planks. With
    /// 20 planks there are 5 spans of 21 / 5 = 4.2, and so 6 posts, at -1, 3.2 and on to 20.
    /// </summary>
    private static void Moorings(MeshBuilder m, int planks)
    {
        const float x = 4.4f;
        var spans = planks / 4;
        var span = (planks + 1f) / spans;
        m.Group(() =>
            {
                m.Cylinder(0.26f, 2.2f, Wood, 8).At(0f, 0.2f, 0f);
                m.Cylinder(0.3f, 0.22f, Cream, 8).At(0f, 0.95f, 0f);
            })
            .At(x, 0f, -1f)
            .InRow(spans + 1, new(0f, 0f, span))
            .Mirrored();
        // Six points along half a sine wave, in degrees, hang a rope between two posts: it starts
        // and ends at 0.95, the height of the caps, and sags to about 0.52 between them.
        m.Tube(
                [
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i => new Vector3(x, 0.95f - 0.45f * Maths.Sin(36f * i), span * i / 5f - 1f)),
                ],
                0.06f,
                Cream,
                5
            )
            .InRow(spans, new(0f, 0f, span))
            .Mirrored();
        // The second bar is planks + 0.7 further on, which puts both at the same distance from the
        // middle of the row.
        m.StripedBar(8.4f, 0.06f, 0.6f, 11, Yellow, Ink).At(0f, 0f, -0.85f).InRow(2, new(0f, 0f, planks + 0.7f));
        m.Group(() =>
            {
                m.Torus(0.42f, 0.15f, Red, 12, 6).Turned(90f, 0f, 0f);
                m.Box(0.2f, 0.34f, 0.34f, White).At(0f, 0.42f, 0f).InRing(4, Vector3.UnitZ);
            })
            .At(x, 0.75f, -1.45f)
            .Mirrored();
    }
}
