namespace ParcelLane.Content;

/// <summary>The head as a ball around the origin, facing +z, and ways to fit things to it.</summary>
internal static class Skull
{
    public const float Radius = 0.4f;
    public const int Sides = 14;

    private const int ShellRings = 5;

    /// <summary>Hair or a helmet: a cover from the crown down to these angles at the brow, the ears and the neck.</summary>
    public static Shape Shell(
        MeshBuilder m,
        float radius,
        float front,
        float side,
        float back,
        Swatch swatch,
        float ragged = 0f
    )
    {
        Vector3 Point(int ring, int i)
        {
            var around = 360f * (i + 0.5f) / Sides;
            var ahead = Maths.Cos(around);
            var edge =
                ahead > 0f ? Maths.Lerp(side, front, Maths.SmoothStep(ahead * 1.35f)) : Maths.Lerp(side, back, -ahead);
            var down = (edge + (ring == ShellRings ? i % 2 * ragged : 0f)) * ring / ShellRings;
            return radius * new Vector3(Maths.Sin(down) * Maths.Sin(around), Maths.Cos(down), Maths.Sin(down) * ahead);
        }
        return m.Loft(
            [
                .. Enumerable
                    .Range(0, ShellRings + 1)
                    .Select(ring => Enumerable.Range(0, Sides).Select(i => Point(ring, i)).ToArray()),
                new Vector3[Sides],
            ],
            swatch
        );
    }

    /// <summary>Covers all but a round opening for the face.</summary>
    public static Shape Hood(MeshBuilder m, float radius, Swatch swatch) =>
        Shell(m, radius, 128f, 124f, 128f, swatch).Turned(-84f, 0f, 0f);

    /// <summary>Paints an outline on the face. Higher layers lie over lower ones.</summary>
    public static Shape Mark(
        MeshBuilder m,
        IReadOnlyList<(float X, float Y)> outline,
        float x,
        float y,
        Swatch swatch,
        int layer = 1
    ) =>
        m.Decal(outline, swatch).Turned(0f, 180f, 0f).Deformed(point => Face(point.X + x, point.Y + y, 0.007f * layer));

    public static Vector3 Face(float x, float y, float lift = 0f) =>
        new(x, y, MathF.Sqrt(MathF.Max(0f, Radius * Radius - x * x - y * y)) + lift);

    public static (float X, float Y)[] Oval(float width, float height, int sides = 10) =>
        [.. Outlines.Circle(0.5f, sides).Select(point => (point.X * width, point.Y * height))];

    /// <summary>A crescent with level tips: a smile that sags by these amounts at its edges, or an arch if they are negative.</summary>
    public static (float X, float Y)[] Crescent(float width, float inner, float outer) =>
        [
            .. Enumerable.Range(0, 6).Select(i => (width / 2f * Maths.Cos(30f * i), -outer * Maths.Sin(30f * i))),
            .. Enumerable.Range(0, 6).Select(i => (-width / 2f * Maths.Cos(30f * i), -inner * Maths.Sin(30f * i))),
        ];
}
