/*
 * Draws the ring, whirl and carpet that BonusPortal.Build puts together. Ring adds CenterHeight
 * itself, while Whirl stays around the origin because its node is already at that height.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>Mesh recipes of the bonus portal, which spans the whole width that the player can steer over.</summary>
internal static class PortalModels
{
    public const float Radius = 3.6f;
    /// <summary>
    /// Less than the radius, so the ring's lowest part is under the road and it meets the ground
    /// about 2.8 from the middle.
    /// </summary>
    public const float CenterHeight = 2.3f;
    public const int CarpetLength = 14;

    public static void Ring(MeshBuilder m)
    {
        m.Group(() =>
            {
                m.Torus(Radius, 0.42f, Gold, 28).Turned(90f, 0f, 0f).Glossy();
                m.Torus(Radius - 0.45f, 0.12f, Lime.Top, 28, 5).Turned(90f, 0f, 0f).Glowing();
                m.Sphere(0.2f, Cream, 6).At(0f, Radius, -0.36f).InRing(14, Vector3.Forward).Glowing();
            })
            .At(0f, CenterHeight, 0f);
        // The feet span x 2.5 to 4 and hide where the ring enters the ground.
        m.Box(1.5f, 0.9f, 1.6f, Purple).Tapered(0.8f, 0.8f).On(Radius - 0.35f, 0f, 0f).Mirrored();
        PickupModels.Coin(m, 1f).At(0f, CenterHeight + Radius + 0.7f, -0.3f);
    }

    /// <summary>The arms of a whirl, around the origin.</summary>
    public static void Whirl(MeshBuilder m) =>
        m.Tube(
                [
                    .. Enumerable
                        .Range(1, 10)
                        .Select(i =>
                            new Vector3(Maths.Cos(22f * i), Maths.Sin(22f * i), 0f) * (Radius - 0.45f) * i / 10f
                        ),
                ],
                0.03f,
                Lime.Top,
                5,
                0.17f
            )
            .InRing(5, Vector3.Forward)
            .Glowing();

    public static void Carpet(MeshBuilder m)
    {
        // Runs from z -13.5 to 0.5. Carpet, borders and stars lie at rising heights, since flat
        // patches at one height would flicker.
        m.Patch(5.4f, CarpetLength, Purple.Bottom).At(0f, 0.035f, -6.5f);
        m.Patch(0.25f, CarpetLength, Gold.Top).At(2.7f, 0.045f, -6.5f).Mirrored();
        m.Patch(Outlines.Star(0.9f, 0.45f), Gold.Top).At(0f, 0.05f, -11.5f).InRow(4, Vector3.Forward * 3f);
    }
}
