/*
 * Checks that a frustum keeps a moving box when the box's way enters the view. Both tests build
 * the frustum from the same clip matrix and call TouchesSwept with a box and its move. One uses
 * hand-picked ways with known answers, the other random boxes whose ways are sampled point by
 * point.
 */
namespace ParcelLane.Tests.Desktop;

public sealed class FrustumTests
{
    // From the origin along +z, 60 degrees high: at a depth of 10 the view reaches 5.77 up and down.
    private static readonly Matrix4x4 ToClip =
        Viewpoint.ViewFrom(Vector3.Zero, Quaternion.Identity) * Viewpoint.Perspective(60f, 1f, 0.3f, 100f);

    /// <summary>
    /// The box is one unit wide. From y = 20 a move of -15 ends at y = 5, under the limit of 5.77,
    /// while -5 stops at 15, still outside. From z = -10 a move of 15 ends in front of the eye, and
    /// one of 5 stays behind it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 0f, 0f, true)]
    [InlineData(0f, 20f, 10f, 0f, -15f, 0f, true)]
    [InlineData(0f, 20f, 10f, 0f, 5f, 0f, false)]
    [InlineData(0f, 20f, 10f, 0f, -5f, 0f, false)]
    [InlineData(0f, 0f, -10f, 0f, 0f, 15f, true)]
    [InlineData(0f, 0f, -10f, 0f, 0f, 5f, false)]
    public void A_box_touches_the_view_if_its_way_crosses_it(
        float x,
        float y,
        float z,
        float moveX,
        float moveY,
        float moveZ,
        bool touches
    )
    {
        var box = new Bounds(new Vector3(x, y, z) - Vector3.One / 2f, new Vector3(x, y, z) + Vector3.One / 2f);
        Assert.Equal(touches, new Frustum(ToClip).TouchesSwept(box, new Vector3(moveX, moveY, moveZ)));
    }

    // Culling may keep too much, but must never lose a box that passes through the view on its way.
    [Fact]
    public void No_box_whose_way_passes_through_the_view_is_lost()
    {
        var (frustum, chance) = (new Frustum(ToClip), new Random(3));
        Vector3 Anywhere(float reach) =>
            (new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) * 2f - Vector3.One) * reach;
        for (var i = 0; i < 3000; i++)
        {
            var (center, half, move) = (Anywhere(30f), Vector3.Abs(Anywhere(3f)), Anywhere(40f));
            var box = new Bounds(center - half, center + half);
            // Forty-one steps take in both ends of the way. No absolute value is below a negative
            // W, so points behind the eye drop out.
            var inside = Enumerable
                .Range(0, 41)
                .Select(step => box.Center + move * (step / 40f))
                .Any(point =>
                    Vector4.Transform(new Vector4(point, 1f), ToClip) is var clip
                    && MathF.Abs(clip.X) < clip.W
                    && MathF.Abs(clip.Y) < clip.W
                    && MathF.Abs(clip.Z) < clip.W
                );
            if (inside)
                Assert.True(frustum.TouchesSwept(box, move), $"{center} {half} {move}");
        }
    }
}
