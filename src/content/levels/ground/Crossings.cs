/*
 * Lays flat faces for the streets and railways that a level's things ask for, across the whole
 * width of the land. Build gathers them in one Patchwork, which becomes meshes under the node at
 * the end. Nothing is cut out where faces overlap: small steps in height decide what shows, so a
 * new layer needs a height of its own. The road's paving, at -0.016, hides the street's base at
 * -0.03, and the paint goes above both.
 */
namespace ParcelLane.Content;

/// <summary>The streets and railways that cross a level.</summary>
internal static class Crossings
{
    public const float PavementWidth = 1.6f;

    private const float DetailReach = 90f;
    private const float Gauge = 1.7f;

    // Under the road's paving, over the ground.
    private const float Level = Land.PavingLevel - 0.014f;

    public static void Build(Node node, Land land)
    {
        var asphalt = new Material();
        node.Add(new RoadSettings { roadMaterial = asphalt, roadColor = land.Zone.Road });
        // With a cell this wide each x rounds to column 0, so the faces are split only along z,
        // every 40 units.
        var faces = new Patchwork(float.MaxValue, 40f);
        foreach (var street in land.Needs.OfType<GroundNeed.Street>())
            AddStreet(faces, land, street);
        foreach (var railway in land.Needs.OfType<GroundNeed.Railway>())
            AddRailway(faces, land, land.Lane[railway.At]);
        faces.MoveTo(node, castsShadow: false, asphalt);
    }

    private static void AddStreet(Patchwork faces, Land land, GroundNeed.Street street)
    {
        var (near, far) = land.Span(street);
        var (left, right, zone, lane) = (land.Extent.Min.X, land.Extent.Max.X, land.Zone, land.Lane[street.From].X);
        faces.Rect(left, right, near, far, Level, Color.White, tintable: true);
        // Each edge is handled with the direction that leads out of the street: pavement and bar
        // lie outside it, the thin line inside. At the near edge the second z is smaller than the
        // first, which Quad allows as it turns the corners round.
        foreach (var (z, outwards) in new[] { (near, -1f), (far, 1f) })
        {
            faces.Rect(left, right, z, z + outwards * PavementWidth, Level, zone.Pavement.Top);
            faces.Rect(left, right, z - outwards * 0.3f, z - outwards * 0.45f, Level + 0.006f, zone.Lines);
            faces.Rect(
                lane - 3.4f,
                lane + 3.4f,
                z + outwards * 0.3f,
                z + outwards * 0.7f,
                Land.PaintLevel + 0.004f,
                zone.Lines
            );
        }
        var middle = (near + far) / 2f;
        // The box keeps 0.6 clear of both edges: a street 6 deep gets a half size of 2.4, and from
        // 8 on it stays at 3.4.
        AddHatching(faces, new Vector3(lane, Land.PaintLevel, middle), MathF.Min(3.4f, (far - near) / 2f - 0.6f));
        // Dashes of 2 with gaps of 2 start at the road's kerb, so none is painted over the
        // junction. The last begins 86.1 from the lane.
        for (var x = Land.KerbEnd; x < DetailReach; x += 4f)
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var (from, to) = (lane + side * x, lane + side * (x + 2f));
                faces.Rect(from, to, middle - 0.08f, middle + 0.08f, Land.PaintLevel, zone.Lines);
                faces.Rect(from, to, near - 0.5f, near, Land.PaintLevel, zone.Kerb);
                faces.Rect(from, to, far, far + 0.5f, Land.PaintLevel, zone.Kerb);
            }
    }

    /// <summary>The yellow box in the middle of a junction.</summary>
    private static void AddHatching(Patchwork faces, Vector3 center, float half)
    {
        void Stroke(Vector3 from, Vector3 to)
        {
            // Half the stroke's width, square to its direction. It is not scaled with the box, so
            // lines are 0.14 wide at any size.
            var side = Vector3.Cross(Vector3.Up, to - from).Normalized * 0.07f;
            faces.Quad(
                center + from - side,
                center + to - side,
                center + to + side,
                center + from + side,
                Palette.Yellow.Middle
            );
        }

        // Each quarter turn repeats three strokes: one side of the outline, one side of the inner
        // diamond, and one arm of the diagonals.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var turn = Quaternion.FromEuler(0f, 90f * quarter, 0f);
            Vector3 At(float x, float z) => new Vector3(x, 0f, z).Rotated(turn) * half;
            Stroke(At(-1f, 1f), At(1f, 1f));
            Stroke(At(0f, 1f), At(1f, 0f));
            Stroke(At(0f, 0f), At(1f, 1f));
        }
    }

    private static void AddRailway(Patchwork faces, Land land, Vector3 middle)
    {
        var (left, right, z) = (land.Extent.Min.X, land.Extent.Max.X, middle.Z);
        faces.Rect(left, right, z - 2f, z + 2f, Level, Palette.Steel.Middle);
        // A panel over the road and its pavements only, at -0.004. The layers above it are the
        // sleepers at 0, then the rails at 0.01 and 0.05.
        faces.Rect(
            middle.X - land.PavementEnd,
            middle.X + land.PavementEnd,
            z - 1.6f,
            z + 1.6f,
            Land.PaintLevel + 0.004f,
            Palette.Slate.Top
        );
        // Sleepers stop 90 from the lane, while bed and rails run on to the edge of the land.
        for (var x = middle.X - DetailReach; x < middle.X + DetailReach; x += 1.1f)
            faces.Rect(x, x + 0.5f, z - 1.4f, z + 1.4f, Land.PaintLevel + 0.008f, Palette.Wood.Bottom);
        foreach (var rail in (ReadOnlySpan<float>)[z - Gauge / 2f, z + Gauge / 2f])
        {
            faces.Rect(left, right, rail - 0.2f, rail + 0.12f, 0.01f, Palette.Charcoal.Bottom);
            faces.Rect(left, right, rail - 0.08f, rail + 0.08f, 0.05f, Palette.Silver.Top);
        }
    }
}
