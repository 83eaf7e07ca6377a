/*
 * Draws the furnishings of the region and race offices and the builder's hut into a MeshBuilder.
 * Offices passes Region, Race and Hut as drawing callbacks; it sets the two interiors on the
 * room's floor and scales them with the room, but uses the hut as drawn. Cup, WallMap and Furnish
 * each return one grouped shape, which the caller scales and places as a whole.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>What stands in the story's offices. Fronts face -z, and the way in from the aisle is kept free.</summary>
internal static class OfficeModels
{
    public static void Region(MeshBuilder m)
    {
        // The cream disc is thicker than the teal one, so it shows on top and leaves a teal border
        // 0.4 wide.
        m.Cylinder(2.5f, 0.04f, Teal, 24, 0f).On(-0.2f, 0.02f, 1.6f);
        m.Cylinder(2.1f, 0.06f, Cream, 24, 0f).On(-0.2f, 0.02f, 1.6f);
        WallMap(m).At(0f, 2.05f, 6f);
        Furnish(m, Furniture.Desk, Teal).Scaled(0.8f).At(0.4f, 0f, 4.5f);
        Furnish(m, Furniture.Plant, Orange).Scaled(0.7f).At(-3.6f, 0f, 5f);
        Furnish(m, Furniture.Sofa, Orange).Scaled(0.85f).Turned(0f, 90f, 0f).At(4.4f, 0f, -1.5f);
        Furnish(m, Furniture.Shelf, Teal).Scaled(0.85f).Turned(0f, 90f, 0f).At(4.7f, 0f, 3.6f);
        // Grouped so that the globe moves as one. The land blobs have their centres inside the
        // water sphere and bulge out towards -z, the side that is seen.
        m.Group(() =>
            {
                m.Cone(0.45f, 0.08f, 0.7f, Gold).On(0f, 0f, 0f);
                m.Sphere(0.66f, Water, 16).At(0f, 1.35f, 0f).Glossy();
                m.Blob(0.34f, Grass, 3).At(0.12f, 1.55f, -0.36f);
                m.Blob(0.26f, Grass, 5).At(-0.36f, 1.2f, -0.3f);
                m.Torus(0.78f, 0.04f, Gold).Turned(90f, 0f, 0f).At(0f, 1.35f, 0f);
            })
            .At(2.3f, 0f, 1.9f);
    }

    public static void Race(MeshBuilder m)
    {
        // A chequered wall of 16 columns and 3 rows. Sixteen is even, so without the added i / 16
        // the rows would repeat and make stripes: i = 0 is white, and i = 16 above it gives 17,
        // which is ink.
        for (var i = 0; i < 48; i++)
            m.Box(0.6f, 0.6f, 0.08f, (i + i / 16) % 2 == 0 ? White : Ink, 0f)
                .At((i % 16 - 7.5f) * 0.6f, 1.5f + i / 16 * 0.6f, 6.04f);
        m.Patch(Outlines.RoundedRect(4.6f, 3.4f, 0.6f), Red).At(-0.2f, 0.05f, 1.9f);
        foreach (var (x, height, metal) in new[] { (-1.4f, 0.8f, Silver), (0f, 1.2f, Gold), (1.4f, 0.5f, Orange) })
        {
            m.Box(1.4f, height, 1.2f, Navy).On(x, 0f, 4.8f);
            // The podium's front is at 4.8 - 0.6 = 4.2, so the star floats 0.02 before it and is
            // not buried in the face.
            m.Decal(Outlines.Star(0.22f, 0.1f), metal).At(x, height / 2f, 4.18f);
            // A higher step also gets a bigger cup: 0.6 + 1.2 * 0.45 = 1.14 for gold, 0.825 for
            // the lowest.
            Cup(m, metal).Scaled(0.6f + height * 0.45f).At(x, height, 4.8f);
        }
        // Three tyres to a stack, then the stack twice. The 0.36 step is less than a tyre's 0.4
        // thickness, so they sink into each other slightly.
        m.Torus(0.42f, 0.2f, Charcoal)
            .At(-3.4f, 0.2f, 4.9f)
            .InRow(3, Vector3.Up * 0.36f)
            .InRow(2, new Vector3(-1.2f, 0f, -0.6f));
        m.Cylinder(1.25f, 0.2f, Yellow, 20).On(2.9f, 0f, 1.4f);
        // Needs at least eleven vehicles, and reordering that list changes the one on show. The
        // height 0.2 is the top of the turntable.
        m.Add(VehicleModels.All[10].Body).Scaled(0.8f).Turned(0f, 40f, 0f).At(2.9f, 0.2f, 1.4f);
        Furnish(m, Furniture.Barrels, Red).Scaled(0.7f).At(4f, 0f, 4.8f);
        Furnish(m, Furniture.Sofa, Navy).Scaled(0.85f).Turned(0f, 90f, 0f).At(4.4f, 0f, -3f);
    }

    /// <summary>The builder comes out of it towards -x, past his materials.</summary>
    public static void Hut(MeshBuilder m)
    {
        m.Box(5.2f, 2.8f, 2.8f, Yellow).On(4f, 0.1f, 2.6f);
        // Starts 0.05 below the top of the walls, which leaves no gap, and overhangs them by 0.15.
        m.Box(5.5f, 0.25f, 3.1f, White).On(4f, 2.85f, 2.6f);
        m.Box(1f, 2f, 0.1f, Navy).On(2.3f, 0.1f, 1.2f);
        m.Box(1.1f, 0.9f, 0.1f, Glass).At(4f, 1.8f, 1.2f).InRow(2, Vector3.Right * 1.5f);
        // Offices places the lettering for this board by its own fixed position, so move both
        // together.
        m.Extrusion(Outlines.RoundedRect(5f, 1.3f, 0.4f), 0.25f, Orange).At(4f, 3.7f, 1.45f);
        RoomModels.Hurdle(m).Scaled(0.8f).At(-1.6f, 0f, 2.4f);
        // Three bricks below and two above, shifted by 0.3: i = 4 lands at x = -0.76, y = 0.3.
        for (var i = 0; i < 5; i++)
            m.Box(0.6f, 0.3f, 0.9f, Brick).On(-1.7f + i % 3 * 0.64f + i / 3 * 0.3f, i / 3 * 0.3f, -2f);
    }

    private static Shape Cup(MeshBuilder m, Swatch metal) =>
        m.Group(() =>
            {
                m.Lathe(
                    [(0.3f, 0f), (0.3f, 0.1f), (0.07f, 0.18f), (0.07f, 0.42f), (0.32f, 0.62f), (0.4f, 1.1f), (0f, 1f)],
                    metal
                );
                m.Torus(0.18f, 0.045f, metal, 10, 6).Turned(90f, 0f, 0f).At(0.44f, 0.84f, 0f).Mirrored();
            })
            .Glossy();

    private static Shape WallMap(MeshBuilder m) =>
        m.Group(() =>
        {
            m.Box(6.6f, 2.3f, 0.14f, Wood);
            m.Box(6.3f, 2f, 0.18f, Water.Lighter(0.25f), 0f);
            Swatch[] lands = [Silver, Grass, Sand, Yellow, Steel, Purple, Pink, White];
            foreach (var (i, land) in lands.Index())
            {
                // Columns run from -2.59 to 2.59, so the widened blobs stay within the sea's half
                // width of 3.15. The layers step towards -z, with the pins foremost.
                var place = new Vector3((i - 3.5f) * 0.74f, i % 2 == 0 ? -0.4f : 0.4f, -0.1f);
                m.Blob(0.48f, land, i).Scaled(1.1f, 0.9f, 0.12f).At(place.X, place.Y, place.Z);
                m.Sphere(0.1f, Red, 8).At(place.X, place.Y, -0.22f);
            }
        });

    private static Shape Furnish(MeshBuilder m, Furniture kind, Swatch accent) =>
        m.Group(() => new Furnisher(m, Goods.Parcel, accent).Draw(kind));
}
