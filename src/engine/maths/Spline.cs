/*
 * Samples a curve through the given points once, in the constructor, and stores each sample with
 * its running distance. Lookups search the distances and interpolate between two samples, so equal
 * steps in distance give nearly even speed. Both lists stay parallel and in rising order.
 */
namespace ParcelLane.Engine;

/// <summary>A smooth path through points, measured by the distance along it.</summary>
public sealed class Spline : IAsset
{
    private const int SamplesPerSpan = 16;
    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [];

    public Spline(params IReadOnlyList<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2);
        // Repeats the end points, so the first and last spans have the neighbours that the curve
        // formula needs.
        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Count - 1)];
        for (var i = 0; i <= (points.Count - 1) * SamplesPerSpan; i++)
        {
            var span = i / SamplesPerSpan;
            var t = i % SamplesPerSpan / (float)SamplesPerSpan;
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            // A Catmull-Rom cubic: it gives b at t = 0 and heads for c, so the path passes through
            // the points.
            var sample = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
            // Runs before the new sample is added, while the last one is still the previous.
            distances.Add(i == 0 ? 0f : distances[^1] + Vector3.Distance(samples[^1], sample));
            samples.Add(sample);
        }
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float distance)
    {
        var end = SampleAfter(distance);
        return samples[end - 1].LerpTo(samples[end], Maths.InverseLerp(distances[end - 1], distances[end], distance));
    }

    public Vector3 DirectionAt(float distance)
    {
        var reach = Length / samples.Count;
        // Without the clamp, both probes beyond an end would land on the same point and give a
        // zero direction.
        distance = Math.Clamp(distance, 0f, Length);
        return (PointAt(distance + reach) - PointAt(distance - reach)).Normalized;
    }

    private int SampleAfter(float distance)
    {
        var found = distances.BinarySearch(distance);
        // A missed search returns the complement of the next larger index. Starting at 1 keeps end
        // - 1 valid for distance 0.
        return Math.Clamp(found < 0 ? ~found : found, 1, samples.Count - 1);
    }
}
