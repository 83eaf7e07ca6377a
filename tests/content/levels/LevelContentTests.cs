/*
 * Reads the real level files and holds them to rules of three sorts: each file alone through
 * LevelCheck, the forty campaign levels compared with one another, and the lane and finish of
 * every level once built. The comparisons share Campaign, whose index is the level's number, and
 * count hazards through LevelHazards. The last test registers all levels as resources before it
 * loads and builds each one.
 */
using System.Reflection;
using ParcelLane.Content;

namespace ParcelLane.Tests.Levels;

/// <summary>The content check: every level file against what the run takes for granted.</summary>
public sealed class LevelContentTests
{
    private const int MostCustomers = 10;

    [Fact]
    public void EveryFileKeepsTheRules()
    {
        // Faults of all files are gathered before the assertion, so one failure lists every file
        // to mend.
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

    /// <summary>
    /// Kept in order of number, which the zone test relies on: dividing by five gives the zone, so
    /// 0 to 4 are the first and 35 to 39 the eighth.
    /// </summary>
    private static readonly List<LevelFile> Campaign =
    [
        .. Enumerable.Range(0, 40).Select(n => LevelFiles.Read($"Levels/{n}_Level")),
    ];

    [Fact]
    public void TheCampaignHasFiveLevelsAZoneAndNoRoadOrRunOfHazardsTwice()
    {
        Assert.Equal(Enumerable.Range(0, 40).Select(n => (ZoneName)(n / 5)), Campaign.Select(level => level.Zone));
        // Compares the joined text of the bends, so two levels without any bend would clash as
        // well.
        Assert.Distinct(Campaign.Select(level => string.Concat(level.Bends)));
        // Only the sequence of kinds is compared; moving the same hazards to other distances does
        // not make a level different.
        Assert.Distinct(Campaign.Select(level => string.Join(", ", LevelHazards.Of(level).Select(LevelHazards.Kind))));
    }

    [Theory]
    [InlineData(ZoneName.Farm, typeof(AnimalsPlacement))]
    [InlineData(ZoneName.Desert, typeof(TrainPlacement))]
    [InlineData(ZoneName.Beach, typeof(BallsPlacement))]
    [InlineData(ZoneName.Airport, typeof(CranePlacement))]
    [InlineData(ZoneName.Night, typeof(DrawbridgePlacement))]
    [InlineData(ZoneName.Town, typeof(GlassPlacement))]
    [InlineData(ZoneName.Ice, typeof(PlankBridgePlacement))]
    public void EachZoneHasItsHazardThroughoutAndGetsHarder(ZoneName zone, Type signature)
    {
        var levels = Campaign.Where(level => level.Zone == zone).ToList();
        Assert.All(levels, level => Assert.Contains(level.Things, signature.IsInstanceOfType));
        // OrderBy is stable, so neighbours of equal length pass and only a level shorter than the
        // one before it fails.
        Assert.Equal(levels.OrderBy(level => level.Length), levels);
        Assert.True(
            LevelHazards.Of(levels[^1]).Count() > LevelHazards.Of(levels[0]).Count(),
            "The zone's last level has no more hazards than its first"
        );
        Assert.True(
            levels[^1].Things.Count(signature.IsInstanceOfType) > levels[0].Things.Count(signature.IsInstanceOfType),
            "The zone's last level meets its hazard no more often than its first"
        );
        // Hazards are set against the length they are spread over, so a longer level with a few
        // more of them is not enough.
        Assert.True(Density(levels[^1]) > Density(levels[0]), "The zone's last level is no denser than its first");
    }

    [Fact]
    public void EveryKindOfThingAppearsInSeveralLevels()
    {
        // Kinds come from the attributes in the assembly, so a new one is demanded here without a
        // change to the test. Cranes and customers are split by movement and mode, and these
        // strings must match what Variety returns.
        var kinds = typeof(Placement)
            .Assembly.GetTypes()
            .Select(type => type.GetCustomAttribute<PlacementKindAttribute>()?.Kind)
            .OfType<string>()
            .Where(kind => kind is not ("crane" or "customer"))
            .Concat(Enum.GetValues<CraneMovement>().Select(movement => $"crane {movement}"))
            .Concat(Enum.GetValues<CustomerMode>().Select(mode => $"customer {mode}"));
        // Distinct counts a kind once a level, so three of it in a single level do not meet the
        // minimum of three levels.
        var levelsWith = Campaign
            .SelectMany(level => level.Things.Select(Variety).Distinct())
            .CountBy(kind => kind)
            .ToDictionary();
        Assert.All(kinds, kind => Assert.True(levelsWith.GetValueOrDefault(kind) >= 3, $"{kind} is in too few levels"));
    }

    private static string Variety(Placement thing) =>
        thing is CustomerPlacement customer ? $"customer {customer.Mode}" : LevelHazards.Kind(thing);

    // Hazards a hundred points between the start and the final straight.
    private static float Density(LevelFile level) =>
        100f * LevelHazards.Of(level).Count() / (level.Length - LevelLane.FinalStraight - LevelLane.Start);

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
                // The first 46 points run dead straight from z = -24 to z = 21.
                Assert.Equal(Enumerable.Range(0, 46).Select(i => new Vector3(0f, 0f, i - 24)), lane[..46]);
                // Steps must be one unit long to within 0.001, level, and never lead back towards
                // the start, though one may go straight sideways.
                Assert.DoesNotContain(
                    lane.Zip(lane.Skip(1), (a, b) => b - a),
                    step => MathF.Abs(step.Length() - 1f) > 1e-3f || step.Z < 0f || step.Y != 0f
                );
                Assert.Equal(lane[^215].X, lane[^1].X);
                // The finish stands on the 196th point from the end, unturned, which leaves 195
                // points of lane beyond it.
                Assert.Equal((lane[^196], 0f), (level.finishCon.Node.Position, level.finishCon.Node.Euler.Y));
                Assert.NotEmpty(level.allCustomersId);
                Assert.InRange(level.allCustomersFolder.ChildCount, LevelFiles.Read(path).Race ? 0 : 1, MostCustomers);
            }
        );
    }
}
