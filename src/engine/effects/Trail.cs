/*
 * Records a point whenever its node has moved far enough, drops points once they outlive their
 * time, and draws the rest as rungs that fade with age.
 */
namespace ParcelLane.Engine;

/// <summary>A flat ribbon left behind its node, which fades with age.</summary>
public sealed class Trail : Effect
{
    private const float Spacing = 0.15f;
    private const float LongestStep = 5f;

    private readonly List<(Vector3 Position, Vector3 Direction, float Born, bool First)> points = [];
    private Vector3? last;
    private bool joined;

    public bool Emitting { get; set; } = true;
    public float Seconds { get; init; } = 1f;
    public float Width { get; init; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    public void Clear()
    {
        points.Clear();
        (last, joined) = (null, false);
    }

    public override void Write(TriangleBuffer buffer, Camera camera)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var (position, direction, born, first) = points[i];
            // Expiry may have removed the point that began the strip, so the oldest one left
            // begins it instead.
            buffer.AddRung(
                position,
                direction,
                Width,
                Color.WithAlpha(Color.A * (1f - (Time.Elapsed - born) / Seconds)),
                first || i == 0
            );
        }
    }

    internal override void Advance()
    {
        while (points.Count > 0 && Time.Elapsed - points[0].Born > Seconds)
            points.RemoveAt(0);

        var position = Node.Position;
        var travel = position - (last ??= position);
        // A pause or a jump moves the start of measuring along without adding a point, and the
        // next point begins a new strip.
        if (!Emitting || travel.Length() > LongestStep)
            (last, joined) = (position, false);
        else if (travel.Length() >= Spacing)
        {
            // Shorter moves leave last alone and so add up: at 0.06 a step, the third step reaches
            // 0.18 and adds a point.
            points.Add((position, travel, Time.Elapsed, !joined));
            (last, joined) = (position, true);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
