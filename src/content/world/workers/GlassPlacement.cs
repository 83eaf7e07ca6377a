/*
 * Builds two panes from the same whole-pane mesh: one that workers carry across the lane, and a
 * smaller spare on a trestle at the roadside. The carried pane also has twelve loose pieces that
 * start hidden, while the spare swaps to a shard effect through BreakingGlasses.
 * ObstacleGlassControl gets the grips and the timing, and LookAhead sets both when the placement
 * wakes and the control's start distance.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A pane that is in the middle of the lane as a player at full throttle arrives, and a spare by the road.</summary>
[PlacementKind("glass")]
public sealed record GlassPlacement : Placement
{
    private const int LookAhead = 42;
    private const float UsualWidth = 2.8f;
    private const float Height = 2.6f;
    private const float Bottom = 0.45f;
    private const float ArmsLength = 0.45f;
    private const float SpareSide = 6.9f;
    private const int Columns = 4,
        Rows = 3;

    public float Width { get; init; } = UsualWidth;

    /// <summary>It crosses only once.</summary>
    public bool OneWay { get; init; }

    public override int WakesAt => At - LookAhead;
    public override IEnumerable<GroundNeed> Needs =>
        [new GroundNeed.Straight(At - 4, At + 4), new GroundNeed.Clearing(At - 3, At + 3, 23f)];

    public override void Build(LevelSite site)
    {
        var pane = site.Put(new Node("Glass"), At).Tagged(Tags.Obstacle);
        // The whole pane and its pieces fill the same area, so both need the same width.
        AddWhole(pane, Width);
        AddPieces(pane, Width);
        Node Grip(float side, float z) => pane.Child("Grip").At(side * Width / 2f, 1.15f, z);
        // With the usual width of 2.8, manualPlacement is false and characterPlacement is 1.4 +
        // 0.45 = 1.85, an arm's length beyond the edge. The grips stay on the edge itself, at 1.4
        // to either side.
        pane.With(
            Collider.Box(new Vector3(Width, 3f, 0.9f), Vector3.Up * 1.5f).AsTrigger(),
            new ObstacleGlassControl
            {
                wayPoint = At,
                startWayPoint = LookAhead,
                oneWay = OneWay,
                allCustomersId = [People.Worker, People.WarehouseHand],
                manualPlacement = Width != UsualWidth,
                characterPlacement = Width / 2f + ArmsLength,
                armsSource = [Grip(-1f, 0.12f), Grip(-1f, -0.12f), Grip(1f, -0.12f), Grip(1f, 0.12f)],
            }
        );

        // On the pavement, along the kerb, where it can lean without standing in the traffic lane.
        var spare = site.Put(new Node("SparePane"), At + 3, SpareSide)
            .Turned(0f, site.Lane.Yaw(At + 3) + 90f, 0f)
            .Scaled(0.7f);
        // Kept in a local because the sound cue reads it later: the cue's condition becomes true
        // once the whole pane is inactive.
        var glass = new BreakingGlasses
        {
            DefaultGlass = AddWhole(spare, UsualWidth),
            BrokenGlass = spare.Child(Effects.GlassShards.Build()).At(0f, 1.5f, 0f),
        };
        spare.Part("Trestle", Trestle);
        spare.With(
            glass,
            Collider.Box(new Vector3(UsualWidth, 3f, 0.4f), Vector3.Up * 1.5f).AsTrigger(),
            new SoundCue(Sounds.GlassBreak, () => !glass.DefaultGlass.Active)
        );
    }

    private static Node AddWhole(Node parent, float width)
    {
        // The origin is the middle of the pane, at 0.45 + 1.3 = 1.75 above the ground. The sheet
        // is a child of the edges, so switching this node off removes both.
        var whole = parent.Part("Whole", m => Edges(m, width), width).At(0f, Bottom + Height / 2f, 0f);
        whole
            .Part("Sheet", m => m.Box(width, Height, 0.05f, Sky.Top.WithAlpha(0.55f), 0f), width)
            .Shadowless()
            .Drawn(Bits.Veil);
        return whole;
    }

    private static void Edges(MeshBuilder m, float width)
    {
        // One bar is drawn at the bottom and repeated one Height higher for the top; the sides
        // come from one bar and its mirror image.
        m.Box(width, 0.09f, 0.12f, Ice, 0f).At(0f, -Height / 2f, 0f).InRow(2, Vector3.Up * Height).Glowing(0.6f);
        m.Box(0.09f, Height, 0.12f, Ice, 0f).At(width / 2f, 0f, 0f).Mirrored().Glowing(0.6f);
        m.Box(0.3f, 0.3f, 0.18f, Red).At(width / 2f - 0.06f, -Height / 2f, 0f).InRow(2, Vector3.Up * Height).Mirrored();
        // The two glints keep their size and place whatever the width is.
        m.Box(0.16f, 1.5f, 0.08f, White, 0f).Turned(0f, 0f, -35f).At(-0.3f, 0.25f, 0f).Glowing();
        m.Box(0.08f, 1f, 0.08f, White, 0f).Turned(0f, 0f, -35f).At(0.15f, 0.15f, 0f).Glowing();
    }

    private static void AddPieces(Node pane, float width)
    {
        // The column is i % 4 and the row is i / 4 in whole numbers. At width 2.8, piece 0 lies at
        // x -1.05 and y 0.88, and piece 11 at x 1.05 and y 2.62. The turns follow from i too, so
        // the pattern looks random but is the same in every build.
        var pieces = pane.Child("Pieces").Hidden();
        for (var i = 0; i < Columns * Rows; i++)
            pieces
                .Part(
                    "Piece",
                    m =>
                        m.Extrusion([(-0.35f, -0.35f), (0.38f, -0.2f), (-0.1f, 0.45f)], 0.06f, Glass, 0f)
                            .Glossy()
                            .Glowing(0.4f)
                )
                .At(width * ((i % Columns + 0.5f) / Columns - 0.5f), Bottom + Height * (i / Columns + 0.5f) / Rows, 0f)
                .Turned(25f * (i % 3 - 1), 20f * (i % 5 - 2), 77f * i)
                .With(Collider.Box(new Vector3(0.45f, 0.45f, 0.1f)), new Body { Kinematic = true, Mass = 0.3f });
        pieces.Child(Effects.GlassShards.Build()).At(0f, 1.8f, 0f).Active = true;
    }

    private static void Trestle(MeshBuilder m)
    {
        // The feet are as high as Bottom, so the pane's lower edge rests on them, and the rods
        // lean from there towards the glass.
        m.Box(0.25f, Bottom, 1.3f, Wood).On(0.9f, 0f, 0.2f).Mirrored();
        m.Rod(new(0.9f, Bottom, 0.8f), new(0.9f, 2.2f, 0.12f), 0.08f, Wood).Mirrored();
    }
}
