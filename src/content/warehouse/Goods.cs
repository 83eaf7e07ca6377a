/*
 * Builds small models of goods out of primitive solids, for room signs, stored parcels and
 * whatever else asks for an item. Item picks a bright colour by the remainder of the variant, so
 * variants past the end of the list wrap round but a negative one fails, and it picks 6 or 14
 * sides for far or near views. It then runs Draw inside a group, so the many solids come back as
 * one shape that the caller can scale, turn and place.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>
/// A new member needs its own case in GoodsModels.Draw, which has no default: without one, Item
/// gives a group with nothing in it.
/// </summary>
public enum Goods
{
    Parcel,
    Pizza,
    Flower,
    Cake,
    Teddy,
    Tyre,
    Cup,
    Joystick,
    Dumbbell,
    IceCream,
    Robot,
    Rocket,
    Lamp,
    Book,
    Apple,
    Drum,
    Gold,
    Fish,
    Hat,
    Ball,
}

/// <summary>What the rooms deal in. Each stands on y = 0, faces -z and is about 0.6 across.</summary>
public static class GoodsModels
{
    /// <param name="variant">Chooses the colour, where the thing comes in several.</param>
    /// <param name="large">It will be seen from near by, so it is rounder.</param>
    public static Shape Item(this MeshBuilder m, Goods goods, int variant, bool large = false) =>
        m.Group(() => Draw(m, goods, Bright[variant % Bright.Count], large ? 14 : 6));

    private static void Draw(MeshBuilder m, Goods goods, Swatch hue, int sides)
    {
        // Here y is the ball's centre, while for Disc and Block it is the underside.
        Shape Ball(float radius, Swatch swatch, float x, float y, float z) =>
            m.Sphere(radius, swatch, sides).At(x, y, z);
        // Far models pass 0 as the last argument and near ones leave it to the builder; Block does
        // the same.
        Shape Disc(float radius, float height, Swatch swatch, float y) =>
            m.Cylinder(radius, height, swatch, sides + 2, sides > 6 ? null : 0f).On(0f, y, 0f);
        Shape Block(float width, float height, float depth, Swatch swatch, float y) =>
            m.Box(width, height, depth, swatch, sides > 6 ? null : 0f).On(0f, y, 0f);
        Shape Eyes(float x, float y, float z) => m.Decal(Outlines.Circle(0.03f, 6), Ink).At(x, y, z).Mirrored();

        switch (goods)
        {
            case Goods.Parcel:
                m.Box(0.6f, 0.48f, 0.55f, Cardboard).On(0f, 0f, 0f);
                // The band is 0.01 higher and deeper than the box, so it shows on the top, front
                // and back instead of sharing their faces.
                Block(0.14f, 0.49f, 0.56f, hue, 0f);
                break;
            case Goods.Pizza:
                Disc(0.38f, 0.08f, Cardboard, 0f);
                Disc(0.32f, 0.03f, Yellow, 0.07f);
                // The cheese ends at 0.07 + 0.03 = 0.1, so the slices lie 0.01 above it.
                m.Patch(Outlines.Circle(0.06f, sides), Red).At(0.19f, 0.11f, 0f).InRing(5);
                break;
            case Goods.Flower:
                m.Cone(0.15f, 0.22f, 0.26f, Brick, sides).On(0f, 0f, 0f);
                m.Cone(0.16f, 0.02f, 0.3f, Green, 5).On(0f, 0.26f, 0f);
                m.Extrusion(Outlines.Star(0.26f, 0.16f, 6), 0.06f, hue, 0f).Turned(50f, 0f, 0f).At(0f, 0.6f, 0f);
                Ball(0.08f, Yellow, 0f, 0.63f, -0.03f);
                break;
            case Goods.Cake:
                Disc(0.32f, 0.22f, Cream, 0f);
                Disc(0.33f, 0.06f, hue.Lighter(0.3f), 0.18f);
                Disc(0.2f, 0.2f, Pink, 0.24f);
                Ball(0.07f, Red, 0f, 0.5f, 0f);
                break;
            case Goods.Teddy:
                Ball(0.22f, Wood, 0f, 0.2f, 0f);
                Ball(0.18f, Wood, 0f, 0.52f, 0f);
                Ball(0.08f, Brown, 0.15f, 0.67f, 0f).Mirrored();
                Ball(0.1f, Cream, 0.16f, 0.09f, -0.17f).Mirrored();
                Ball(0.07f, Cream, 0f, 0.48f, -0.15f);
                // The scarf covers the join where the head, from 0.34 up, sinks into the body,
                // which ends at 0.42.
                Block(0.2f, 0.07f, 0.34f, hue, 0.33f);
                // At this offset the head's surface is at about z = -0.158, so the eyes lie just
                // in front of it.
                Eyes(0.07f, 0.57f, -0.17f);
                break;
            case Goods.Tyre:
                // Ring and tube radius add up to 0.34, the height of the centre, so the tyre
                // touches the floor.
                m.Torus(0.24f, 0.1f, Charcoal, sides + 2, sides / 2 + 1).Turned(90f, 0f, 0f).At(0f, 0.34f, 0f);
                // The hub's radius of 0.17 exceeds the hole's 0.24 - 0.1 = 0.14, which closes the
                // gap.
                m.Cylinder(0.17f, 0.14f, hue, sides, 0f).Turned(90f, 0f, 0f).At(0f, 0.34f, 0f);
                break;
            case Goods.Cup:
                Disc(0.32f, 0.04f, White, 0f);
                m.Cone(0.16f, 0.25f, 0.34f, hue, sides + 2).On(0f, 0.04f, 0f);
                m.Patch(Outlines.Circle(0.2f, sides + 2), Brown).At(0f, 0.39f, 0f);
                m.Torus(0.1f, 0.03f, hue, sides, 4).Turned(90f, 0f, 0f).At(0.26f, 0.23f, 0f);
                break;
            case Goods.Joystick:
                Block(0.6f, 0.16f, 0.42f, hue, 0f);
                Disc(0.03f, 0.28f, Silver, 0.16f).At(-0.14f, 0f, 0f);
                Ball(0.11f, Red, -0.14f, 0.48f, 0f).Glossy();
                Disc(0.05f, 0.04f, White, 0.16f).At(0.08f, 0f, -0.05f).InRow(2, new Vector3(0.13f, 0f, 0.08f));
                break;
            case Goods.Dumbbell:
                m.Rod(new(-0.36f, 0.2f, 0f), new(0.36f, 0.2f, 0f), 0.04f, Silver);
                m.Cylinder(0.2f, 0.14f, hue, sides + 2).Turned(0f, 0f, 90f).At(0.24f, 0.2f, 0f).Mirrored();
                break;
            case Goods.IceCream:
                m.Cone(0.05f, 0.18f, 0.38f, Cardboard, sides).On(0f, 0f, 0f);
                Ball(0.19f, hue.Lighter(0.35f), 0f, 0.46f, 0f);
                Ball(0.14f, Cream, 0f, 0.66f, 0f);
                break;
            case Goods.Robot:
                Block(0.4f, 0.34f, 0.3f, hue, 0f);
                // One bar runs through the body and sticks out 0.09 on either side as the arms.
                Block(0.58f, 0.1f, 0.12f, Steel, 0.18f);
                Block(0.36f, 0.26f, 0.3f, White, 0.38f);
                Eyes(0.08f, 0.52f, -0.16f);
                Ball(0.05f, Red, 0f, 0.7f, 0f).Glowing();
                break;
            case Goods.Rocket:
                m.Lathe([(0.1f, 0.08f), (0.18f, 0.3f), (0.15f, 0.56f)], White, sides + 2);
                m.Cone(0.15f, 0f, 0.24f, hue, sides + 2).On(0f, 0.56f, 0f);
                // The fins reach down to y = 0 and carry the hull, which starts at 0.08; their
                // inner edge is sunk into it.
                m.Extrusion([(0.12f, 0.32f), (0.3f, 0.08f), (0.3f, 0f), (0.1f, 0.12f)], 0.04f, hue, 0f).InRing(4);
                Ball(0.07f, Sky, 0f, 0.42f, -0.13f);
                break;
            case Goods.Lamp:
                m.Cone(0.16f, 0.03f, 0.36f, hue, sides).On(0f, 0f, 0f);
                m.Cone(0.28f, 0.15f, 0.28f, Cream, sides + 2).On(0f, 0.36f, 0f).Glowing(0.7f);
                break;
            case Goods.Book:
                // The books lie at heights 0, 0.14 and 0.28, turned by -10, 4 and 18 degrees. The
                // lambda captures the loop's one i, so the middle book is navy only if Group runs
                // it at once.
                for (var i = 0; i < 3; i++)
                    m.Group(() =>
                        {
                            Block(0.58f, 0.14f, 0.42f, i == 1 ? Navy : hue, 0f);
                            // Thinner than the cover and shifted, the pages peep out at the front
                            // and right only, leaving the left side as the spine.
                            Block(0.54f, 0.09f, 0.42f, Cream, 0.025f).At(0.025f, 0f, -0.01f);
                        })
                        .Turned(0f, 14f * i - 10f, 0f)
                        .At(0f, 0.14f * i, 0f);
                break;
            case Goods.Apple:
                // Only red, orange and yellow pass as apple colours; any other hue becomes red.
                Ball(0.28f, hue == Red || hue == Orange || hue == Yellow ? hue : Red, 0f, 0.26f, 0f).Glossy();
                m.Sphere(0.1f, Green, sides).Scaled(1.3f, 0.4f, 0.7f).Turned(0f, 0f, 30f).At(0.1f, 0.58f, 0f);
                break;
            case Goods.Drum:
                Disc(0.3f, 0.36f, hue, 0f);
                Disc(0.32f, 0.06f, White, 0f).InRow(2, Vector3.Up * 0.33f);
                // Each stick ends beyond the middle, at x = -0.05, so the mirrored pair crosses.
                m.Rod(new(0.3f, 0.56f, -0.1f), new(-0.05f, 0.4f, 0.05f), 0.02f, Wood).Mirrored();
                break;
            case Goods.Gold:
                m.Box(0.3f, 0.16f, 0.56f, Palette.Gold).Tapered(0.75f, 0.85f).On(0.17f, 0f, 0f).Mirrored().Glossy(1f);
                m.Box(0.3f, 0.16f, 0.56f, Yellow).Tapered(0.75f, 0.85f).On(0f, 0.16f, 0f).Glossy(1f);
                break;
            case Goods.Fish:
                m.Sphere(0.22f, hue, sides).Scaled(1.3f, 1f, 0.6f).At(-0.06f, 0.26f, 0f);
                // The outline is already in its final place, with its tip at x = 0.14 inside the
                // body, which ends near 0.23.
                m.Extrusion([(0.14f, 0.26f), (0.4f, 0.44f), (0.34f, 0.26f), (0.4f, 0.08f)], 0.05f, hue.Lighter(), 0f);
                Ball(0.04f, Ink, -0.2f, 0.31f, -0.1f);
                break;
            case Goods.Hat:
                Disc(0.36f, 0.04f, hue, 0f);
                Disc(0.21f, 0.36f, hue, 0.04f);
                Disc(0.22f, 0.08f, Ink, 0.06f);
                break;
            case Goods.Ball:
                Ball(0.3f, White, 0f, 0.3f, 0f).Glossy();
                // Each squeezed sphere is 0.01 larger than the ball, so it shows only as a stripe
                // over the top.
                m.Sphere(0.31f, hue, sides).Scaled(0.45f, 1f, 1f).At(0f, 0.3f, 0f).InRing(3);
                break;
        }
    }
}
