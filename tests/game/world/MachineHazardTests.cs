/*
 * Places one machine hazard at waypoint 140 of a short level and checks crashes, crash counters,
 * respawn points and boxes left. Start builds a Session from Options and lets a Player bring it to
 * the start of the level. From there a test either calls Hold, which keeps the finger down and
 * never dodges, or hands control to a Player that avoids the hazard. Both usually stop at IsPast
 * as well, so a hazard that does nothing ends the run and leaves the verdict to the assertions.
 * Counters turns the shared crash data into text for comparison.
 */
using ParcelLane.Playtest;

namespace ParcelLane.Tests.Hazards;

/// <summary>Bridges, cranes, sprinklers, trains and traffic, met in the real game through their triggers.</summary>
public sealed class MachineHazardTests
{
    private const int At = 140;
    private const int Boxes = 8;

    /// <summary>
    /// These fragments are JSON members without braces. Options wraps them in an object, and a test
    /// adds settings by appending text that begins with a comma.
    /// </summary>
    private const string Drawbridge = """ "kind": "drawbridge" """;
    private const string Planks = """ "kind": "plankBridge" """;
    private const string Lift = """ "kind": "crane" """;
    private const string Ball = """ "kind": "crane", "movement": "Ball" """;
    private const string Sprinkler = """ "kind": "sprinkler" """;
    private const string Train = """ "kind": "train" """;
    private const string Cars = """ "kind": "cars" """;
    private const string Traffic = """ "kind": "traffic" """;
    private const string Roundabout = """ "kind": "roundabout" """;

    /// <summary>
    /// Each row holds the hazard, the CrashData field that must count the crash and the waypoint
    /// where the vehicle must come back. Drawbridge, for example, respawns at 130, ten before the
    /// hazard. The careful player test reuses the first column, so a new row is tested there too.
    /// </summary>
    public static TheoryData<string, string, int> CrashHazards =>
        new()
        {
            { Drawbridge, "Bridge", At - 10 },
            { Planks, "Water", At - 22 },
            { Lift, "Container", At - 16 },
            { Lift + """, "movement": "Drop", "side": 1""", "Container", At - 16 },
            { Lift + """, "movement": "Swing" """, "Container", At - 16 },
            { Lift + """, "movement": "Turn", "side": 1""", "Container", At - 16 },
            { Train, "Train", At - 10 },
            { Train + """, "side": 1, "wagons": 6""", "Train", At - 10 },
            { Cars, "Cars", At - 18 },
            { Cars + """, "left": 0, "right": 1""", "Cars", At - 18 },
            { Cars + """, "left": 4, "right": 3""", "Cars", At - 18 },
            { Roundabout, "Cars", At - 24 },
        };

    [Theory]
    [MemberData(nameof(CrashHazards))]
    public void HoldingCrashesAndTheReviveLeavesAWayThrough(string thing, string counter, int respawn)
    {
        using var game = Start(thing);
        Hold(game, () => game.Play.playerDeath);
        // The counter text lists whatever is above zero, so this also proves that no second cause
        // was counted for the same crash.
        Assert.Equal((1, $"{counter} 1", respawn), (game.Play.CrashCount, Counters(), game.Play.resetWayPoint));

        game.RunUntil(() => !game.Play.playerDeath);
        Assert.Equal((respawn, 0), (game.Play.currentWayPoint, game.Play.vehicleCon.pizzaCount));
        // The second attempt starts at the respawn point with an empty stack. A crash count still
        // at 1 afterwards means that the hazard can be passed from there.
        new Player(game).PlayUntil(() => IsPast(game) || game.Play.playerDeath);
        Assert.Equal(1, game.Play.CrashCount);
    }

    [Fact]
    public void ACarefulPlayerPassesEachWithTheWholeStack() =>
        Assert.All(
            [
                .. CrashHazards.Select(row => (string)row[0]),
                Ball,
                Sprinkler,
                Sprinkler + """, "side": 1""",
                """ "kind": "junction", "right": 4""",
            ],
            thing =>
            {
                // Each hazard gets a fresh session, because a crash or lost box would otherwise
                // carry over to the next. Assert.All tries the whole list and reports the failures
                // together.
                using var game = Start(thing);
                new Player(game).PlayUntil(() => IsPast(game) || game.Play.playerDeath);
                Assert.Equal(("", Boxes), (Counters(), game.Play.vehicleCon.pizzaCount));
            }
        );

    [Theory]
    [InlineData(Drawbridge, "fever", "Bridge 1", Boxes)]
    [InlineData(Planks, "fever", "", Boxes)]
    [InlineData(Train, "fever", "Train 1", Boxes)]
    [InlineData(Sprinkler, "fever", "", Boxes)]
    [InlineData(Lift, "shield", "Container 1", Boxes)]
    [InlineData(Train, "shield", "Train 1", Boxes)]
    [InlineData(Sprinkler, "shield", "Spray 1", Boxes)]
    [InlineData(Sprinkler, "nothing", "Spray 1", Boxes / 2)]
    public void SomeHitsAreNoCrash(string thing, string protection, string counters, int boxesLeft)
    {
        using var game = Start(thing);
        // Protection is switched on only at waypoint 134, so the approach is driven without it and
        // it is in force when the hazard is met.
        Hold(game, () => game.Play.currentWayPoint >= At - 6);
        (game.Play.feverMode, game.Play.onShield) = (protection == "fever", protection == "shield");
        // No death is expected, so this normally runs until the vehicle is past the hazard. The
        // unprotected sprinkler takes half the stack, 8 to 4, and a shield must be used up even
        // where fever would have avoided the count.
        Hold(game, () => game.Play.playerDeath);
        Assert.Equal(
            (0, counters, boxesLeft, false),
            (game.Play.CrashCount, Counters(), game.Play.vehicleCon.pizzaCount, game.Play.onShield)
        );
    }

    [Theory]
    [InlineData(null, At - 20)]
    [InlineData(-20, At - 10)]
    public void ASprinklerCrashesAnEmptyStackAndNeverRespawnsOffTheLane(int? armIndex, int respawn)
    {
        using var game = Start(Sprinkler, boxes: 0);
        // A null index leaves the arms as they were built, with a respawn near 120. An index of
        // -20 lies before the start of the lane, and the respawn must then fall near 130 instead.
        if (armIndex is { } index)
            foreach (var arm in Scenes.FindAll<ObstacleIrrigationControlTrigger>())
                arm.reSpawnWayPoint = index;
        Hold(game, () => game.Play.playerDeath);
        Assert.Equal(1, game.Play.CrashCount);
        Assert.InRange(game.Play.resetWayPoint, respawn - 2, respawn + 2);
    }

    [Fact]
    public void ASprinklersSignGivesItsBoxesToWhoeverDrivesUnderIt()
    {
        using var game = Start(Sprinkler + """, "boxes": true""");
        var sprinkler = Scenes.Find<ObstacleIrrigation>()!;
        // With the arm gone nothing can take boxes, so the final count is the eight picked up plus
        // the number on the sign.
        sprinkler.rotatingObject.Active = false;
        Hold(game, () => game.Play.currentWayPoint > At - 40);
        // Hold has already put the finger down at x 540, so this slides it to 260 and steers left
        // under the sign. The move has to follow a Hold, since there is no position to shift
        // before one.
        game.Finger += new Vector2(-280f, 0f);
        game.RunUntil(() => IsPast(game));
        Assert.Equal(Boxes + int.Parse(BoxSign.Count(sprinkler.ui!).Text, null), game.Play.vehicleCon.pizzaCount);
    }

    [Fact]
    public void AWreckingBallInTheWayCrashesLikeAContainer()
    {
        using var game = Start(Ball);
        // Without its swing the ball stays in the way, and the result must match the container
        // rows: same counter, respawn at 124.
        Scenes.Find<ObstacleCraneControl>()!.rotateMax = 0f;
        Hold(game, () => game.Play.playerDeath);
        Assert.Equal((1, "Container 1", At - 16), (game.Play.CrashCount, Counters(), game.Play.resetWayPoint));
    }

    [Fact]
    public void ABumpingCraneTakesOnlyTheBoxesThatReachItsContainer()
    {
        using var game = Start(Lift + """, "bumpsBoxes": true""");
        var crane = Scenes.Find<ObstacleCraneControl>()!;
        Hold(game, () => game.Play.currentWayPoint > At - 55);
        // The container must stop moving by itself before its height is set, or the next frames
        // would shift it away from the chosen gap.
        crane.upAndDownFeature = false;
        var stack = game.Play.vehicleCon.allPizzas;
        // The height is taken from midway between the boxes at index 4 and 5. The five boxes at
        // index 0 to 4 pass below and the upper three of eight are knocked off, without a crash.
        crane.containerObject.LocalPosition = Vector3.Up * ((stack[4].Position.Y + stack[5].Position.Y) / 2f - 0.25f);
        Hold(game, () => game.Play.playerDeath);
        Assert.Equal((0, "Container 1", 5), (game.Play.CrashCount, Counters(), game.Play.vehicleCon.pizzaCount));
    }

    [Theory]
    [InlineData(-0.2f, true)]
    [InlineData(-0.7f, false)]
    public void ReachingTheDrawbridgeJustAfterItClosesStartsFever(float late, bool fever)
    {
        // Invariant formatting keeps the decimal point in the JSON on machines whose culture
        // writes a comma. Both values must get across unharmed, but only -0.2 is close enough to
        // the closing to earn fever.
        using var game = Start(Drawbridge + FormattableString.Invariant($""", "late": {late}"""));
        Hold(game, () => game.Play.currentWayPoint > At + 4);
        Assert.Equal((0, fever), (game.Play.CrashCount, game.Play.feverMode));
    }

    [Theory]
    [InlineData(Train)]
    [InlineData(Cars)]
    public void SlippingThroughRightBehindTheTrafficStartsFever(string thing)
    {
        using var game = Start(thing);
        // Passing the hazard ends the loop too, so a run without fever fails at the assertion
        // instead of going on.
        new Player(game).PlayUntil(() => game.Play.feverMode || IsPast(game));
        Assert.True(game.Play.feverMode);
    }

    [Theory]
    [InlineData(false, 3f, 0, 2)]
    [InlineData(true, 2.5f, 1, 0)]
    [InlineData(true, 3.5f, 2, 0)]
    public void LanesTakeOverFromPlacedCarsWhenTheDifficultyAdapts(
        bool adapts,
        float difficulty,
        int busyLanes,
        int placed
    )
    {
        // With adaptation off, the two placed cars stay and no lane fills, even at difficulty 3.
        // With it on, the placed cars give way to one busy lane at 2.5 and two at 3.5.
        var options = Options(Cars).With($"AdaptiveDifficulty={(adapts ? "on" : "off")}");
        using var game = new Session(options with { Prepare = () => Saved.Various.adaptiveDifficulty = difficulty });
        game.Step(3);
        Assert.Equal(busyLanes, Scenes.FindAll<CarLaneControl>().Count(lane => lane.allCars.Count > 0));
        Assert.Equal(placed, game.Play.levelCon.allVehiclesFolder.Children.Count(car => car.Active));
        new Player(game).PlayUntil(() => IsPast(game) || game.Play.playerDeath);
        Assert.Equal(0, game.Play.CrashCount);
    }

    /// <summary>
    /// The bounds use integer division: an interval of 10 allows 8 to 23 cars, which stands for
    /// gaps of 14 down to 5 on a length of 116. The negative interval must yield exactly 116 cars,
    /// a gap of one, so it can neither stack cars nor loop forever.
    /// </summary>
    [Theory]
    [InlineData(10f, 116 / 14, 116 / 5)]
    [InlineData(-9f, 116, 116)]
    public void ALaneSpacesItsCarsByItsProfileButAtLeastOneApart(float interval, int fewest, int most)
    {
        using var game = new Session(Options(Traffic).With("AdaptiveDifficulty=on"));
        game.Step(3);
        var lane = Scenes.FindAll<CarLaneControl>().First();
        // The lane filled itself during the first steps, so it is emptied to count only the cars
        // made from the profile set below.
        lane.allCars.Clear();
        AdaptiveControl.current.carSettings = [new([new AdaptiveData(8f, interval, false, 0)])];
        lane.createCars(0);
        Assert.InRange(lane.allCars.Count, fewest, most);
        Assert.All(lane.allCars, car => Assert.True(car.Node.Position.X < lane.carFinish.Position.X));
    }

    [Theory]
    [InlineData(Drawbridge, At - 10)]
    [InlineData(Lift + """, "movement": "Drop", "side": 1""", At - 16)]
    [InlineData(Train + """, "wagons": 6""", At - 10)]
    public void ARivalThatDoesNotBrakeCrashesUncounted(string thing, int respawn)
    {
        var options = Options(thing).With("RaceLevel=on");
        using var game = new Session(options with { Prepare = () => PlayerProgressDataController.current.race = true });
        var rival = game.Play.oppControl;
        new Player(game).PlayUntil(() => game.Play.boolLevelStart);
        // The AI would brake for the hazard. Switching it off and holding the rival's touch down
        // makes it drive straight in, once the level has started.
        Scenes.Find<OpponentAI>()!.Enabled = false;
        rival.touchDown = true;
        game.RunUntil(() => rival.playerDeath || rival.currentWayPoint > At + 20);
        // The rival respawns at the same distances as the player in CrashHazards, but its crash
        // must leave the player's counters untouched.
        Assert.Equal((true, respawn, ""), (rival.playerDeath, rival.resetWayPoint, Counters()));
    }

    [Fact]
    public void NothingHarmsThePlayerInABonusLevel() =>
        Assert.All(
            [Drawbridge, Planks, Lift, Sprinkler, Train, Cars, Roundabout],
            thing =>
            {
                // Level 4 is a bonus level here, which the assertion confirms, so that the test
                // cannot pass on an ordinary level by luck.
                using var game = Start(thing, level: 4);
                Hold(game, () => game.Play.playerDeath);
                Assert.Equal((true, ""), (BonusLevelControl.current.bonusLevel, Counters()));
            }
        );

    /// <summary>
    /// The boxes are not loaded at the start but lie at waypoint 44 in the middle of the lane, so
    /// the stack is complete only after that point and well before the hazard.
    /// </summary>
    private static SessionOptions Options(string thing, int boxes = Boxes, int level = 1) =>
        SessionOptions.Plain with
        {
            Level = level,
            LevelJson = $$"""
                { "zone": "Urban", "length": 620, "boxes": [{ "at": 44, "x": 0, "count": {{boxes}} }],
                  "things": [{ {{thing}}, "at": {{At}} }] }
                """,
        };

    private static Session Start(string thing, int boxes = Boxes, int level = 1)
    {
        // The caller owns the returned session and must dispose of it.
        var game = new Session(Options(thing, boxes, level));
        new Player(game).PlayUntil(() => game.Play.boolLevelStart);
        return game;
    }

    private static void Hold(Session game, Func<bool> until)
    {
        // A finger that is already down keeps its place, so steering done between two calls
        // survives the second one.
        game.Finger ??= new Vector2(540f, 760f);
        game.RunUntil(() => until() || IsPast(game));
    }

    /// <summary>
    /// The first waypoint that counts as past is 181, beyond the respawn points and the hazard
    /// itself.
    /// </summary>
    private static bool IsPast(Session game) => game.Play.currentWayPoint > At + 40;

    /// <summary>
    /// Reflection reads the public fields, so a new counter is included without a change here. The
    /// cast unboxes, so a field of another type than int would throw. One bridge crash gives
    /// "Bridge 1"; no crash gives empty text.
    /// </summary>
    private static string Counters() =>
        string.Join(
            ", ",
            typeof(CrashData)
                .GetFields()
                .Select(field => (field.Name, Count: (int)field.GetValue(AnalyticsHelper.CrashData)!))
                .Where(counter => counter.Count > 0)
                .Select(counter => $"{counter.Name} {counter.Count}")
        );
}
