/*
 * Writes the shapes of pickups, balloons and the lorry into a mesh builder. Bundle, Coin and
 * Balloon return their shape so that larger recipes can scale, turn and place it, as the money
 * pile, the money ball and the cash balloon do. The chained calls apply in order, so a turn after
 * a move swings the shape around the origin instead of spinning it in place. Heights are measured
 * from y = 0, the road, except in the money ball and the coin, which are centred on the origin.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>Mesh recipes of the things that the player drives through.</summary>
internal static class PickupModels
{
    /// <summary>A glowing ring on the road, which says "take me".</summary>
    public static void Halo(MeshBuilder m, float radius, Swatch swatch) =>
        m.Torus(radius, 0.08f, swatch.Top, 18, 4).Scaled(1f, 0.2f, 1f).At(0f, 0.06f, 0f).Glowing();

    /// <summary>A banded bundle of bills that lies on y = 0.</summary>
    public static Shape Bundle(MeshBuilder m) =>
        m.Group(() =>
        {
            m.Box(1.3f, 0.26f, 0.7f, Cash).On(0f, 0f, 0f);
            m.Box(1.32f, 0.04f, 0.72f, Cash.Lighter(0.6f), 0f).At(0f, 0.12f, 0f);
            // This patch lies 0.005 above the bundle's top at 0.26, and the gold disc as far above
            // the band's top at 0.29. On the same height they would flicker.
            m.Patch(Outlines.RoundedRect(1.1f, 0.5f, 0.1f, 1), Cash.Darker(0.1f).Bottom).At(0f, 0.265f, 0f);
            m.Box(0.3f, 0.3f, 0.74f, Cream).On(0f, -0.01f, 0f);
            m.Patch(Outlines.Circle(0.11f, 8), Gold.Bottom).At(0f, 0.295f, 0f);
        });

    public static void MoneyPile(MeshBuilder m)
    {
        // The two lower bundles are 0.7 deep with centres 0.76 apart, which leaves a gap of 0.06.
        // The third lies across them at 0.28, just clear of their tops.
        Bundle(m).At(0f, 0f, -0.38f).InRow(2, Vector3.Forward * 0.76f);
        Bundle(m).Turned(0f, 24f, 0f).At(0f, 0.28f, 0f);
    }

    /// <summary>Two units across, around the origin. Its coin faces the camera, so that rolling shows.</summary>
    public static void MoneyBall(MeshBuilder m)
    {
        m.Sphere(0.9f, Cash.Darker(0.15f));
        var dice = new Dice(5);
        const int Bills = 26;
        // Spreads the bills evenly over the ball. Each is tilted a little, lifted to the top of
        // the sphere and then swung down from the pole. Equal steps in the cosine give equal
        // areas: bill 0 swings by about 16 degrees, bill 12 by about 88 and bill 25 by about 164.
        // The 137.5 degrees between neighbours, the golden angle, keeps them from lining up in
        // columns.
        for (var i = 0; i < Bills; i++)
            m.Group(() =>
                {
                    m.Box(0.8f, 0.07f, 0.44f, Cash.Lighter(dice.Range(0f, 0.25f)), 0f);
                    m.Box(0.17f, 0.09f, 0.46f, Cream, 0f);
                })
                .Turned(dice.Range(-8f, 8f), dice.Range(0f, 180f), 0f)
                .At(0f, 0.92f, 0f)
                .Turned(float.RadiansToDegrees(MathF.Acos(1f - 2f * (i + 0.5f) / Bills)), 137.5f * i, 0f);
        Coin(m, 0.5f).At(0f, 0f, -1f).InRing(2);
    }

    /// <summary>Upright, with a star on both faces.</summary>
    public static Shape Coin(MeshBuilder m, float radius) =>
        m.Group(() =>
            {
                // A cylinder stands along y, so a quarter turn makes its faces look along z. The
                // group is built at radius 1 and then scaled, so the thickness follows: a radius
                // of 0.5 gives 0.14.
                m.Cylinder(1f, 0.28f, Gold, 14).Turned(90f, 0f, 0f);
                m.Extrusion(Outlines.Star(0.68f, 0.34f), 0.42f, Yellow.Lighter(0.5f), 0f);
            })
            .Scaled(radius)
            .Glossy();

    /// <summary>A balloon whose string ends at the origin.</summary>
    public static Shape Balloon(MeshBuilder m, Swatch swatch, float height) =>
        m.Group(() =>
        {
            // The string runs from 0 to the height and the balloon is set on its end. The knot
            // reaches 0.08 lower, which hides the joint.
            m.Cylinder(0.02f, height, White, 4, 0f).On(0f, 0f, 0f);
            m.Lathe(
                    [
                        (0.1f, -0.08f),
                        (0.04f, 0.04f),
                        (0.34f, 0.3f),
                        (0.54f, 0.66f),
                        (0.56f, 0.96f),
                        (0.42f, 1.24f),
                        (0.2f, 1.39f),
                        (0f, 1.42f),
                    ],
                    swatch
                )
                .At(0f, height, 0f)
                .Glossy(0.9f);
        });

    public static void Bunch(MeshBuilder m, int firstColor)
    {
        m.Cone(0.3f, 0.16f, 0.3f, Slate, 8).On(0f, 0f, 0f);
        // The first balloon stands upright on a longer string and the other three lean out by 15
        // degrees, 120 degrees apart. Colours go in steps of two, so a first colour of 1 asks for
        // 1, 3, 5 and 7, and the remainder wraps them into the palette.
        for (var i = 0; i < 4; i++)
            Balloon(m, Bright[(firstColor + i * 2) % Bright.Count], i == 0 ? 3f : 2f)
                .Turned(i == 0 ? 0f : 15f, 120f * i, 0f);
    }

    public static void CashBalloon(MeshBuilder m)
    {
        Bundle(m);
        // Scaling comes before the lift, so the string's end lands at 0.25, just inside the
        // bundle. At the coin's height of 2.7 the balloon's radius is about 0.78, which is why the
        // coin sits at z -0.78.
        Balloon(m, Cash, 0.6f).Scaled(1.5f).At(0f, 0.25f, 0f);
        Coin(m, 0.42f).Turned(25f, 0f, 0f).At(0f, 2.7f, -0.78f);
    }

    /// <summary>A little flatbed lorry that faces +z.</summary>
    public static void Lorry(MeshBuilder m)
    {
        m.Box(1.7f, 0.3f, 4.1f, Charcoal).At(0f, 0.5f, 0f);
        m.SideView(
                [(0.55f, 0.55f), (2.15f, 0.55f), (2.15f, 1.25f), (1.75f, 2.05f), (0.55f, 2.05f)],
                1.9f,
                Yellow,
                0.12f
            )
            .Glossy();
        // The glass is 0.04 wider than the cab, so it shows 0.02 on both sides as windows.
        m.SideView([(0.8f, 1.3f), (1.95f, 1.3f), (1.65f, 1.87f), (0.8f, 1.87f)], 1.94f, Glass, 0f).Glossy();
        // The windscreen lies on the cab's sloping front, which goes back 0.4 over a rise of 0.8,
        // an angle of about 26.5 degrees. If the cab's outline changes, this angle and place must
        // follow.
        m.Box(1.55f, 0.66f, 0.06f, Glass).Turned(-26.5f, 0f, 0f).At(0f, 1.64f, 1.96f).Glossy();
        m.Box(1.1f, 0.45f, 0.06f, Glass).At(0f, 1.68f, 0.54f).Glossy();
        m.Box(2f, 0.26f, 0.3f, Silver).At(0f, 0.55f, 2.15f);
        m.Box(0.36f, 0.22f, 0.1f, Cream).At(0.62f, 0.98f, 2.15f).Mirrored().Glowing();
        m.Box(0.3f, 0.16f, 0.1f, Red).At(0.7f, 0.72f, -2.14f).Mirrored().Glowing(0.6f);
        m.Dome(0.2f, Orange, 8).At(0f, 2.05f, 1.15f).Glowing(0.7f);
        // The bed's top is at 0.87, the height at which GiftTemplates sets the parcels.
        m.Box(2f, 0.22f, 2.6f, Green).At(0f, 0.76f, -0.82f);
        m.Box(0.1f, 0.42f, 2.6f, Green).At(0.95f, 1.05f, -0.82f).Mirrored();
        m.Group(() =>
            {
                // The wheel's radius equals the height of its axle, so it touches the road. The
                // turn below lays the axle along x.
                m.Cylinder(0.42f, 0.34f, Ink);
                m.Cylinder(0.22f, 0.38f, Silver, 8);
            })
            .Turned(0f, 0f, 90f)
            .At(0.86f, 0.42f, -1.25f)
            .InRow(2, Vector3.Forward * 2.6f)
            .Mirrored();
    }

    /// <summary>The patch of road beside a lorry on which it hands over its boxes.</summary>
    public static void LoadingBay(MeshBuilder m)
    {
        m.Patch(Outlines.RoundedRect(2f, 3.6f, 0.4f), Green.Middle).At(0f, 0.05f, 0f).Glowing(0.6f);
        m.Patch([(0f, 0.5f), (0.7f, -0.1f), (0.7f, -0.5f), (0f, 0.1f), (-0.7f, -0.5f), (-0.7f, -0.1f)], White.Top)
            .At(0f, 0.07f, -1f)
            .InRow(3, Vector3.Forward)
            .Glowing(0.6f);
    }

    /// <summary>A taped parcel that lies on y = 0, with its cardboard left white for a tint.</summary>
    public static void Parcel(MeshBuilder m)
    {
        // The tape is 0.02 larger than the box so that it shows on the faces, and it isn't
        // tintable, so it keeps its colour.
        m.Box(0.8f, 0.7f, 0.8f, White).On(0f, 0f, 0f).Tintable();
        m.Box(0.18f, 0.72f, 0.82f, Cream, 0.03f).On(0f, 0f, 0f);
    }
}
