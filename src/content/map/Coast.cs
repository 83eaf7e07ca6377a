namespace ParcelLane.Content;

/// <summary>The wavy outline of a piece of land, in (x, z).</summary>
public sealed record Coast(Vector2 Center, float Radius, int Seed)
{
    private const int Corners = 36;

    public (float X, float Z)[] Outline(float further = 0f) =>
        [
            .. Enumerable
                .Range(0, Corners)
                .Select(i =>
                {
                    var angle = i * MathF.Tau / Corners;
                    var (sin, cos) = MathF.SinCos(angle);
                    var reach = ReachAt(angle) + further;
                    return (Center.X + cos * reach, Center.Y + sin * reach);
                }),
        ];

    /// <summary>How far a point is from the water; negative at sea.</summary>
    public float Inland(Vector2 point) =>
        ReachAt(MathF.Atan2(point.Y - Center.Y, point.X - Center.X)) - Vector2.Distance(point, Center);

    private float ReachAt(float angle) =>
        Radius * (1f + .06f * MathF.Sin(3f * angle + Seed) + .035f * MathF.Sin(5f * angle + 2.3f * Seed));
}
