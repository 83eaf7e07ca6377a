/*
 * Cuts the level along z into dry strips and rivers, and gives each a visible surface and a box to
 * land on. Build takes the dry land first and then the rivers, gathers their faces in two
 * patchworks of one material, and hands these to the node once all is in them. Ground under a
 * warehouse's floors keeps a child node of its own.
 */
namespace ParcelLane.Content;

/// <summary>The ground out to beyond the fog, the rivers that cut it, and what thrown things land on.</summary>
internal static class Terrain
{
    private const float Thickness = 8f;
    private const float RiverDepth = 3f;
    private const float RippleReach = 60f;

    public static void Build(Node node, Land land)
    {
        var material = new Material { Color = land.Zone.Ground };
        node.Add(new GroundControl { groundMaterial = material, groundColor = land.Zone.Ground });
        var (faces, underFloors) = (new Patchwork(float.MaxValue, 200f), new Patchwork(float.MaxValue, 200f));
        var floors = GroundRows.FloorsOf(land);
        foreach (var (near, far) in land.DryLand())
        {
            GroundRows.Add(faces, underFloors, floors, land, near, far);
            AddFloor(node, land, near, far, 0f);
        }
        foreach (var river in land.Needs.OfType<GroundNeed.River>())
        {
            var (near, far) = land.Span(river);
            AddRiver(faces, land, river);
            // The floor lies under the water, so a thrown thing passes the surface before it
            // lands.
            AddFloor(node, land, near, far, river.WaterLevel - RiverDepth);
        }
        faces.MoveTo(node, castsShadow: false, material);
        underFloors.MoveTo(node.Child("UnderWarehouse").With(new GroundUnderWarehouse()), castsShadow: false, material);
    }

    /// <summary>
    /// The centre lies half the thickness below top, so the upper face is level with it: top 0
    /// gives a box from -8 to 0.
    /// </summary>
    private static void AddFloor(Node node, Land land, float near, float far, float top) =>
        node.Child("Floor")
            .At(land.Extent.Center.X, top - Thickness / 2f, (near + far) / 2f)
            .With(Collider.Box(new Vector3(land.Extent.Size.X, Thickness, far - near)));

    private static void AddRiver(Patchwork faces, Land land, GroundNeed.River river)
    {
        var (near, far) = land.Span(river);
        var (left, right, level, water) = (land.Extent.Min.X, land.Extent.Max.X, river.WaterLevel, land.Zone.Water);
        var foam = water.Lighter(0.7f).Top;
        faces.Rect(left, right, near, far, level - 0.02f, water.Middle);
        // One body builds both banks, as inwards points to the water from either: paving goes
        // behind z, foam before it. The water's layers lie 0.01 apart in height so that they don't
        // flicker where they overlap.
        foreach (var (z, inwards) in new[] { (near, 1f), (far, -1f) })
        {
            var (top, foot) = (Land.PavingLevel - 0.01f, z + inwards * 0.2f);
            faces.Rect(left, right, z - inwards * 0.8f, z, top, land.Zone.Pavement.Top);
            faces.Quad(
                new(left, top, z),
                new(right, top, z),
                new(right, level, foot),
                new(left, level, foot),
                land.Zone.Pavement.Darker(0.3f).Bottom
            );
            faces.Rect(left, right, z, z + inwards * 0.55f, level, foam);
            faces.Rect(left, right, z, z + inwards * 1.5f, level - 0.01f, water.Top);
        }

        // Seeded by the river's place, so its ripples come out the same on every build.
        var dice = new Dice(river.From);
        // Nine ripples for each unit between the 1.5 margins: a river 10 wide gets 63, one of 3 or
        // less gets none.
        for (var i = 0; i < (far - near - 3f) * 9f; i++)
        {
            var (x, z) = (
                land.Lane[river.From].X + dice.Range(-RippleReach, RippleReach),
                dice.Range(near + 1.5f, far - 1.5f)
            );
            faces.Stamp(
                GroundMarks.Ripple,
                new Vector3(x, level, z),
                0f,
                dice.Range(0.6f, 1.3f),
                dice.Roll(0.4f) ? foam : water.Top
            );
        }
    }
}
