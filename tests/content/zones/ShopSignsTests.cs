using System.Text;
using ParcelLane.Content;

namespace ParcelLane.Tests.Content;

public sealed class ShopSignsTests
{
    // The camera looks up the road, so a name on the face that looks the other way is never read. A name is lettered
    // from the top down, a character a line, and the next few along a street are all different.
    [Fact]
    public void EveryBoardOfTheShopsAfterDarkShowsTheCameraANameOfItsOwn()
    {
        using var sandbox = new Sandbox();
        FoundationResources.Add(Resources);
        var level = LevelBuilder.Build(LevelFiles.Read("Levels/27_Level"));
        var signs = level
            .AllInChildren<Label>()
            .Where(label => label.Node.Parent?.Name == "ShopSign")
            .Select(label => (label.Text, Front: Vector3.TransformNormal(-Vector3.Forward, label.Node.Matrix)))
            .ToList();

        Assert.True(signs.Count >= 20, $"{signs.Count} signs");
        Assert.All(
            signs,
            sign =>
            {
                var lines = sign.Text.Split('\n');
                Assert.InRange(lines.Length, 2, 4);
                Assert.All(lines, line => Assert.True(line.EnumerateRunes().Single().Value is >= 0x4E00 and <= 0x9FFF));
                Assert.True(sign.Front.Z < 0f, $"{sign.Text} faces {sign.Front}");
            }
        );
        Assert.All(
            Enumerable.Range(0, signs.Count - 2),
            first => Assert.Equal(3, signs.Skip(first).Take(3).DistinctBy(sign => sign.Text).Count())
        );
    }
}
