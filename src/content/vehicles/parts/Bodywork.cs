/*
 * Adds curved shapes to MeshBuilder, each reduced to one of its basic operations. Hull and Pod
 * share Skin, which turns a few cross-sections into rings and lofts them; Mudguard lofts its own
 * rings, while Pipe, Horn and Rim sweep a tube along a path. Each method returns its Shape, so
 * callers can go on to turn, move or mirror it. No state is kept between calls.
 */
namespace ParcelLane.Content;

/// <summary>The curved shapes that vehicles are made of.</summary>
public static class Bodywork
{
    /// <summary>
    /// All rings of a skin use this one count, so their points pair up when lofted.
    /// </summary>
    private const int HullSides = 12;

    extension(MeshBuilder m)
    {
        /// <summary>A smooth body with full shoulders, through cross-sections in order of z.</summary>
        public Shape Hull(Swatch swatch, params (float Z, float Bottom, float Top, float Width)[] sections) =>
            Skin(m, swatch, 0.55f, sections);

        /// <summary>A hull whose cross-sections are ellipses.</summary>
        public Shape Pod(Swatch swatch, params (float Z, float Bottom, float Top, float Width)[] sections) =>
            Skin(m, swatch, 1f, sections);

        public Shape Pipe(float radius, Swatch swatch, params (float X, float Y, float Z)[] path) =>
            m.Tube(Points(path), radius, swatch);

        /// <summary>A pipe that narrows or widens along its way.</summary>
        public Shape Horn(float radius, float endRadius, Swatch swatch, params (float X, float Y, float Z)[] path) =>
            m.Tube(Points(path), radius, swatch, 8, endRadius);

        /// <summary>A rounded rectangle of pipe that lies flat around the origin.</summary>
        public Shape Rim(float width, float depth, float corner, float thickness, Swatch swatch)
        {
            // Only large corners get extra steps: a cockpit's 0.25 gets 3, a rack's 0.12 gets 1.
            var outline = Outlines.RoundedRect(width, depth, corner, corner > 0.2f ? 3 : 1);
            // The path starts and ends in the middle of the +x side to close the loop. This relies
            // on the outline beginning at one end of that side and finishing at the other.
            var start = new Vector3(width / 2f, 0f, 0f);
            return m.Tube(
                [start, .. outline.Select(point => new Vector3(point.X, 0f, point.Y)), start],
                thickness,
                swatch,
                thickness > 0.05f ? 6 : 4
            );
        }

        /// <summary>An arch over a wheel at the origin; 0 degrees is towards -z and 90 is the top.</summary>
        public Shape Mudguard(float radius, float width, Swatch swatch, float from = 25f, float to = 170f)
        {
            // Five steps make six rings; the default 25 to 170 degrees puts them 29 degrees apart.
            const int Steps = 5;
            (float X, float Rise)[] section =
            [
                (-0.5f, -0.05f),
                (-0.46f, 0.02f),
                (-0.25f, 0.06f),
                (0.25f, 0.06f),
                (0.46f, 0.02f),
                (0.5f, -0.05f),
            ];
            // X is a fraction of the width, but Rise is an absolute distance added to the radius,
            // so the lip keeps its depth on wheels of any size.
            Vector3[] Ring(float angle) =>
                [
                    .. section.Select(point =>
                        new Vector3(0f, Maths.Sin(angle), -Maths.Cos(angle)) * (radius + point.Rise)
                        + Vector3.Right * point.X * width
                    ),
                ];
            return m.Loft(
                [.. Enumerable.Range(0, Steps + 1).Select(i => Ring(float.Lerp(from, to, (float)i / Steps)))],
                swatch
            );
        }

        /// <summary>A cylinder along z.</summary>
        public Shape Barrel(float radius, float length, Swatch swatch, int sides = 10, float? chamfer = null) =>
            m.Cylinder(radius, length, swatch, sides, chamfer).Turned(90f, 0f, 0f);

        // A sphere of radius 0.5 is 1 across, so the scale factors are the full width, height and
        // depth.
        public Shape Oval(float width, float height, float depth, Swatch swatch, int sides = 8) =>
            m.Sphere(0.5f, swatch, sides).Scaled(width, height, depth);
    }

    private static Vector3[] Points((float X, float Y, float Z)[] path) =>
        Array.ConvertAll(path, point => new Vector3(point.X, point.Y, point.Z));

    /// <summary>
    /// Needs at least one section, since the first and last are indexed directly, and z must
    /// increase or the end caps fold inwards.
    /// </summary>
    private static Shape Skin(
        MeshBuilder m,
        Swatch swatch,
        float roundness,
        (float Z, float Bottom, float Top, float Width)[] sections
    )
    {
        // Powers below 1 push points out towards the corners: at 0.55, (0.866, 0.5) becomes about
        // (0.92, 0.68), while 0 and 1 stay put. The sign is restored afterwards because a
        // fractional power of a negative number is NaN.
        float Swell(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);
        Vector3[] Ring((float Z, float Bottom, float Top, float Width) section, float end = 0f)
        {
            // The ends are rounded off by one smaller ring beyond the last section.
            var height = section.Top - section.Bottom;
            // Caps make a body longer than its sections say. A first section at z -1.22, 0.46 high
            // and 0.52 wide, gets a cap at about -1.29.
            var center = new Vector3(
                0f,
                section.Bottom + height / 2f,
                section.Z + end * 0.16f * MathF.Min(height, section.Width)
            );
            // Half the size for a real section; 0.3 makes a cap 60 percent as large.
            var half = new Vector3(section.Width, height, 0f) * (end == 0f ? 0.5f : 0.3f);
            return
            [
                .. Outlines
                    .Circle(1f, HullSides)
                    .Select(point => center + half * new Vector3(Swell(point.X), Swell(point.Y), 0f)),
            ];
        }
        return m.Loft(
            [Ring(sections[0], -1f), .. sections.Select(section => Ring(section)), Ring(sections[^1], 1f)],
            swatch
        );
    }
}
