/*
 * Pins down the edge cases of the engine's maths: halves, arrival at a target, parameters outside
 * 0 to 1, and zero directions. The comparisons are exact, so a result that is off by one rounding
 * step fails.
 */
namespace ParcelLane.Tests.Engine;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(2.4999998f, 2)]
    public void HalvesRoundToTheEvenNeighbour(float value, int rounded) =>
        Assert.Equal(rounded, Maths.RoundToInt(value));

    [Fact]
    public void MovingTowardsLandsExactlyOnAnAwkwardTarget()
    {
        var (point, target) = (new Vector3(0.1f, 0f, 0.3f), new Vector3(7.7f, 0.35f, -3.3f));
        var (x, to) = (0.1f, 7.7f);
        // At 0.6 a step the number needs 13 moves and the point 15. The limit of 100 ends the loop
        // if either circles its target without ever equalling it.
        for (var step = 0; step < 100 && (point != target || x != to); step++)
            (point, x) = (point.MoveTowards(target, 0.6f), Maths.MoveTowards(x, to, 0.6f));

        Assert.Equal((target, to), (point, x));
    }

    [Theory]
    [InlineData(-0.5f, 0.1f)]
    [InlineData(1f, 0.7f)]
    [InlineData(1.5f, 0.7f)]
    public void LerpsAndCurvesStopAtTheirEnds(float t, float expected)
    {
        var (from, to) = (0.1f, 0.7f);
        // At t = 1 the result must be 0.7f itself, not a neighbour that from + (to - from) could
        // round to.
        Assert.Equal(expected, Maths.Lerp(from, to, t));
        Assert.Equal(new Vector3(expected), new Vector3(from).LerpTo(new Vector3(to), t));
        Assert.Equal(new Vector2(expected), new Vector2(from).LerpTo(new Vector2(to), t));
        Assert.Equal(expected, Curve.Through((0f, from), (0.3f, 0.9f), (1f, to)).Evaluate(t));
        // The elastic curve must also hold its ends: 0 at t = -0.5, 1 at t = 1 and 1.5.
        Assert.Equal(expected == to ? 1f : 0f, Curve.Of(Easing.OutElastic).Evaluate(t));
    }

    [Fact]
    public void LookingAlongNothingKeepsANumberPose()
    {
        using var box = new Sandbox();
        var node = new Node();
        // A zero vector has no direction, and dividing it by its length would give NaN; the pose
        // has to stay as it was.
        node.Forward = Vector3.Zero;
        node.LookAt(node.Position);

        Assert.Equal(Vector3.Zero, node.Euler);
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Between(Vector3.Zero, Vector3.Forward));
    }
}
