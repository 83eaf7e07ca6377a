/*
 * Draws the furniture of rooms into a MeshBuilder, with one method for each kind. Draw picks the
 * method; the pieces come from the builder directly or through three helpers: Block for boxes,
 * Pane for flat fronts and Stock for rows of the room's goods. The builder, goods and accent
 * colour are given once and shared by the methods. A piece is drawn around x = 0 on the floor, and
 * its heights are written out, so raising a part means raising what stands on it.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public enum Furniture
{
    Shelf,
    Counter,
    Conveyor,
    Table,
    Crates,
    Showpiece,
    Oven,
    Fridge,
    Machine,
    Tank,
    Barrels,
    Sofa,
    Plant,
    Desk,
    Arcade,
    Servers,
    Speakers,
    Treadmill,
    Car,
    Billiards,
    Pool,
    Aquarium,
    Piano,
    Safe,
    Parasol,
}

/// <summary>What rooms are furnished with, in a room's colour and with its goods. Fronts face -z; none is over 4.4 by 3.</summary>
internal sealed class Furnisher(MeshBuilder m, Goods goods, Swatch accent)
{
    /// <summary>
    /// Parasol is the fallback, so a new member of Furniture without its own line here is drawn as
    /// a parasol, with no error.
    /// </summary>
    public void Draw(Furniture kind)
    {
        Action draw = kind switch
        {
            Furniture.Shelf => Shelf,
            Furniture.Counter => Counter,
            Furniture.Conveyor => Conveyor,
            Furniture.Table => Table,
            Furniture.Crates => Crates,
            Furniture.Showpiece => Showpiece,
            Furniture.Oven => Oven,
            Furniture.Fridge => Fridge,
            Furniture.Machine => Machine,
            Furniture.Tank => Tank,
            Furniture.Barrels => Barrels,
            Furniture.Sofa => Sofa,
            Furniture.Plant => Plant,
            Furniture.Desk => Desk,
            Furniture.Arcade => Arcade,
            Furniture.Servers => Servers,
            Furniture.Speakers => Speakers,
            Furniture.Treadmill => Treadmill,
            Furniture.Car => Car,
            Furniture.Billiards => Billiards,
            Furniture.Pool => Pool,
            Furniture.Aquarium => Aquarium,
            Furniture.Piano => Piano,
            Furniture.Safe => Safe,
            _ => Parasol,
        };
        draw();
    }

    /// <summary>
    /// y is the underside, not the middle, so pieces stack by adding heights: a block at 0.2 that
    /// is 0.6 high carries the next at 0.8.
    /// </summary>
    private Shape Block(
        float width,
        float height,
        float depth,
        Swatch swatch,
        float x = 0f,
        float y = 0f,
        float z = 0f
    ) => m.Box(width, height, depth, swatch).On(x, y, z);

    /// <summary>
    /// Placed by its middle, unlike Block. Callers set z about 0.02 in front of the surface behind,
    /// as with -0.57 before a face at -0.55, or the two would flicker. The corners are rounded by a
    /// fifth of the shorter side.
    /// </summary>
    private Shape Pane(float width, float height, Swatch swatch, float x, float y, float z) =>
        m.Decal(Outlines.RoundedRect(width, height, MathF.Min(width, height) * 0.2f, 1), swatch).At(x, y, z);

    /// <summary>
    /// Spreads the items evenly over the width, centred on x = 0: three over 2.3 stand at -1.15, 0
    /// and 1.15. A single item goes to the middle, since count - 1 would make the division 0 / 0.
    /// Colour numbers go up in threes from firstColor.
    /// </summary>
    private void Stock(int count, float width, float y, float z = 0f, int firstColor = 0)
    {
        for (var i = 0; i < count; i++)
            m.Item(goods, firstColor + i * 3)
                .Scaled(1.2f)
                .At(count == 1 ? 0f : width * ((float)i / (count - 1) - 0.5f), y, z);
    }

    private void Shelf()
    {
        Block(0.16f, 2.6f, 1.1f, accent, 1.8f).Mirrored();
        Block(3.6f, 0.14f, 1.1f, White, y: 0.2f).InRow(3, Vector3.Up * 1.1f);
        // The boards' tops are at 0.34, 1.44 and 2.54, which are the heights used here. Passing
        // the level as the first colour keeps the rows from repeating one another.
        for (var level = 0; level < 3; level++)
            Stock(3, 2.3f, 0.34f + 1.1f * level, -0.1f, level);
    }

    private void Counter()
    {
        Block(3.6f, 1f, 1.1f, accent);
        Block(3.8f, 0.16f, 1.3f, White, y: 1f);
        Pane(0.3f, 0.7f, Cream, -1.3f, 0.5f, -0.57f).InRow(5, Vector3.Right * 0.65f);
        Block(0.7f, 0.5f, 0.6f, Slate, 1.35f, 1.16f).Tapered(0.9f, 0.6f);
        // Stock centres on x = 0, so the group moves the pair aside, to -1.2 and 0, clear of the
        // till at 1.35.
        m.Group(() => Stock(2, 1.2f, 1.16f)).At(-0.6f, 0f, 0f);
    }

    private void Conveyor()
    {
        m.RoundedBox(4.4f, 0.4f, 1.2f, 0.2f, Charcoal).On(0f, 0.6f, 0f);
        Block(4.4f, 0.3f, 0.1f, accent, y: 0.66f, z: -0.64f).InRow(2, Vector3.Forward * 1.28f);
        Block(0.2f, 0.7f, 1f, Steel, 1.7f).Mirrored();
        // An arch drawn from the front and turned a quarter, so that the belt runs through it. Its
        // opening is 1.3 wide for a belt of 1.2, and its 1.9 leaves 0.9 above the goods at height
        // 1.
        m.Extrusion(
                [
                    (-0.85f, 0f),
                    (-0.65f, 0f),
                    (-0.65f, 1.9f),
                    (0.65f, 1.9f),
                    (0.65f, 0f),
                    (0.85f, 0f),
                    (0.85f, 2.25f),
                    (-0.85f, 2.25f),
                ],
                0.6f,
                Yellow
            )
            .Turned(0f, 90f, 0f)
            .At(-0.5f, 0f, 0f);
        Stock(4, 3.3f, 1f);
    }

    private void Table()
    {
        m.Lathe([(0.45f, 0f), (0.1f, 0.12f), (0.1f, 0.85f)], Steel, 8);
        m.Cylinder(0.95f, 0.14f, White).On(0f, 0.85f, 0f);
        // The ring is applied after the stool is set 1.35 out, so the copies circle the table.
        m.Cone(0.26f, 0.38f, 0.55f, accent, 8).On(1.35f, 0f, 0f).InRing(3);
        Stock(1, 0f, 1f);
    }

    private void Crates()
    {
        Block(3.4f, 0.2f, 1.9f, Wood);
        Block(1f, 0.6f, 0.85f, Sand, -1.1f, 0.2f, -0.45f).InRow(3, Vector3.Right * 1.1f);
        Block(1f, 1.2f, 0.85f, accent, -1.1f, 0.2f, 0.45f).InRow(3, Vector3.Right * 1.1f);
        // The front crates end at 0.8 and the back ones at 1.4, so the rear goods show over the
        // front row.
        Stock(3, 2.2f, 0.8f, -0.45f);
        Stock(3, 2.2f, 1.4f, 0.45f, 1);
    }

    private void Showpiece()
    {
        m.Cylinder(1.5f, 0.3f, White, 16).On(0f, 0f, 0f);
        m.Cylinder(1.25f, 0.25f, accent, 16).On(0f, 0.3f, 0f);
        m.Item(goods, 0, large: true).Scaled(3.8f).At(0f, 0.55f, 0f);
    }

    private void Oven()
    {
        Block(2.9f, 1f, 2f, Steel);
        m.Dome(1.3f, Brick).Scaled(1f, 1.1f, 0.75f).At(0f, 1f, 0f);
        Block(1.4f, 0.85f, 0.6f, Cream, y: 1f, z: -0.72f);
        Pane(1f, 0.55f, Orange, 0f, 1.38f, -1.04f).Glowing();
        // The flue starts inside the dome, whose top is at 1 + 1.3 * 1.1 = 2.43, so no gap opens
        // at its foot.
        m.Cylinder(0.26f, 1.2f, Slate, 8).On(0f, 2.1f, 0.2f);
    }

    private void Fridge()
    {
        Block(2.8f, 2.5f, 1.1f, White);
        Block(2.9f, 0.4f, 1.2f, accent, y: 2.3f);
        Pane(1.15f, 1.8f, Glass, 0.65f, 1.2f, -0.57f).Mirrored().Glowing(0.5f);
        // Twelve packs in three rows of four: i % 4 is the column and the whole-number i / 4 the
        // row. Pack 5 is in column 1, row 1, at x -0.31 and y 1.2. They lie 0.02 in front of the
        // glass, or it would cover them.
        for (var i = 0; i < 12; i++)
            Pane(0.2f, 0.4f, Bright[i % Bright.Count], (i % 4 - 1.5f) * 0.62f, 0.65f + i / 4 * 0.55f, -0.59f);
    }

    private void Machine()
    {
        Block(2.6f, 1.7f, 1.7f, accent, -0.3f);
        m.Cone(0.25f, 0.8f, 0.9f, Silver, 10).On(-0.7f, 1.7f, 0f);
        // The pipe leaves from inside the body and comes down at x 1.5, over the finished item
        // drawn last.
        m.Tube([new(0.5f, 1.6f, 0f), new(0.6f, 2.3f, 0f), new(1.4f, 2.3f, 0f), new(1.5f, 1.3f, 0f)], 0.16f, Yellow, 8);
        Pane(1f, 0.6f, Teal, -0.8f, 1.1f, -0.87f).Glowing();
        m.Extrusion(Outlines.Star(0.5f, 0.38f, 8), 0.14f, Silver).At(0.45f, 0.9f, -0.9f);
        m.Item(goods, 2).Scaled(1.3f).At(1.5f, 0f, -0.3f);
    }

    private void Tank() =>
        m.Group(() =>
            {
                m.Lathe([(0.5f, 0f), (0.8f, 0.5f), (0.8f, 2.1f), (0.5f, 2.55f), (0.12f, 2.7f)], Silver).Glossy();
                m.Cylinder(0.84f, 0.45f, accent).At(0f, 1.4f, 0f);
                // The pipe ends at -0.95, which the group's shift of 0.95 brings to x = 0. There
                // it meets the pipe of the mirrored tank, so change the two numbers together.
                m.Tube([new(0f, 2.6f, 0f), new(-0.1f, 3f, 0f), new(-0.95f, 3f, 0f)], 0.1f, Steel);
            })
            .At(0.95f, 0f, 0f)
            .Mirrored();

    private void Barrels()
    {
        // The fourth barrel starts at 1.2, the height of those below, and stands midway between
        // the first two.
        foreach (
            var (x, y, z, swatch) in new[]
            {
                (-1.1f, 0f, 0.2f, accent),
                (0f, 0f, -0.1f, Blue),
                (1.1f, 0f, 0.25f, Yellow),
                (-0.55f, 1.2f, 0.05f, Red),
            }
        )
        {
            m.Cylinder(0.5f, 1.2f, swatch, 10).On(x, y, z);
            m.Cylinder(0.53f, 0.3f, White, 10, 0f).On(x, y + 0.45f, z);
        }
    }

    private void Sofa()
    {
        m.RoundedBox(3.2f, 1.4f, 0.5f, 0.22f, accent).On(0f, 0f, 0.5f);
        // A cushion reaches from 0.005 to 1.355, so the mirrored pair nearly touch in the middle
        // and run slightly into the arms.
        m.RoundedBox(1.35f, 0.7f, 1.2f, 0.22f, accent.Lighter()).On(0.68f, 0f, -0.1f).Mirrored();
        m.RoundedBox(0.45f, 1f, 1.4f, 0.2f, accent).On(1.55f, 0f, 0f).Mirrored();
    }

    private void Plant()
    {
        // Size is applied to a plant about its own foot, so the pots stay on the floor and 1.2
        // apart whatever their scale.
        foreach (var (i, size) in new[] { 1f, 1.35f, 0.85f }.Index())
            m.Group(() =>
                {
                    m.Cone(0.3f, 0.42f, 0.6f, i == 1 ? accent : White, 8).On(0f, 0f, 0f);
                    m.Blob(0.55f, Green, i).At(0f, 1.05f, 0f);
                    m.Blob(0.38f, Lime, i + 5).At(0.05f, 1.6f, 0f);
                })
                .Scaled(size)
                .At(1.2f * (i - 1), 0f, 0f);
    }

    private void Desk()
    {
        Block(3f, 0.14f, 1.3f, Wood, y: 0.9f);
        Block(0.6f, 0.9f, 1.1f, White, 1.1f).Mirrored();
        Block(1.1f, 0.8f, 0.14f, Slate, 0.6f, 1.1f, 0.25f).Mirrored();
        Pane(0.95f, 0.62f, Sky, 0.6f, 1.5f, 0.16f).Mirrored().Glowing();
        // The stool is at the front, so whoever sits there faces the screens.
        m.Cylinder(0.38f, 0.55f, accent, 8).On(0f, 0f, -1f);
    }

    private void Arcade()
    {
        for (var i = 0; i < 3; i++)
        {
            var x = 1.25f * (i - 1);
            // The outline is in (z, y), with the player's side at negative z. The colours are
            // numbers 2, 4 and 6 of Bright, which therefore needs at least seven.
            m.SideView(
                    [
                        (0.5f, 0f),
                        (0.5f, 2.5f),
                        (-0.45f, 2.5f),
                        (-0.45f, 2.1f),
                        (-0.1f, 2f),
                        (-0.1f, 1.2f),
                        (-0.7f, 1f),
                        (-0.55f, 0f),
                    ],
                    1.1f,
                    Bright[i * 2 + 2]
                )
                .At(x, 0f, 0f);
            Pane(0.85f, 0.65f, Teal, x, 1.6f, -0.12f).Glowing();
            Pane(0.9f, 0.26f, Cream, x, 2.3f, -0.47f).Glowing();
            m.Sphere(0.1f, Red, 6).At(x - 0.2f, 1.25f, -0.45f);
        }
    }

    private void Servers()
    {
        Block(1.05f, 2.6f, 1f, Slate, -1.15f).InRow(3, Vector3.Right * 1.15f);
        // Five lights on each of three cabinets. Every fourth takes the accent, and as there are
        // three columns it shifts one cabinet along each time: 0, 4 and 8 fall on the first,
        // second and third.
        for (var i = 0; i < 15; i++)
            Pane(0.75f, 0.14f, i % 4 == 0 ? accent : Teal, (i % 3 - 1) * 1.15f, 0.5f + i / 3 * 0.42f, -0.52f).Glowing();
    }

    private void Speakers()
    {
        Block(1.2f, 2.4f, 1f, Charcoal, 1.1f).Mirrored();
        foreach (var (radius, y) in new[] { (0.45f, 0.75f), (0.28f, 1.8f) })
        {
            // A torus lies flat, so a quarter turn about x makes it face the front.
            m.Torus(radius, 0.07f, accent, 10, 4).Turned(90f, 0f, 0f).At(1.1f, y, -0.52f).Mirrored();
            m.Sphere(radius * 0.4f, Silver, 6).At(1.1f, y, -0.48f).Mirrored();
        }
        Block(0.9f, 1f, 0.8f, accent);
    }

    private void Treadmill() =>
        m.Group(() =>
            {
                Block(1.2f, 0.26f, 2.3f, accent);
                m.Patch(0.85f, 2f, Charcoal).At(0f, 0.28f, 0f);
                // Mirrored within the group to give one machine its two rails; the group's own
                // mirroring then makes the second machine.
                m.Tube([new(0.52f, 0.2f, 1f), new(0.52f, 1.3f, 0.85f), new(0.52f, 1.25f, 0.1f)], 0.06f, Silver)
                    .Mirrored();
                Block(1.1f, 0.5f, 0.16f, Slate, y: 1.25f, z: 0.9f);
                Pane(0.7f, 0.3f, Lime, 0f, 1.5f, 0.8f).Glowing();
            })
            .At(0.85f, 0f, 0f)
            .Mirrored();

    private void Car()
    {
        Block(4.4f, 0.16f, 2.2f, Yellow, y: 0.6f);
        Block(0.4f, 0.6f, 1.6f, Slate, 1.3f).Mirrored();
        // The car's mesh goes into the room's, painted sky blue. The turn lays its length along x:
        // 3.6 * 0.9 = 3.24 fits the 4.4 platform, whose top is at 0.76.
        m.Add(TrafficModels.Hatchback.Mesh, Sky.Middle).Scaled(0.9f).Turned(0f, 90f, 0f).At(0f, 0.76f, 0f);
    }

    private void Billiards()
    {
        Block(3.6f, 0.4f, 2.1f, Wood, y: 0.6f);
        Block(0.3f, 0.6f, 1.7f, Brown, 1.4f).Mirrored();
        m.Patch(3.15f, 1.65f, Green).At(0f, 1.02f, 0f);
        // The sine scatters the balls in z without chance, so the table looks the same each time,
        // and keeps them within 0.45 of the middle. The height of 1.14 is the cloth's 1.02 plus
        // their radius of 0.12.
        for (var i = 0; i < 6; i++)
            m.Sphere(0.12f, Bright[i], 6).At(-1f + 0.4f * i, 1.14f, 0.45f * MathF.Sin(i * 2.4f));
    }

    private void Pool()
    {
        m.Slab(Outlines.RoundedRect(4.4f, 3.4f, 1f), 0.4f, White);
        m.Patch(Outlines.RoundedRect(3.8f, 2.8f, 0.8f), Water).At(0f, 0.42f, 0f).Glossy();
        m.Torus(0.42f, 0.17f, Red, 10, 6).At(-0.8f, 0.48f, 0.3f);
        // Set at 0.3, under the water's surface at 0.42, so that the item seems to float.
        m.Item(goods, 2).Scaled(1.3f).At(0.9f, 0.3f, -0.4f);
    }

    private void Aquarium()
    {
        Block(3.5f, 0.7f, 1.3f, Navy);
        Block(3.3f, 1.7f, 0.9f, Water, y: 0.7f, z: 0.1f).Glowing(0.4f).Glossy();
        Block(3.5f, 0.16f, 1.3f, White, y: 2.4f);
        // The water is a solid block with its front at -0.35, so the goods and the weeds below are
        // set at that face or before it; further back they would be hidden.
        Stock(3, 2.1f, 1.3f, -0.36f);
        m.Cone(0.16f, 0f, 0.7f, Green, 5).On(-1.4f, 0.7f, -0.45f).InRow(4, Vector3.Right * 0.9f);
    }

    private void Piano()
    {
        Block(2.9f, 1.9f, 0.8f, Ink, z: 0.35f).Glossy();
        Block(2.8f, 0.2f, 0.6f, White, y: 0.85f, z: -0.3f);
        // Eleven black keys from -1.2 to 1.2, just above the white block's top at 1.05.
        m.Patch(0.1f, 0.3f, Ink).At(-1.2f, 1.07f, -0.2f).InRow(11, Vector3.Right * 0.24f);
        Block(1.4f, 0.55f, 0.5f, Red, z: -1.1f);
    }

    private void Safe()
    {
        Block(2.6f, 2.6f, 1.6f, Steel).Glossy();
        m.Cylinder(1.05f, 0.25f, Silver, 16).Turned(90f, 0f, 0f).At(0f, 1.3f, -0.85f);
        m.Torus(0.45f, 0.07f, Gold, 12, 5).Turned(90f, 0f, 0f).At(0f, 1.3f, -1.05f);
        // A rod crosses the full wheel, so three of them, 120 degrees apart, give six spokes. The
        // ring comes before At so that they turn about the wheel's own centre; after it, they
        // would circle the safe's origin.
        m.Rod(new(-0.62f, 0f, 0f), new(0.62f, 0f, 0f), 0.05f, Gold).InRing(3, Vector3.Forward).At(0f, 1.3f, -1.05f);
    }

    private void Parasol()
    {
        Table();
        // The pole stands off centre because Table puts an item in the middle. It ends at 2.8,
        // within the canopy.
        m.Rod(new(0.5f, 1f, 0.4f), new(0.5f, 2.8f, 0.4f), 0.05f, White);
        // The canopy is two lathes for the sake of two colours. They share the rim (0.7, 0.42) and
        // the same position; change one and the other must follow, or a gap opens.
        m.Lathe([(1.4f, 0f), (0.7f, 0.42f)], accent, 8).At(0.5f, 2.4f, 0.4f).Faceted();
        m.Lathe([(0.7f, 0.42f), (0f, 0.6f)], White, 8).At(0.5f, 2.4f, 0.4f).Faceted();
    }
}
