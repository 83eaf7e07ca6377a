using static ParcelLane.Content.Palette;
using static ParcelLane.Content.VehicleDesign;

namespace ParcelLane.Content;

/// <summary>Lamps, seats, racks and the like, for a vehicle that faces -z.</summary>
public static class Fittings
{
    // From the top of a seat up to the hips of whoever sits on it.
    private const float SeatToHips = 0.12f;

    extension(MeshBuilder m)
    {
        public Shape Lamp(float radius, Swatch housing) =>
            m.Group(() =>
                {
                    m.Lathe([(radius * 0.5f, -radius), (radius, -radius * 0.3f), (radius, radius * 0.2f)], housing, 8);
                    m.Dome(radius * 0.8f, Cream, 8).Scaled(1f, 0.5f, 1f).At(0f, radius * 0.2f, 0f).Glowing(0.85f);
                })
                .Turned(-90f, 0f, 0f);

        public Shape TailLight(float width = 0.2f) => m.Box(width, 0.11f, 0.08f, Red).Glowing(0.7f);

        /// <summary>Looks along -z.</summary>
        public Shape Eye(float radius) =>
            m.Group(() =>
            {
                m.Sphere(radius, White, 8).Scaled(1f, 1.15f, 0.6f).Glowing(0.4f);
                m.Dome(radius * 0.6f, Ink, 8).Scaled(1f, 0.5f, 1.15f).Turned(-90f, 0f, 0f).At(0f, 0f, -radius * 0.42f);
            });

        /// <summary>A jet that points along +z from the origin.</summary>
        public Shape Flame(float radius, float length, Swatch swatch) =>
            m.Lathe([(radius * 0.7f, 0f), (radius, length * 0.25f), (0f, length)], swatch, 8)
                .Turned(90f, 0f, 0f)
                .Glowing();

        public Shape Windscreen(float width, float height, Swatch frame, float lean = 20f) =>
            m.Group(() =>
                {
                    m.Extrusion(Outlines.RoundedRect(width, height, 0.08f, 1), 0.05f, frame, 0f);
                    m.Extrusion(Outlines.RoundedRect(width - 0.09f, height - 0.09f, 0.05f, 1), 0.07f, Glass, 0f)
                        .Glowing(0.3f);
                })
                .On(0f, 0f, 0f)
                .Turned(lean, 0f, 0f);

        public Shape Pennant(float height, Swatch swatch) =>
            m.Group(() =>
            {
                m.Pipe(0.018f, White, (0f, 0f, 0f), (0f, height, 0f));
                m.SideView([(0f, 0f), (0.38f, -0.12f), (0f, -0.26f)], 0.03f, swatch, 0f)
                    .Turned(0f, 25f, 0f)
                    .At(0f, height, 0f);
            });

        /// <summary>Already in place under the rider's hips.</summary>
        public Shape Saddle(float hipsY, float hipsZ, Swatch swatch, float width = 0.48f) =>
            m.Hull(
                    swatch,
                    (-0.26f, -0.13f, 0f, width * 0.7f),
                    (0.05f, -0.14f, 0f, width),
                    (0.3f, -0.12f, 0.08f, width * 0.95f)
                )
                .At(0f, hipsY - SeatToHips, hipsZ);

        /// <summary>A cushion with a backrest, already in place under the rider's hips.</summary>
        public Shape Seat(float hipsY, float hipsZ, Swatch swatch, float width = 0.66f) =>
            m.Group(() =>
                {
                    m.Box(width, 0.14f, 0.56f, swatch, 0.05f).At(0f, -0.07f, 0f);
                    m.Box(width, 0.56f, 0.14f, swatch, 0.06f)
                        .Tapered(0.85f, 1f)
                        .Turned(8f, 0f, 0f)
                        .At(0f, 0.22f, 0.33f);
                })
                .At(0f, hipsY - SeatToHips, hipsZ);

        /// <summary>The dark opening and padded edge of a cockpit, lying flat around the origin.</summary>
        public Shape Cockpit(float width, float depth, Swatch edge) =>
            m.Group(() =>
            {
                m.Slab(Outlines.RoundedRect(width, depth, 0.25f), 0.2f, Ink, 0f).At(0f, -0.19f, 0f);
                m.Rim(width, depth, 0.25f, 0.055f, edge);
            });

        /// <summary>The carrier under the stack, already in place, on legs that come down to that height.</summary>
        public Shape Rack(Swatch swatch, float footY, float footX = 0.2f) =>
            m.Group(() =>
                {
                    const float Top = DeckHeight - 0.035f;
                    m.Rim(0.74f, 0.8f, 0.12f, 0.04f, swatch).At(0f, Top, 0f);
                    m.Box(0.72f, 0.04f, 0.07f, swatch, 0f).At(0f, Top, -0.2f).InRow(3, new(0f, 0f, 0.2f));
                    m.Pipe(0.028f, swatch, (0.35f, Top, -0.25f), (footX, footY, -0.1f), (0.35f, Top, 0.25f)).Mirrored();
                })
                .At(0f, 0f, DeckZ);

        /// <summary>A planked load bed under the stack, already in place.</summary>
        public Shape Flatbed(Swatch sides, float depth = 0.3f) =>
            m.Group(() =>
                {
                    m.Box(1.16f, depth, 1.08f, sides, 0.06f).At(0f, -0.02f - depth / 2f, 0f);
                    m.Box(0.23f, 0.04f, 0.96f, Wood, 0f).At(-0.39f, -0.02f, 0f).InRow(4, new(0.26f, 0f, 0f));
                    m.TailLight().At(0.4f, -0.16f, 0.54f).Mirrored();
                })
                .At(0f, DeckHeight, DeckZ);
    }
}
