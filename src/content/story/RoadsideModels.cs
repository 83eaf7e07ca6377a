/*
 * Assembles the meshes of the two roadside shops from primitives. Both public methods first call
 * Shop for the shared building, tinted with their accent, and then set their own props in front of
 * it, towards -z. The placements hand these methods to the "Building" part as its model, and
 * RoadsidePlacement.Build letters the sign on its own, so the two meet only at SignPlace.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The story's shops by the road. The origin is on the left kerb, and they face the oncoming player.</summary>
internal static class RoadsideModels
{
    /// <summary>
    /// Shop centres both sign boards here and RoadsidePlacement.Build sets the lettering 0.2 in
    /// front, so a move carries both along.
    /// </summary>
    public static readonly Vector3 SignPlace = new(-2.6f, 3.35f, 3.6f);

    public static void Dealership(MeshBuilder m)
    {
        Shop(m, Red);
        m.Cylinder(1.5f, 0.3f, White, 20).On(-5f, 0f, -1.5f);
        // Picked by vehicle id: entry 4 is the quad, so reordering that list changes what stands
        // on the plinth, whose top is at 0.3.
        m.Add(VehicleModels.All[4].Body).Turned(0f, -50f, 0f).At(-5f, 0.3f, -1.5f);
        m.Torus(0.42f, 0.2f, Charcoal).At(-6.6f, 0.25f, 3.4f).InRow(4, Vector3.Up * 0.36f);
        foreach (var (i, swatch) in new[] { Yellow, Sky, Pink }.Index())
        {
            // The strings share one foot and fan out: x is -0.35, 0.1 and 0.55, with the middle
            // balloon 0.5 higher.
            var top = new Vector3(0.1f + (i - 1) * 0.45f, 2.5f + i % 2 * 0.5f, 2.6f);
            m.Rod(new(0.1f, 0f, 2.6f), top, 0.015f, White, 4);
            m.Sphere(0.34f, swatch).Scaled(1f, 1.2f, 1f).At(top.X, top.Y, top.Z).Glossy();
        }
    }

    public static void School(MeshBuilder m)
    {
        Shop(m, Green);
        m.Group(() =>
            {
                m.Box(0.55f, 0.08f, 0.55f, Orange).On(0f, 0f, 0f);
                m.Cone(0.22f, 0.05f, 0.7f, Orange, 8).On(0f, 0.08f, 0f);
                m.Cone(0.165f, 0.125f, 0.17f, White, 8).On(0f, 0.35f, 0f);
            })
            .At(-0.6f, 0.06f, 1.2f)
            .InRow(4, new Vector3(-0.5f, 0f, -1.7f));
        m.Add(TrafficModels.Hatchback.Mesh, Yellow.Middle).Turned(0f, 165f, 0f).At(-5.4f, 0.06f, -1.2f);
        m.Cylinder(0.07f, 2f, Steel, 6).On(0.2f, 0f, 2.8f);
        m.Box(0.5f, 1.25f, 0.35f, Ink).At(0.2f, 2.4f, 2.8f);
        // Listed from the bottom up, which puts red on top at y 2.77.
        foreach (var (i, lamp) in new[] { Green, Yellow, Red }.Index())
            m.Sphere(0.15f, lamp, 8).At(0.2f, 2.03f + i * 0.37f, 2.62f).Glowing();
    }

    private static void Shop(MeshBuilder m, Swatch accent)
    {
        m.Slab(Outlines.RoundedRect(8.6f, 16f, 1f), 0.12f, Silver.Lighter(0.2f)).At(-4.2f, 0f, 2f);
        m.Box(5.4f, 2.7f, 4.4f, Cream).On(-2.9f, 0f, 6f);
        m.Box(5.5f, 0.5f, 4.5f, accent.Darker(0.15f)).On(-2.9f, 0f, 6f);
        m.Box(5.8f, 0.3f, 4.8f, accent).On(-2.9f, 2.6f, 6f);
        m.Box(5.2f, 0.1f, 4.2f, Silver).On(-2.9f, 2.85f, 6f);
        m.Box(1.2f, 0.6f, 1f, Steel).On(-4f, 2.9f, 6.8f);
        m.Box(2.9f, 1.3f, 0.12f, Glass).At(-3.7f, 1.3f, 3.8f).Glowing(0.4f);
        m.Box(1.1f, 1.9f, 0.16f, Navy).On(-1.2f, 0f, 3.76f);
        m.Box(0.12f, 1.2f, 1.4f, Glass).At(-0.2f, 1.4f, 5f).InRow(2, Vector3.Forward * 2f).Glowing(0.4f);
        for (var i = 0; i < 9; i++)
            m.Box(0.6f, 0.08f, 1f, i % 2 == 0 ? accent : White, 0f)
                .Turned(-22f, 0f, 0f)
                .At(-5.3f + i * 0.6f, 2.3f, 3.3f);
        m.Extrusion(Outlines.RoundedRect(4.5f, 1.3f, 0.45f), 0.24f, White).At(SignPlace.X, SignPlace.Y, SignPlace.Z);
        // Smaller but 0.06 thicker than the white board, so it stands proud and leaves white as a
        // border.
        m.Extrusion(Outlines.RoundedRect(4.25f, 1.05f, 0.35f), 0.3f, accent).At(SignPlace.X, SignPlace.Y, SignPlace.Z);
    }
}
