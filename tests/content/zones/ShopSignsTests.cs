using System.Text;
using ParcelLane.Content;

namespace ParcelLane.Tests.Content;

public sealed class ShopSignsTests
{
    // The camera looks up the road from behind the player, so a name on the face that looks the other way is never
    // read; on a sideways leg of the road that face is not the one that looks along -z. A name is lettered from the
    // top down, a character a line, and the next few along a street are all different.
    [Theory]
    [InlineData(25)]
    [InlineData(27)]
    [InlineData(29)]
    public void EveryBoardOfTheShopsAfterDarkShowsTheCameraANameOfItsOwn(int number)
    {
        using var sandbox = new Sandbox();
        FoundationResources.Add(Resources);
        var file = LevelFiles.Read($"Levels/{number}_Level");
        var (lane, level) = (new LevelLane(file), LevelBuilder.Build(file));
        var signs = level
            .AllInChildren<Label>()
            .Where(label => label.Node.Parent?.Name == "ShopSign")
            .Select(label =>
                (
                    label.Text,
                    At: label.Node.Matrix.Translation,
                    Front: Vector3.TransformNormal(-Vector3.Forward, label.Node.Matrix).Normalized
                )
            )
            .ToList();

        Assert.True(signs.Count >= 20, $"{signs.Count} signs");
        Assert.All(
            signs,
            sign =>
            {
                var lines = sign.Text.Split('\n');
                Assert.InRange(lines.Length, 2, 4);
                Assert.All(lines, line => Assert.True(line.EnumerateRunes().Single().Value is >= 0x4E00 and <= 0x9FFF));

                // Where the camera is while the player drives up to the shop; the street begins behind the lane's
                // first point, where the lane runs on straight.
                var beside = Enumerable
                    .Range(-lane.Count, 2 * lane.Count)
                    .MinBy(i => Vector3.DistanceSquared(lane[i], sign.At with { Y = 0f }));
                var camera = lane[beside - 12] + new Vector3(0f, 15f, -19f);
                Assert.True(
                    Vector3.Dot(sign.Front, (camera - sign.At).Normalized) > 0.2f,
                    $"{sign.Text} faces {sign.Front}, at {sign.At}, lane point {beside}"
                );
            }
        );
        Assert.All(
            Enumerable.Range(0, signs.Count - 2),
            first => Assert.Equal(3, signs.Skip(first).Take(3).DistinctBy(sign => sign.Text).Count())
        );
    }
}
