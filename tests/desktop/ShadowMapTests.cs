namespace ParcelLane.Tests.Desktop;

public sealed class ShadowMapTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    // Only part of the map is drawn for a picture, so every point that a shaded pixel may look up must lie in it.
    [Theory]
    [InlineData(13.5f, 33f, -11f, 60f, 70f)]
    [InlineData(40f, 90f, 0f, 50f, 130f)]
    [InlineData(4f, 10f, 135f, 40f, 25f)]
    public void The_part_of_the_map_that_is_drawn_holds_all_that_the_picture_looks_up(
        float height,
        float pitch,
        float yaw,
        float fieldOfView,
        float reach
    )
    {
        var camera = new Node()
            .At(5f, height, -14f)
            .Turned(pitch, yaw, 0f)
            .Spawn()
            .Add(new Camera { FieldOfView = fieldOfView, ShadowDistance = reach });
        var view = Viewpoint.Of(camera, new Vector2(540f, 960f));
        var (left, bottom, right, top) = ShadowMap.Seen(view);
        var (toMap, chance) = (ShadowMap.ToClip(view), new Random(7));

        for (var i = 0; i < 2000; i++)
        {
            // Half of them on the rim of the picture, at the nearest or furthest depth, where the part is tightest.
            var (x, y, depth) = (chance.NextSingle() * 2f - 1f, chance.NextSingle() * 2f - 1f, chance.NextSingle());
            if (i % 2 == 0)
                (x, y, depth) = (
                    i % 4 == 0
                        ? ((float)MathF.Sign(x), y, MathF.Round(depth))
                        : (x, (float)MathF.Sign(y), MathF.Round(depth))
                );
            var point = camera.Node.Position + view.Ray(x, y) * float.Lerp(camera.Near, reach, depth);
            var texel = (Vector3.Transform(point, toMap).XY + Vector2.One) * (ShadowMap.Size / 2f);

            // Near the map's rim and beyond it all is in the sun, as it always was.
            if (Vector2.Min(texel, new Vector2(ShadowMap.Size) - texel) is { X: < 3f } or { Y: < 3f })
                continue;
            Assert.InRange(texel.X, left + 2f, right - 2f);
            Assert.InRange(texel.Y, bottom + 2f, top - 2f);
        }
    }
}
