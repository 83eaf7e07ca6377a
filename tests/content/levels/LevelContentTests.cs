using ParcelLane.Content;

namespace ParcelLane.Tests.Levels;

/// <summary>The content check: every level file against what the run takes for granted.</summary>
public sealed class LevelContentTests
{
    private const int MostCustomers = 10;

    [Fact]
    public void EveryFileKeepsTheRules()
    {
        var faults = LevelFiles
            .ResourcePaths.SelectMany(path =>
                LevelCheck.Faults(LevelFiles.Read(path)).Select(fault => $"{LevelFiles.FileOf(path)}: {fault}")
            )
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("LevelsEasierZoneOne", new[] { 0, 1, 2, 3, 5, 6, 7, 8 })]
    [InlineData("LevelsShorter", new[] { 0, 1, 2, 3, 5, 6, 7, 8 })]
    [InlineData("LevelsOnBoarding", new[] { 0, 1 })]
    public void EachVariantLiesInTheZoneOfItsNumber(string folder, int[] numbers) =>
        Assert.All(numbers, n => Assert.Equal((ZoneName)(n / 5), LevelFiles.Read($"{folder}/{n}_Level").Zone));

    [Fact]
    public void TheCampaignHasFiveLevelsAZoneAndNoRoadTwice()
    {
        var levels = Enumerable.Range(0, 40).Select(n => LevelFiles.Read($"Levels/{n}_Level")).ToList();
        Assert.Equal(Enumerable.Range(0, 40).Select(n => (ZoneName)(n / 5)), levels.Select(level => level.Zone));
        Assert.Distinct(levels.Select(level => string.Concat(level.Bends)));
    }

    [Fact]
    public void EveryLevelBuildsALaneThatTheRunCanDrive()
    {
        using var sandbox = new Sandbox();
        LevelBuilder.AddAll(Resources);
        Assert.All(
            LevelFiles.ResourcePaths,
            path =>
            {
                var level = Resources.Load(path)!.Build().Get<LevelControl>();
                var lane = level.LaneData.ConvertAll(point => point.Position);
                Assert.Equal(Enumerable.Range(0, 46).Select(i => new Vector3(0f, 0f, i - 24)), lane[..46]);
                Assert.DoesNotContain(
                    lane.Zip(lane.Skip(1), (a, b) => b - a),
                    step => MathF.Abs(step.Length() - 1f) > 1e-3f || step.Z < 0f || step.Y != 0f
                );
                Assert.Equal(lane[^215].X, lane[^1].X);
                Assert.Equal((lane[^196], 0f), (level.finishCon.Node.Position, level.finishCon.Node.Euler.Y));
                Assert.NotEmpty(level.allCustomersId);
                Assert.InRange(level.allCustomersFolder.ChildCount, LevelFiles.Read(path).Race ? 0 : 1, MostCustomers);
            }
        );
    }
}
