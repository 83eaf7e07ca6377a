/*
 * Builds wheel meshes in several styles and pairs each with its radius. Each style draws the wheel
 * lying flat, with its axle along y, and Make then stands it up so that the axle runs along x.
 * Road and Knobbly share Tyre for the tread, rim and hub.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A wheel around the origin with its axle along x, the same from both sides.</summary>
public sealed record Wheel(float Radius, Mesh Mesh)
{
    public static Wheel Road(float radius, float width, Swatch rim) => Make(radius, m => Tyre(m, radius, width, rim));

    public static Wheel Knobbly(float radius, float width, Swatch rim) =>
        Make(
            radius,
            m =>
            {
                // The tyre is shrunk to leave room for the lugs, whose outer corners come to
                // almost exactly the full radius.
                Tyre(m, radius * 0.94f, width, rim);
                m.Box(radius * 0.2f, width * 0.86f, radius * 0.26f, Charcoal, 0f).At(radius * 0.89f, 0f, 0f).InRing(8);
            }
        );

    public static Wheel Spoked(float radius, float thickness, Swatch tyre, Swatch spokes) =>
        Make(
            radius,
            m =>
            {
                m.Torus(radius - thickness, thickness, tyre, 16, 5);
                // Each bar crosses the whole wheel and so makes two spokes. Five bars give ten
                // even spokes, whereas an even count would lay bars over each other.
                m.Box((radius - thickness) * 2f, 0.03f, 0.03f, spokes, 0f).InRing(5).Glossy();
                m.Cylinder(radius * 0.2f, thickness * 2.4f, spokes, 8, 0f).Glossy();
            }
        );

    /// <summary>Solid and painted, as on a toy.</summary>
    public static Wheel Disc(float radius, float width, Swatch paint, Swatch cap) =>
        Make(
            radius,
            m =>
            {
                m.Cylinder(radius, width, paint).Glossy();
                m.Cylinder(radius * 0.45f, width + 0.05f, cap, 6, 0f).Glossy();
            }
        );

    /// <summary>
    /// The radius is stored as given, not measured, so the drawing must keep to it.
    /// </summary>
    private static Wheel Make(float radius, Action<MeshBuilder> lyingFlat) =>
        new(radius, MeshBuilder.Make(m => m.Group(() => lyingFlat(m)).Turned(0f, 0f, 90f)));

    private static void Tyre(MeshBuilder m, float radius, float width, Swatch rim)
    {
        var side = width / 2f;
        m.Lathe(
            [(radius * 0.8f, -side), (radius, -side * 0.55f), (radius, side * 0.55f), (radius * 0.8f, side)],
            Charcoal,
            14
        );
        // Rim and hub are each wider than the layer beneath, so their faces stay visible.
        m.Cylinder(radius * 0.6f, width + 0.02f, rim, 10, 0f).Glossy();
        m.Cylinder(radius * 0.27f, width + 0.07f, rim.Darker(0.45f), 5, 0f).Glossy();
    }
}
