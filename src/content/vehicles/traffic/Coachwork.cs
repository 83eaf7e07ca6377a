/*
 * Draws the shared parts of road traffic on a MeshBuilder, with the ground at y 0 and the front at
 * -z. Panel and PaintedBox return a Shape for the caller to place, while Cabin, Wheels, Ends and
 * DriversPlace put several shapes straight into position and return nothing. The driver's seat and
 * steering wheel reuse the shapes made for ridden vehicles.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>What cars, vans and lorries have in common, drawn facing -z.</summary>
internal static class Coachwork
{
    /// <summary>
    /// Shapes in this swatch are also marked Tintable here; a new painted part needs both to match
    /// the rest.
    /// </summary>
    public static readonly Swatch Paint = Swatch.Hex(0xFFFFFF, 0xC9C4E0);
    public static readonly Swatch Pane = Swatch.Hex(0x9AD2FA, 0x4A6FC0);

    extension(MeshBuilder m)
    {
        /// <summary>Painted bodywork from its side view.</summary>
        public Shape Panel(float width, params (float Z, float Y)[] side) =>
            m.SideView(side, width, Paint, 0.11f).Tintable().Glossy();

        public Shape PaintedBox(float width, float height, float depth) =>
            m.Box(width, height, depth, Paint).Tintable().Glossy();

        /// <summary>Glass all round between corner pillars, under a painted roof. Spans are along z.</summary>
        public void Cabin(float width, (float Y, float Front, float Back) sill, (float Y, float Front, float Back) roof)
        {
            const float Narrowing = 0.88f;
            // Pillar positions at sill and roof, 0.04 inside the glass. For a width of 1.6 they
            // are 0.76 and 0.664, which follows the taper of the panes.
            var (low, high) = (width / 2f - 0.04f, width * Narrowing / 2f - 0.04f);
            m.SideView(
                    [(sill.Front, sill.Y), (roof.Front, roof.Y), (roof.Back, roof.Y), (sill.Back, sill.Y)],
                    width,
                    Pane,
                    0f
                )
                .Tapered(Narrowing, 1f)
                .Glossy(1f);
            // The roof overhangs the glass by 0.05 at each side and 0.08 at front and back, and
            // reaches 0.04 below roof.Y to cover the pillar tops.
            m.PaintedBox(width * Narrowing + 0.1f, 0.14f, roof.Back - roof.Front + 0.16f)
                .At(0f, roof.Y + 0.03f, (roof.Front + roof.Back) / 2f);
            // Taken from the roof alone and used for both foot and top, so the middle pillar has
            // no slant along z.
            var middle = (roof.Front + roof.Back) / 2f;
            foreach (var (foot, top) in new[] { (sill.Front, roof.Front), (middle, middle), (sill.Back, roof.Back) })
                m.Tube([new(low, sill.Y - 0.04f, foot), new(high, roof.Y, top)], 0.1f, Paint, 4).Mirrored().Tintable();
        }

        /// <summary>A pair of wheels in dark arches at each z.</summary>
        public void Wheels(float width, float radius, params float[] axles)
        {
            foreach (var z in axles)
            {
                // The clamp flattens the underside 0.1 below the axle. It has to come after the
                // turn, when y is up, and before At, while the axle is still at y 0.
                m.Cylinder(radius * 1.16f, width + 0.02f, Ink, 10, 0f)
                    .Turned(0f, 0f, 90f)
                    .Deformed(point => point with { Y = MathF.Max(point.Y, -0.1f) })
                    .At(0f, radius, z);
                // Only the outer face has a hub, so the group is turned to face +x and then
                // mirrored for the other side.
                m.Group(() =>
                    {
                        m.Lathe([(radius, -0.2f), (radius, 0.1f), (radius * 0.8f, 0.18f)], Charcoal);
                        m.Lathe([(radius * 0.55f, 0.17f), (radius * 0.4f, 0.22f)], Silver, 8);
                    })
                    .Turned(0f, 0f, -90f)
                    .At(width / 2f - 0.1f, radius, z)
                    .Mirrored();
            }
        }

        /// <summary>Bumpers, lamps, grille and number plate at both ends.</summary>
        public void Ends(float width, float length, float lampY)
        {
            var (side, end) = (width / 2f - 0.36f, length / 2f);
            // The ring of two turns a copy half way round the y axis, which gives the bumper at
            // the other end.
            m.Box(width + 0.04f, 0.22f, 0.3f, Silver).At(0f, 0.42f, end - 0.04f).InRing(2).Glossy();
            m.Barrel(0.15f, 0.14f, Cream, 8, 0f).At(side, lampY, -end).Mirrored().Glowing(0.85f);
            m.Box(width * 0.34f, 0.18f, 0.1f, Ink, 0f).At(0f, lampY, -end);
            m.Box(0.34f, 0.16f, 0.1f, Red, 0f).At(side, lampY, end).Mirrored().Glowing(0.7f);
            m.Box(0.44f, 0.16f, 0.06f, White, 0f).At(0f, lampY - 0.04f, end);
        }

        /// <summary>The open well of a car with the driver's seat and wheel, whose hips are at that point.</summary>
        public void DriversPlace(Vector3 hips, Swatch upholstery)
        {
            // Seat already applies the y and z of the hips, so only x is added here.
            m.Seat(hips.Y, hips.Z, upholstery, 0.7f).At(hips.X, 0f, 0f);
            Steering.WheelShape(m, Ink).Turned(55f, 0f, 0f).At(hips + new Vector3(0f, 0.32f, -0.5f));
        }
    }
}
