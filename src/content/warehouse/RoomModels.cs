using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>One room of data/rooms.json. Its colours are names from the palette, and it has six pieces of furniture.</summary>
public sealed record RoomPlan(string Name, Goods Goods, string Floor, string Accent, Furniture[] Furniture)
{
    public static IReadOnlyList<RoomPlan> All { get; } = DataFiles.Read<RoomPlan[]>("rooms.json");

    public Swatch FloorSwatch => Named(Floor);
    public Swatch AccentSwatch => Named(Accent);

    private static Swatch Named(string name) =>
        typeof(Palette).GetField(name)?.GetValue(null) as Swatch?
        ?? throw new InvalidDataException($"data/rooms.json: the palette has no \"{name}\".");
}

/// <summary>
/// The parts of a room, 12 wide and 13 deep around the origin, with its walls at the back (+z) and on the side away
/// from the aisle. A side is -1 for the left of the aisle and 1 for the right.
/// </summary>
internal static class RoomModels
{
    public const float FloorTop = 0.1f;
    public const float WallTop = 3.55f;

    /// <summary>Large tiles, each a shade apart from its neighbours, set in grout a little darker than the room's colour.</summary>
    public static void Floor(MeshBuilder m, RoomPlan plan)
    {
        const int Across = 4,
            Along = 4;
        const float Grout = 0.09f;
        var (swatch, dice) = (
            plan.FloorSwatch.Mixed(Cream, 0.2f),
            new Dice(plan.Name.Aggregate(17, (seed, letter) => seed * 31 + letter))
        );
        var (width, depth) = (12f / Across, 13f / Along);
        m.Box(12f, FloorTop, 13f, swatch.Darker(0.06f), 0.04f).On(0f, 0f, 0f);
        for (var i = 0; i < Across * Along; i++)
            m.Patch(width - Grout, depth - Grout, swatch.Lighter(0.22f + dice.Range(-0.06f, 0.06f)))
                .At((i % Across - 1.5f) * width, FloorTop + 0.02f, (i / Across - 1.5f) * depth);
    }

    public static void Walls(MeshBuilder m, RoomPlan plan, int side) =>
        m.Group(() =>
            {
                Wall(m, 12f, plan.AccentSwatch).At(0f, 0f, 6.3f);
                Wall(m, 13f, plan.AccentSwatch).Turned(0f, -90f, 0f).At(-5.8f, 0f, 0f);
            })
            .Scaled(-side, 1f, 1f);

    public static void Signboard(MeshBuilder m, RoomPlan plan)
    {
        m.Extrusion(Outlines.RoundedRect(6.6f, 1.9f, 0.6f), 0.3f, White);
        m.Extrusion(Outlines.RoundedRect(6.2f, 1.5f, 0.45f), 0.36f, plan.AccentSwatch);
        m.Item(plan.Goods, 0, large: true).Scaled(2.8f).At(4.4f, -1f, 0f).Mirrored();
    }

    public static void Bunting(MeshBuilder m, int side)
    {
        m.Cylinder(0.09f, 3.4f, White, 6).On(-side * 5.6f, 0f, -6.1f);
        var (from, to) = (new Vector3(-side * 5.6f, 3.3f, -6.1f), new Vector3(side * 5.7f, 3.3f, -6.1f));
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * (2f * t * (1f - t));
        m.Tube([.. Enumerable.Range(0, 9).Select(i => Along(i / 8f))], 0.03f, White, 4);
        for (var i = 0; i < 12; i++)
            m.Extrusion([(-0.32f, 0f), (0.32f, 0f), (0f, -0.7f)], 0.04f, Bright[i % Bright.Count], 0f)
                .At(Along((i + 0.5f) / 12f));
    }

    public static void Stars(MeshBuilder m)
    {
        m.Extrusion(Outlines.Star(1f, 0.48f), 0.3f, Gold).At(0f, 0.3f, 0f).Glowing(0.5f);
        m.Extrusion(Outlines.Star(0.7f, 0.34f), 0.3f, Gold)
            .Turned(0f, 0f, -14f)
            .At(1.8f, 0f, 0f)
            .Mirrored()
            .Glowing(0.5f);
    }

    /// <summary>Cones and tape around a room that is going up.</summary>
    public static void Fence(MeshBuilder m)
    {
        m.Group(() =>
            {
                m.Box(0.7f, 0.1f, 0.7f, Orange).On(0f, 0f, 0f);
                m.Cone(0.27f, 0.06f, 0.9f, Orange, 8).On(0f, 0.1f, 0f);
                m.Cone(0.2f, 0.15f, 0.22f, White, 8).On(0f, 0.46f, 0f);
            })
            .At(5.6f, FloorTop, -6f)
            .InRow(4, Vector3.Forward * 3.8f)
            .Mirrored();
        Hurdle(m).At(-2.2f, FloorTop, -6.1f).InRow(2, Vector3.Right * 4.4f);
    }

    public static void BuildingSite(MeshBuilder m)
    {
        m.Patch(Outlines.RoundedRect(11f, 12f, 1.5f), Sand).At(0f, 0.05f, 0f);
        Fence(m);
        m.Blob(1.7f, Cardboard, 4).Scaled(1.2f, 0.75f, 1f).At(-2.4f, 0.1f, -1.6f);
        for (var i = 0; i < 6; i++)
            m.Box(1.1f, 0.5f, 1.6f, Brick).On(1.2f + i % 3 * 1.15f + i / 3 * 0.2f, 0.1f + i / 3 * 0.5f, -2.2f);
        m.Rod(new(-4f, 0f, 3.4f), new(-4f, 4.2f, 3.4f), 0.09f, Yellow)
            .InRow(4, Vector3.Right * 2.7f)
            .InRow(2, Vector3.Forward * 1.7f);
        m.Box(8.6f, 0.14f, 1.7f, Wood).At(0f, 1.8f, 4.25f).InRow(2, Vector3.Up * 1.8f);
        m.Rod(new(-4f, 0f, 3.4f), new(-1.3f, 3.6f, 3.4f), 0.06f, Steel).InRow(3, Vector3.Right * 2.7f);
    }

    /// <summary>
    /// What stands in a bay that has no room yet. The story's close-ups look down from above the aisle's edge, so the
    /// shelf stands on the side away from the aisle and the parcels next to it lie one layer high; and the ending's
    /// cameras look left from above the aisle's right half, so the pallets keep a walkway clear along the aisle, where
    /// those of the bays on the right would stand cut off at the right of their pictures.
    /// </summary>
    public static void Storage(MeshBuilder m, int seed, int side)
    {
        var dice = new Dice(seed);
        m.Group(() => new Furnisher(m, Goods.Parcel, seed % 2 == 0 ? Blue : Orange).Draw(Furniture.Shelf))
            .Scaled(1.25f)
            .At(side * 2.6f, 0f, 4.6f);
        for (var i = 0; i < 6; i++)
        {
            var (x, z) = ((i % 3 - 1) * 3f + side * 1.5f + dice.Range(-0.3f, 0.3f), i / 3 * 4f - 3.8f);
            var atAisle = (i % 3 - 1) * side < 0;
            m.Box(2.2f, 0.22f, 2.2f, Wood, 0f).On(x, 0f, z);
            for (int box = 0, boxes = atAisle ? dice.Range(2, 4) : dice.Range(2, 8); box < boxes; box++)
                m.Item(Goods.Parcel, dice.Range(0, 8))
                    .Scaled(1.6f)
                    .Turned(0f, dice.Range(-8f, 8f), 0f)
                    .At(x + box % 2 - 0.5f, 0.22f + box / 4 * 0.77f, z + box / 2 % 2 - 0.5f);
        }
    }

    public static void Outline(MeshBuilder m)
    {
        m.Patch(0.3f, 1.2f, White).At(5.8f, 0.16f, -5.7f).InRow(7, Vector3.Forward * 1.9f).Mirrored().Glowing();
        m.Patch(1.2f, 0.3f, White)
            .At(-4.75f, 0.16f, -6.3f)
            .InRow(6, Vector3.Right * 1.9f)
            .InRow(2, Vector3.Forward * 12.6f)
            .Glowing();
    }

    public static Shape Hurdle(MeshBuilder m) =>
        m.Group(() =>
        {
            m.Box(0.16f, 1.1f, 0.6f, Steel).Tapered(1f, 0.3f).On(1.2f, 0f, 0f).Mirrored();
            m.Box(2.8f, 0.42f, 0.2f, White).At(0f, 0.9f, 0f);
            m.Box(0.4f, 0.44f, 0.22f, Red, 0f).At(-0.9f, 0.9f, 0f).InRow(3, Vector3.Right * 0.9f);
        });

    private static Shape Wall(MeshBuilder m, float length, Swatch accent) =>
        m.Group(() =>
        {
            m.Box(length, 3.4f, 0.4f, Cream.Mixed(accent, 0.18f)).On(0f, 0f, 0f);
            m.Box(length + 0.04f, 0.9f, 0.5f, accent).On(0f, 0f, 0f);
            m.Box(length + 0.1f, 0.25f, 0.6f, White).On(0f, WallTop - 0.25f, 0f);
        });
}
