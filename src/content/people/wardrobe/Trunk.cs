namespace ParcelLane.Content;

/// <summary>The shape of the trunk, around the hips, and ways to fit clothes to it.</summary>
internal static class Trunk
{
    public const float Bottom = -0.17f;
    public const float Top = 0.6f;

    /// <summary>Its depth as a share of its width.</summary>
    public const float Depth = 0.8f;
    public const int Sides = 10;

    private static readonly IReadOnlyList<(float Radius, float Y)> Profile =
    [
        (0.19f, Bottom),
        (0.28f, -0.06f),
        (0.295f, 0.14f),
        (0.275f, 0.42f),
        (0.22f, 0.54f),
        (0.1f, Top),
    ];

    /// <summary>A layer of cloth all the way round.</summary>
    public static Shape Band(MeshBuilder m, float from, float to, Swatch swatch, float thickness = 0.016f) =>
        m.Lathe([.. Heights(from, to).Select(y => (RadiusAt(y) + thickness, y))], swatch, Sides).Scaled(1f, 1f, Depth);

    /// <summary>A strip of cloth down the front, between two places across it; turn it round for the back.</summary>
    public static Shape Panel(
        MeshBuilder m,
        float left,
        float right,
        float from,
        float to,
        Swatch swatch,
        float lift = 0.02f
    )
    {
        var columns = right - left > 0.12f ? 4 : 1;
        return m.Loft(
            [
                .. Heights(from, to)
                    .Reverse()
                    .Select(y =>
                        Enumerable
                            .Range(0, columns + 1)
                            .Select(i => Front(float.Lerp(left, right, (float)i / columns), y, lift))
                            .ToArray()
                    ),
            ],
            swatch,
            closed: false
        );
    }

    /// <summary>A point on the chest or the belly.</summary>
    public static Vector3 Front(float x, float y, float lift = 0.02f)
    {
        var radius = RadiusAt(y) + lift;
        return new Vector3(x, y, MathF.Sqrt(MathF.Max(0f, radius * radius - x * x)) * Depth);
    }

    private static IEnumerable<float> Heights(float from, float to) =>
        [from, .. Profile.Select(step => step.Y).Where(y => y > from && y < to), to];

    private static float RadiusAt(float y)
    {
        var i = Math.Clamp(Profile.Count(step => step.Y < y), 1, Profile.Count - 1);
        return Maths.Lerp(
            Profile[i - 1].Radius,
            Profile[i].Radius,
            Maths.InverseLerp(Profile[i - 1].Y, Profile[i].Y, y)
        );
    }
}
