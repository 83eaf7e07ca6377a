/*
 * Draws a ribbon through the points by adding one rung for each point near enough to the camera.
 */
namespace ParcelLane.Engine;

/// <summary>A flat ribbon through world points.</summary>
public sealed class Line : Effect
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    public override void Write(TriangleBuffer buffer, Camera camera)
    {
        var (eye, first) = (camera.Node.Position, true);
        for (var i = 0; i < Points.Count; i++)
        {
            var inReach = Vector3.DistanceSquared(eye, Points[i]) < camera.Far * camera.Far;
            if (inReach)
                buffer.AddRung(
                    Points[i],
                    Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)],
                    Width,
                    Color,
                    first
                );
            // AddRung joins a rung to the last two vertices in the buffer, so after a skipped
            // point the next rung must start a new strip, or it would bridge the gap.
            first = !inReach;
        }
    }
}
