/*
 * Paves the road step by step along the lane and then scatters wear over it, all into one
 * Patchwork that Build hands to the node. Pave cuts the lane into stretches, lays the bands of
 * each from the middle outwards, and has CloseKerbs cover the open kerb ends where neighbouring
 * heights differ. Wear goes over the lane points again and stamps marks from GroundMarks. Stretch
 * holds what both the bands and the kerb ends must agree on: height, colour and position.
 */
namespace ParcelLane.Content;

/// <summary>The road: carriageway, lines, coloured strips, striped kerbs, pavements, and the wear on them.</summary>
internal sealed class Roadway(Land land, Patchwork faces)
{
    /// <summary>
    /// Half the width, measured from the lane. The coloured strip fills the rest up to the kerb at
    /// 5.5.
    /// </summary>
    private const float Carriageway = 3.75f;
    private const float KerbHeight = 0.16f;

    // How wide the kerb's slopes are, up from the road and down to the pavement.
    private const float KerbSlope = 0.14f,
        KerbDrop = 0.06f;

    private readonly LevelLane lane = land.Lane;
    private readonly ZoneTheme zone = land.Zone;

    public static void Build(Node node, Land land, Material material)
    {
        var faces = new Patchwork(float.MaxValue, 36f);
        var road = new Roadway(land, faces);
        road.Pave();
        road.Wear();
        faces.MoveTo(node, castsShadow: false, material);
    }

    private void Pave()
    {
        // The stretch that ends where the next one begins, or null at the start and after a gap.
        Stretch? last = null;
        for (var from = Land.RoadStart; from < land.PavedEnd; )
        {
            // Two steps become one face where nothing stands beside them and the lane is straight,
            // also just before and after. Elsewhere a longer face would cut a bend or miss the
            // start of a crossing.
            var isUniform =
                land.IsPlain(from, from + 2, -1)
                && land.IsPlain(from, from + 2, 1)
                && lane.IsStraight(from - 1, from + 3);
            // Colours change every two steps, at even indices, so a double stretch must begin at
            // one to stay within a single colour.
            var to = from + (isUniform && from % 2 == 0 ? 2 : 1);
            if (land.IsPaved(from))
            {
                var stretch = new Stretch(land, from, to);
                Pave(stretch);
                CloseKerbs(last is { } before && before.To == from ? before : null, stretch);
                last = stretch;
            }
            else if (last is { } before)
            {
                CloseKerbs(before, null);
                last = null;
            }
            from = to;
        }
        if (last is { } end)
            CloseKerbs(end, null);
    }

    /// <summary>
    /// Closes the end of each kerb that stands higher than the one next to it along the road, so that nothing is seen
    /// through it: no ground lies under the pavements.
    /// </summary>
    private void CloseKerbs(Stretch? before, Stretch? after)
    {
        // The lane point where the two meet. One of them may be null, but not both.
        var at = after?.From ?? before!.Value.To;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (behind, ahead) = (before?.KerbHeight(side) ?? 0f, after?.KerbHeight(side) ?? 0f);
            if (behind == ahead)
                continue;
            var higher = behind > ahead ? before!.Value : after!.Value;
            // The open end looks towards the lower side: forwards if the higher kerb lies behind,
            // backwards if it lies ahead.
            var (height, facing) = (MathF.Max(behind, ahead), lane.Forward(at) * (behind > ahead ? 1f : -1f));
            // The same outline as the three kerb bands in Pave, at 5.5, 5.64, 6.04 and 6.1 from
            // the lane. If one changes, so must the other, or a gap opens.
            faces.Face(
                higher.At(at, side * Land.KerbStart),
                higher.At(at, side * (Land.KerbStart + KerbSlope), height),
                higher.At(at, side * (Land.KerbEnd - KerbDrop), height),
                higher.At(at, side * Land.KerbEnd),
                facing,
                higher.Kerb
            );
        }
    }

    private void Pave(Stretch stretch)
    {
        var (from, to, isOdd) = (stretch.From, stretch.To, stretch.IsOdd);
        var isJunction = stretch.IsJunction;
        // A junction is paved out to the pavements' outer edges and gets no lines or kerbs, so
        // that the street runs through.
        var half = isJunction ? land.PavementEnd : Carriageway;
        faces.Quad(At(from, -half), At(to, -half), At(to, half), At(from, half), Color.White, tintable: true);
        if (isJunction)
            return;

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            void Band(
                float inner,
                float outer,
                Color color,
                float innerLift = 0f,
                float outerLift = 0f,
                float glow = 0f
            ) =>
                faces.Quad(
                    At(from, side * inner, innerLift),
                    At(to, side * inner, innerLift),
                    At(to, side * outer, outerLift),
                    At(from, side * outer, outerLift),
                    color,
                    glow: glow
                );

            // Lifts count from the paving, so this is 0.008.
            const float paint = Land.PaintLevel - Land.PavingLevel;
            Band(Carriageway - 0.36f, Carriageway - 0.2f, zone.Lines, paint, paint, zone.PaintGlow);
            // A dash covers two steps out of six: 0 and 1, then 6 and 7.
            if ((from >> 1) % 3 == 0)
                Band(1.2f, 1.32f, zone.Lines.LerpTo(zone.Road, 0.35f), paint, paint);
            Band(Carriageway, Carriageway + 0.24f, zone.Trim, glow: zone.PaintGlow);
            Band(Carriageway + 0.24f, Land.KerbStart, zone.Strip.Top.LerpTo(zone.Strip.Bottom, isOdd ? 0.3f : 0.5f));

            var (kerb, height) = (stretch.Kerb, stretch.KerbHeight(side));
            // Up the slope, along the top and down to the pavement. At height 0 the same bands lie
            // flat, so the kerb's colour runs on past a clearing.
            Band(Land.KerbStart, Land.KerbStart + KerbSlope, kerb, 0f, height);
            Band(Land.KerbStart + KerbSlope, Land.KerbEnd - KerbDrop, kerb, height, height);
            Band(Land.KerbEnd - KerbDrop, Land.KerbEnd, kerb, height);

            var middle = (Land.KerbEnd + land.PavementEnd) / 2f;
            // The two halves swap shades with each pair of steps, which gives a chequered
            // pavement.
            Band(Land.KerbEnd, middle, isOdd ? zone.Pavement.Top : zone.Pavement.Middle);
            Band(middle, land.PavementEnd, isOdd ? zone.Pavement.Middle : zone.Pavement.Top);
        }

        Vector3 At(int index, float right, float lift = 0f) => stretch.At(index, right, lift);
    }

    private void Wear()
    {
        // Seeded by the level and rolled in a fixed order. An extra roll anywhere shifts the
        // outcome of those after it, and so the look of existing levels.
        var dice = new Dice(land.File.Seed);
        Swatch asphalt = zone.Road;
        for (var i = Land.RoadStart; i < land.RoadEnd - 3; i++)
        {
            // Keeps marks from sticking out over a crossing. One that takes up steps 20 to 23
            // leaves the points 18 to 25 bare.
            if (land.NeedAt(i - 2, 1) is GroundNeed.Crossing || !land.IsPlain(i - 1, i + 3, 1))
                continue;
            // The lifts stack the marks between paving and paint: cobbles at -0.0145, repairs at
            // -0.013, specks at -0.011, cracks at -0.01, and the rest at -0.008.
            void Mark(Mesh mesh, float right, float turn, float scale, Color color, float lift = 0f) =>
                faces.Stamp(
                    mesh,
                    lane.Beside(i, right) with
                    {
                        Y = Land.PaintLevel + lift,
                    },
                    lane.Yaw(i) + turn,
                    scale,
                    color
                );

            if (zone.IsCobbled)
                for (var x = -2.7f + (i & 1) * 0.45f; x < 2.8f; x += 0.9f)
                    if (dice.Roll(0.6f))
                        Mark(
                            GroundMarks.Cobble,
                            x,
                            0f,
                            1f,
                            (dice.Roll(0.6f) ? asphalt.Lighter(0.07f) : asphalt.Darker(0.08f)).Top,
                            -0.0065f
                        );

            var side = dice.Roll(0.5f) ? 1f : -1f;
            var grit = dice.Roll(0.5f) ? asphalt.Lighter(0.09f) : asphalt.Darker(0.2f);
            Mark(
                GroundMarks.Speck,
                dice.Range(-3.2f, 3.2f),
                dice.Range(0f, 360f),
                dice.Range(0.12f, 0.3f),
                grit.Top,
                -0.003f
            );
            // The seed shifts the pattern from level to level, and the first match wins. With seed
            // 5, point 38 gets a manhole, 12 a repair and 8 a crack.
            if ((i + land.File.Seed) % 43 == 0)
                Mark(GroundMarks.Manhole, side * 2.3f, 20f, 1f, Color.White);
            else if ((i + land.File.Seed) % 17 == 0)
                Mark(
                    GroundMarks.Repair,
                    side * 2.2f,
                    side * 90f - 90f,
                    dice.Range(0.6f, 1f),
                    asphalt.Darker(0.13f).Top,
                    -0.005f
                );
            else if ((i + land.File.Seed) % 13 == 0)
                Mark(
                    GroundMarks.Crack,
                    dice.Range(-2.6f, 2.6f),
                    dice.Range(0f, 360f),
                    0.9f,
                    asphalt.Darker(0.35f).Top,
                    -0.002f
                );

            // From the start on, chevrons come in pairs every 12 points, and drains every 24 on
            // each side, left at 6 and right at 18, so the two never meet.
            foreach (var strip in (ReadOnlySpan<float>)[-1f, 1f])
                if (i % 12 is 0 or 1)
                    Mark(GroundMarks.Chevron, strip * 4.74f, 0f, 0.9f, zone.Strip.Lighter(0.6f).Top);
                else if (i % 24 == (strip < 0f ? 6 : 18))
                    Mark(GroundMarks.Drain, strip * 5.2f, 0f, 1f, Color.White);
        }
    }

    /// <summary>The road from one lane point to another, paved in one go.</summary>
    private readonly record struct Stretch(Land Land, int From, int To)
    {
        /// <summary>
        /// Steps 0 and 1 are even, 2 and 3 odd. The shift rounds down, so the pattern runs on
        /// unbroken through negative indices.
        /// </summary>
        public bool IsOdd => (From >> 1 & 1) == 1;
        public bool IsJunction => Land.NeedAt(From, 1) is GroundNeed.Street;

        /// <summary>Beyond the end of the road the paving lies a little lower, under the ending.</summary>
        public float Sunk => From < Land.RoadEnd ? 0f : -0.02f;

        public Color Kerb => IsOdd ? Land.Zone.Kerb : Palette.White.Top;

        /// <summary>
        /// Flat at a junction, past the road's end, and on a side where a crossing or clearing
        /// needs the room.
        /// </summary>
        public float KerbHeight(int side) =>
            !IsJunction && From < Land.RoadEnd && Land.NeedAt(From, side) is null ? Roadway.KerbHeight : 0f;

        public Vector3 At(int index, float right, float lift = 0f) =>
            Land.Lane.Beside(index, right) with
            {
                Y = Land.PavingLevel + Sunk + lift,
            };
    }
}
