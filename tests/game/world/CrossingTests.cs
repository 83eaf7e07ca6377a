/*
 * Checks what the things on the road do to the boxes, the cash and the crash counters. Start
 * builds a level with one thing at way point At, described by a line of JSON from Thing, and
 * starts the player with a given stack. DriveTo holds straight on, while a Player drives with
 * care; in between, tests move the obstacles or set shield and fever just before contact. The
 * counters are static and shared, so a test keeps one road alive at a time.
 */
using ParcelLane.Playtest;

namespace ParcelLane.Tests.Hazards;

/// <summary>Crossings, workers and customers, met in the real game through their triggers.</summary>
public sealed class CrossingTests
{
    private const int At = 140;
    private const int Boxes = 16;

    private static CrashData Counted => AnalyticsHelper.CrashData;
    /// <summary>
    /// The low sign has no counter in this sum, so tests with it expect 0 even when it takes boxes.
    /// </summary>
    private static int Hits => Counted.Person + Counted.Animal + Counted.Ball + Counted.Glass;

    [Theory]
    [InlineData("crosswalk")]
    [InlineData("animals")]
    [InlineData("balls")]
    [InlineData("glass")]
    [InlineData("lowSign")]
    public void HoldingCostsBoxesAndCareDoesNot(string kind)
    {
        // The first road is disposed of before the second starts, because both are read through
        // the same static counters.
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
        // Fever passes without a hit. A shield keeps the boxes but lets the hit count, and is used
        // up by it; the low sign uses it up too, without adding a hit.
        Assert.Equal((Boxes, hits, false), (road.Load.Boxes, Hits, road.Game.onShield));
    }

    [Fact]
    public void BrushingPastPedestriansStartsFever()
    {
        using var road = Start("crosswalk");
        // 1.3 to the side is near enough for a close call and too far for a hit.
        BlockTheLane().allObstacles[0].At(1.3f, 0f, 0f);
        road.DriveTo(At + 9);
        Assert.Equal((true, 0), (road.Game.feverMode, Hits));
    }

    /// <summary>
    /// Stop hands over what there is at one cash a box, but two boxes of three do not count as
    /// served. Express takes three or none, so a stack of 2 stays whole. Timed takes nothing when
    /// only 1 second is given.
    /// </summary>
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

    /// <summary>
    /// Half the stack is taken, with halves rounded to the even number: of 3 it is 1.5, so 2 go and
    /// 1 is left; of 5 it is 2.5, so 2 go and 3 are left. A single box gives 0.5, rounded to 0, and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("crosswalk", 1, 1)]
    [InlineData("animals", 3, 1)]
    [InlineData("balls", 5, 3)]
    [InlineData("animals", 7, 3)]
    public void AMemberTakesHalfTheStackRoundedToEvenAndSpoilsTheCloseCalls(string kind, int carried, int left)
    {
        using var road = Start(kind, carried);
        var crossing = BlockTheLane();
        road.Until(() => Hits > 0);
        Assert.Equal((left, true), (road.Load.Boxes, road.Game.addedSpeed < 1f));
        // Added after the hit: fever must not start at a crossing where someone was hit, however
        // many close calls it has.
        crossing.closeCalls += 2;
        road.DriveTo(At + 20);
        Assert.Equal((1, 0, false), (Hits, road.Game.CrashCount, road.Game.feverMode));
    }

    [Theory]
    [InlineData("crosswalk")]
    [InlineData("animals")]
    [InlineData("balls")]
    [InlineData("glass")]
    [InlineData("lowSign")]
    public void AnEmptyStackCrashesWithTheRespawnTenPointsBack(string kind)
    {
        using var road = Start(kind, boxes: 0);
        road.Until(() => road.Game.playerDeath);
        Assert.InRange(road.Game.currentWayPoint - road.Game.resetWayPoint, 10, 12);
    }

    [Theory]
    [InlineData("crosswalk")]
    [InlineData("animals")]
    [InlineData("balls")]
    public void AHitUnderAShieldSendsTheOthersAway(string kind)
    {
        using var road = Start(kind);
        var crossing = BlockTheLane();
        var other = crossing.allObstacles[1].At(-3f, 0f, 0f).Turned(0f, 90f, 0f);
        road.Game.onShield = true;
        road.Until(() => Hits > 0);
        Assert.Equal((Boxes, false), (road.Load.Boxes, road.Game.onShield));
        Assert.Equal((true, false), (other.Forward.X < 0f, other.Get<Collider>().Enabled));
    }

    [Fact]
    public void ABarTakesNoMoreThanTheStackCarries()
    {
        using var road = Start("lowSign", boxes: 3);
        // Both components go to -5, low enough to take more than three boxes; the count must stop
        // at 0 and not go below.
        Scenes.Find<ObstacleSignControl>()!.upAndDown = new Vector2(-5f);
        road.DriveTo(At + 6);
        Assert.Equal((0, 0), (road.Game.vehicleCon.pizzaCount, road.Game.CrashCount));
    }

    [Theory]
    [InlineData("glass", 1)]
    [InlineData("lowSign", 0)]
    [InlineData("crosswalk", 0)]
    [InlineData("animals", 0)]
    [InlineData("balls", 0)]
    public void InARaceOnlyThePaneHitsARivalAndThePlayerLosesNothing(string kind, int hits)
    {
        var race = SessionOptions.Plain with { Prepare = () => PlayerProgressDataController.current.race = true };
        using var road = new Road("RaceLevel", level: 2, things: Thing(kind), options: race);
        var rival = road.Game.oppControl;
        new Player(road.Session).PlayUntil(() => road.Game.boolLevelStart);
        // From here only the rival drives: the player's finger is lifted, and the rival is held on
        // by hand with its AI off, so that nothing steers it round the pane.
        road.Session.Finger = null;
        Scenes.Find<OpponentAI>()!.Enabled = false;
        rival.touchDown = true;
        rival.vehicleCon.AddBoxes(Boxes - rival.vehicleCon.pizzaCount);
        road.Game.vehicleCon.AddBoxes(Boxes - road.Game.vehicleCon.pizzaCount);
        road.Until(() => rival.currentWayPoint > At - 3);
        // The pane is put in the rival's line just before contact, so the hit does not depend on
        // where it had been carried.
        if (Scenes.Find<ObstacleGlassControl>() is { } pane)
            pane.Node.Position = pane.Node.Position with { X = rival.Vehicle.Position.X };
        road.Until(() => rival.currentWayPoint > At + 3);

        Assert.Equal((hits, hits), (Hits, Counted.Glass));
        // Shifting by the hits halves the stack for one hit, 16 to 8, and leaves 16 for none.
        Assert.Equal((Boxes >> hits, Boxes), (rival.vehicleCon.pizzaCount, road.Load.Boxes));
        Assert.Null(Scenes.Find<CrossWalk>());
    }

    [Theory]
    [InlineData("crosswalk", false)]
    [InlineData("animals", false)]
    [InlineData("glass", false)]
    [InlineData("cars", false)]
    [InlineData("roundabout", false)]
    [InlineData("balls", true)]
    [InlineData("lowSign", true)]
    [InlineData("train", true)]
    public void TheEasiestZoneThinsOutPeopleAnimalsPanesAndCars(string kind, bool stays)
    {
        using var road = new Road(level: 3, things: Thing(kind));
        (RemoteConfigsLoader.ZoneDifficulty.Enabled, RemoteConfigsLoader.ZoneDifficulty.StartValue) = (true, -1f);
        // The difficulty is set after the first load, so the scene is loaded once more; the old
        // game is kept to tell when the new one has taken its place.
        var level = road.Game;
        Scenes.Load(BuildIndex.Game);
        road.Until(() => road.Game.Exists() && road.Game != level);
        road.Run(0.1f);
        road.Start(Boxes);
        road.Until(() => road.Game.playerDeath || road.Game.currentWayPoint > At + 20);
        // A thing that is still there must cost a box or cause a crash; where it was thinned out,
        // all 16 get past.
        Assert.Equal(stays, road.Game.playerDeath || road.Load.Boxes < Boxes);
    }

    [Theory]
    [InlineData("OnBoarding", 2, true)]
    [InlineData("OnBoarding", 3, false)]
    [InlineData(null, 2, false)]
    public void ANewPlayerMeetsOnePedestrianFromTheRight(string? switchOn, int level, bool alone)
    {
        using var road = new Road(switchOn, level, Thing("crosswalk"));
        road.Run(0.1f);
        var people = Scenes.Find<CrossWalk>()!.allObstacles;
        Assert.InRange(people.Count, alone ? 1 : 4, alone ? 1 : 10);
        Assert.Equal(6f, people[0].LocalPosition.X);
    }

    [Fact]
    public void APaneWithoutCarriersOfItsOwnIsCarriedByTheWorker()
    {
        using var road = Start("glass");
        var pane = Scenes.Find<ObstacleGlassControl>()!;
        pane.allCustomersId = [];
        pane.currentCharacterSelect = 0;
        pane.selectCharacter(0);
        Assert.Equal(People.Worker, pane.currentCharacterSelect);
    }

    /// <summary>Holds all members of the crossing still, with the first one in the player's way.</summary>
    private static CrossWalk BlockTheLane()
    {
        var crossing = Scenes.Find<CrossWalk>()!;
        for (var i = 0; i < crossing.animalSpeeds.Count; i++)
            crossing.animalSpeeds[i] = 0f;
        crossing.allObstacles[0].At(0f, 0f, 0f).Turned(0f, 0f, 0f);
        return crossing;
    }

    /// <summary>
    /// The fields go straight after the way point, so they must be empty or begin with a comma.
    /// With $$ only doubled braces are filled in and single ones stay JSON, as in { "kind":
    /// "glass", "at": 140 }.
    /// </summary>
    private static string Thing(string kind, string fields = "") =>
        $$"""{ "kind": "{{kind}}", "at": {{At}}{{fields}} }""";

    private static Road Start(string kind, int boxes = Boxes, string fields = "", string? switchOn = null)
    {
        var road = new Road(switchOn, level: 3, things: Thing(kind, fields));
        road.Start(boxes);
        return road;
    }
}
