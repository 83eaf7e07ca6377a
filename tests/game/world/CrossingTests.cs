using ParcelLane.Playtest;

namespace ParcelLane.Tests.Hazards;

/// <summary>Crossings, workers and customers, met in the real game through their triggers.</summary>
public sealed class CrossingTests
{
    private const int At = 140;
    private const int Boxes = 16;

    private static CrashData Counted => AnalyticsHelper.CrashData;
    private static int Hits => Counted.Person + Counted.Animal + Counted.Ball + Counted.Glass;

    [Theory]
    [InlineData("crosswalk")]
    [InlineData("animals")]
    [InlineData("balls")]
    [InlineData("glass")]
    [InlineData("lowSign")]
    public void HoldingCostsBoxesAndCareDoesNot(string kind)
    {
        using (var held = Start(kind))
        {
            held.DriveTo(At + 16);
            Assert.InRange(held.Load.Boxes, 0, Boxes - 1);
            Assert.Equal(kind != "lowSign", Hits > 0);
        }
        using var careful = Start(kind);
        new Player(careful.Session).PlayUntil(() => careful.Game.currentWayPoint > At + 16);
        Assert.Equal((Boxes, 0), (careful.Load.Boxes, Hits));
    }

    [Theory]
    [InlineData("crosswalk", true, 0)]
    [InlineData("crosswalk", false, 1)]
    [InlineData("glass", true, 0)]
    [InlineData("glass", false, 1)]
    [InlineData("lowSign", false, 0)]
    public void FeverAndShieldKeepTheStack(string kind, bool fever, int hits)
    {
        using var road = Start(kind);
        road.DriveTo(At - 6);
        (road.Game.feverMode, road.Game.onShield) = (fever, !fever);
        road.DriveTo(At + 6);
        Assert.Equal((Boxes, hits, false), (road.Load.Boxes, Hits, road.Game.onShield));
    }

    [Fact]
    public void BrushingPastPedestriansStartsFever()
    {
        using var road = Start("crosswalk");
        var crossing = Scenes.Find<ObstacleCrossWalkControl>()!;
        crossing.animalSpeeds.Clear();
        crossing.animalSpeeds.AddRange(crossing.allObstacles.Select(_ => 0f));
        crossing.allObstacles[0].At(1.3f, 0f, 0f);
        road.DriveTo(At + 9);
        Assert.Equal((true, 0), (road.Game.feverMode, Hits));
    }

    [Theory]
    [InlineData("Stop", 4f, 5, 2, 3, 1)]
    [InlineData("Stop", 4f, 2, 0, 2, 0)]
    [InlineData("Timed", 4f, 5, 2, 0, 1)]
    [InlineData("Timed", 1f, 5, 5, 0, 0)]
    [InlineData("Express", 4f, 5, 2, 0, 1)]
    [InlineData("Express", 4f, 2, 2, 0, 0)]
    public void AnOrderOfThree(string mode, float seconds, int carried, int boxes, int cash, int served)
    {
        using var road = Start("customer", carried, $""", "boxes": 3, "mode": "{mode}", "seconds": {(int)seconds}""");
        road.DriveTo(At + 30);
        Assert.Equal(((boxes, cash), served), (road.Load, road.Game.levelSuccesCounter));
    }

    [Theory]
    [InlineData("drone", 40, 44, 0)]
    [InlineData("runner", 5, 5, 4)]
    public void AChaseThatIsCaughtPays(string kind, int carried, int boxes, int cash)
    {
        using var road = Start(kind, carried, switchOn: "RunningCustomer");
        new Player(road.Session).PlayUntil(() => road.Game.currentWayPoint > At + 60);
        Assert.Equal((boxes, cash), road.Load);
    }

    private static Road Start(string kind, int boxes = Boxes, string fields = "", string? switchOn = null)
    {
        var road = new Road(switchOn, level: 3, things: $$"""{ "kind": "{{kind}}", "at": {{At}}{{fields}} }""");
        road.Start(boxes);
        return road;
    }
}
