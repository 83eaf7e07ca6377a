/*
 * Puts a river and a lift bridge across the lane and times the closing against the player's
 * approach. Build attaches an ObstacleBridgeControl, whose speed comes from FullThrottle's travel
 * time plus Late, along with a trigger over the span and a sound that waits for bridgeClosed. Deck
 * and Towers only draw, with z 0 at the near end and z Span at the far one. The lamps from Build
 * and their housings from Towers share TowerX, RedY, GreenY and LampZ, so they stay together when
 * one of these changes.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A river with a lift bridge, which closes a moment too late for a player at full throttle.</summary>
[PlacementKind("drawbridge")]
public sealed record DrawbridgePlacement : Placement
{
    private const int Span = 12;
    /// <summary>
    /// Used for waking, for the control's startWayPoint and for the travel time in moveSpeed, so
    /// that all three count from the same lane point.
    /// </summary>
    private const int LookAhead = 50;
    private const float TowerX = 6.3f;
    private const float TowerHeight = 7f;
    private const float RedY = 3.7f;
    private const float GreenY = 2.5f;
    private const float LampZ = -1.25f;

    /// <summary>The seconds for which the bridge is still open after a player who only holds has reached it.</summary>
    public float Late { get; init; } = 0.6f;

    public override int End => At + Span;
    public override int WakesAt => At - LookAhead;
    public override int? RespawnsAt => At - Hits.RespawnDistance;
    public override IEnumerable<GroundNeed> Needs =>
        [new GroundNeed.River(At, End, WaterLevel: -1.3f), new GroundNeed.Clearing(At - 3, End + 2, 9f)];

    public override void Build(LevelSite site)
    {
        var (node, road) = (site.Put(new Node("Drawbridge"), At).Tagged(Tags.Obstacle), site.Zone.Road);
        node.Part("Deck", m => Deck(m, road), road);
        node.Part("Towers", Towers);
        // A solid floor whose top is at 0, level with the road. The trigger added further down
        // covers the space above it, from 0 to 3.
        node.Child("Floor").With(Collider.Box(new(11f, 1f, Span), new(0f, -0.5f, Span / 2f)));
        Node[] Lights(float y, Swatch colour) =>
            [Signals.Light(node, new(-TowerX, y, LampZ), colour), Signals.Light(node, new(TowerX, y, LampZ), colour)];
        // The speed is one over the seconds that the closing takes: 50 points at 20 a second are
        // 2.5, the default Late makes that 3.1, and the speed is about 0.32.
        var bridge = new ObstacleBridgeControl
        {
            wayPoint = At,
            startWayPoint = LookAhead,
            startHeight = 5.8f,
            moveSpeed = 1f / (FullThrottle.SecondsFor(LookAhead) + Late),
            redLights = Lights(RedY, Red),
            greenLights = Lights(GreenY, Green),
        };
        node.With(
            Collider.Box(new(8f, 3f, Span), new(0f, 1.5f, Span / 2f)).AsTrigger(),
            bridge,
            new SoundCue(Sounds.BridgeLock, () => bridge.bridgeClosed)
        );
    }

    /// <summary>
    /// With Late at 0 or more, the time that moveSpeed divides by is never under 2.5 seconds.
    /// </summary>
    public override IEnumerable<string> Check(LevelFile level) =>
        Late is >= 0f and <= 3f ? [] : ["late: must be 0 to 3"];

    private static void Deck(MeshBuilder m, Color road)
    {
        const float middle = Span / 2f;
        m.Box(10.8f, 0.6f, Span, Slate, 0.05f).At(0f, -0.32f, middle);
        m.Patch(7.5f, Span, road).At(0f, 0f, middle);
        m.Box(1.5f, 0.12f, Span - 0.1f, Silver).At(4.55f, 0.02f, middle).Mirrored();
        m.Patch(0.14f, Span - 2f, White).At(3.5f, 0.02f, middle).Mirrored();
        // An odd number of blocks gives yellow at both ends. Each bar sticks out 0.04 past the
        // deck's end and 0.03 above the road, so it covers the edge.
        m.StripedBar(10.8f, 0.64f, 0.6f, 13, Yellow, Ink).At(0f, -0.29f, 0.26f).InRow(2, new(0f, 0f, Span - 0.52f));

        const int bays = 4;
        // Four bays over 11 units are 2.75 each: a rod climbs from z 0.5 to a peak at 1.875, and
        // its partner falls to 3.25, where the next pair begins. The top rail is about a bay
        // shorter, since it only joins the peaks.
        const float bay = (Span - 1f) / bays,
            x = 5.25f,
            top = 1.7f;
        m.Box(0.3f, 0.28f, bay * (bays - 1) + 0.4f, Red).At(x, top, middle).Mirrored();
        m.Box(0.34f, 0.4f, Span - 0.6f, Red).At(x, 0.1f, middle).Mirrored();
        m.Tube([new(x, 0.1f, 0.5f), new(x, top, 0.5f + bay / 2f)], 0.13f, Red).InRow(bays, new(0f, 0f, bay)).Mirrored();
        m.Tube([new(x, top, 0.5f + bay / 2f), new(x, 0.1f, 0.5f + bay)], 0.13f, Red)
            .InRow(bays, new(0f, 0f, bay))
            .Mirrored();
    }

    private static void Towers(MeshBuilder m)
    {
        // Draws one tower, repeats it at the far end of the span and mirrors the pair, which makes
        // four.
        m.Group(() =>
            {
                m.Box(2f, 2.4f, 2.2f, Steel).At(0f, -0.4f, 0f);
                m.Box(1.4f, TowerHeight, 1.5f, Cream).On(0f, 0f, 0f);
                m.Box(1.55f, 0.3f, 1.65f, Brick).At(0f, 1.4f, 0f).InRow(2, new(0f, 3.5f, 0f));
                m.Box(0.5f, 0.9f, 1.54f, Glass).At(0f, 5.9f, 0f).Glossy();
                m.Box(1.9f, 0.35f, 2f, White).On(0f, TowerHeight, 0f);
                m.Box(1.8f, 1.3f, 1.9f, Red).Tapered(0.1f, 0.1f).On(0f, TowerHeight + 0.35f, 0f);
                m.Sphere(0.2f, Gold, 8).At(0f, TowerHeight + 1.75f, 0f);
                m.Box(0.16f, TowerHeight, 0.4f, Charcoal, 0f).On(-0.76f, 0f, 0f);
            })
            .At(TowerX, 0f, 0f)
            .InRow(2, new(0f, 0f, Span))
            .Mirrored();
        m.Box(0.5f, 0.6f, Span, Red).At(TowerX, TowerHeight - 0.5f, Span / 2f).Mirrored();
        m.Box(1.3f, 2.6f, 0.3f, Ink).At(TowerX, (RedY + GreenY) / 2f, -0.9f).Mirrored();
        // One housing becomes four: the row's second stands 1.2 higher, at RedY, and both are
        // mirrored.
        m.LampHousing().At(TowerX, GreenY, LampZ).InRow(2, new(0f, RedY - GreenY, 0f)).Mirrored();
        m.Patch(7f, 0.5f, White).At(0f, 0.02f, -2f);
    }
}
