/*
 * Checks how computer-driven rivals brake, crash, come back and are labelled, and how the freeze
 * and catch-up videos change a race. Most tests start from Tracks.InRace, where the rivals are
 * moving and the player idles. They then place an obstacle, tune one rival or tap an offer, step
 * the game, and read the rival's state. Tune and Obstacle are the shared helpers.
 */
namespace ParcelLane.Tests.Race;

public sealed class RivalTests
{
    [Fact]
    public void ARivalBrakesForWhatIsInItsWayUntilThatIsGoneOrItIsFarBehind()
    {
        using var game = Tracks.InRace();
        var rival = game.Rival();
        // The two crash settings are fixed in every tuning entry, so it does not matter which
        // entry the rival happens to use.
        Tune(rival, tuning => tuning with { regularCrashChange = 1f, leadingCrashChange = 1f });
        // As a child of the rival's Player node the obstacle travels with it, so the distance
        // ahead stays at 6 however far the rival drives.
        var obstacle = rival.Player.Child(Obstacle());
        bool Brakes(float aside)
        {
            obstacle.At(aside, 0f, 6f);
            game.Step(3);
            // A rival drives by holding, as a player would, so a released touch three steps later
            // is read as braking.
            return !rival.touchDown;
        }

        // Four units aside still brakes and six does not. The third call returns to the middle to
        // show that the rival reacts again after having driven on.
        Assert.Equal([true, false, true], new[] { Brakes(4f), Brakes(6f), Brakes(0f) });
        obstacle.Active = false;
        Assert.False(Brakes(0f));
        obstacle.Active = true;
        Assert.True(Brakes(0f));
        // Puts the player 30 waypoints ahead. The obstacle is still straight in front, so only the
        // distance can explain that the rival drives on.
        game.Play.currentWayPoint = rival.currentWayPoint + 30;
        Assert.False(Brakes(0f));
    }

    [Fact]
    public void NoRivalsNameLiesOnThePlayersHelmetOrName()
    {
        using var game = Tracks.OnMap();
        var player = new Player(game);
        player.EnterRace();
        game.Tap(StartMenu.StartName);
        // Counted so that the test cannot pass merely because no labels appeared: the end demands
        // more than 100 named and more than 10 unnamed sightings.
        var (named, unnamed) = (0, 0);
        game.Stepped += () =>
        {
            var tags = game
                .Play.canvasWorldLabels.Children.Select(tag => tag.TryGet<NameTag>())
                .OfType<NameTag>()
                .ToList();
            // The player's own tag is the one without a flag. Steps in which its plate is hidden
            // are skipped, as there is nothing to compare with.
            if (tags.FirstOrDefault(tag => tag.Flag is null) is not { Plate.Active: true } own)
                return;
            // The helmet is taken as a point 1.5 units above the character, projected to the
            // screen and widened by 50 on each side into a square of 100.
            var helmet = CameraManager.Instance.Camera.WorldToScreen(
                game.Play.vehicleCon.character.Position + Vector3.Up * 1.5f
            );
            List<Rect> players = [.. Drawn(own), new(helmet.XY - new Vector2(50f), helmet.XY + new Vector2(50f))];
            // Tags with a depth of zero or less are left out of both counts.
            foreach (var rival in tags.Where(tag => tag.Flag is not null && tag.Depth > 0f))
                if (!rival.Plate.Active)
                    unnamed++;
                else
                {
                    named++;
                    Assert.DoesNotContain(Drawn(rival), drawn => players.Any(other => Overlap(drawn, other)));
                }
        };
        player.PlayUntil(() => game.Play.currentWayPoint > 200);

        // The rivals start beside the player, and some ride there for a while.
        Assert.True(named > 100 && unnamed > 10, $"{named} named, {unnamed} unnamed");

        // Compares the bounds of each visible graphic, so empty space within a plate does not
        // count as a collision.
        static IEnumerable<Rect> Drawn(NameTag tag) =>
            tag.Plate.AllInChildren<Graphic>(includeInactive: false).Select(graphic => graphic.Node.Ui.WorldBounds);
        // The comparisons are strict: spans of 0 to 10 and 10 to 20 touch but do not overlap.
        static bool Overlap(Rect a, Rect b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Fact]
    public void AnAnimalHasToBeCloserThanACarToStopARival()
    {
        using var game = Tracks.InRace();
        var rival = game.Rival();
        Tune(rival, tuning => tuning with { regularCrashChange = 1f, leadingCrashChange = 1f });
        var animal = Resources.Load($"{Animals.Prefix}0_Animal")!.Spawn(rival.Player).Tagged(Tags.Obstacle);
        // At 1.5 aside the rival brakes and at 2.5 it does not, whereas the box in the first test
        // still stopped it at 4.
        foreach (var (aside, brakes) in new[] { (1.5f, true), (2.5f, false) })
        {
            animal.At(aside, 0f, 6f);
            game.Step(3);
            Assert.Equal(brakes, !rival.touchDown);
        }
    }

    [Fact]
    public void ARunawayCrashesAtTheNextJunctionAndComesBackBehindIt()
    {
        using var game = Tracks.InRace();
        var rival = game.Rival();
        Tune(rival, tuning => tuning with { leadingCrashTime = 10, respawnWaitTime = -200 });
        Obstacle().With(new ObstacleJunction()).At(game.Play.LanePoint(100).Position).Spawn();
        List<(bool Crashed, int At)> events = [];
        // The waypoint is stored with each event at the moment it fires, since the rival has moved
        // on by the time the test looks.
        rival.CrashStateChanged += crashed => events.Add((crashed, rival.currentWayPoint));

        game.RunUntil(() => events.Count == 2, 20f);
        Assert.InRange(events[0].At, 100, 103);
        // The return is exactly 15 waypoints before the crash: a crash at 102 means coming back at
        // 87, clear of the junction at 100.
        Assert.Equal((false, events[0].At - 15), events[1]);
        // After the return the avatar must hang on the vehicle again and the rival must be back at
        // its lane offset.
        Assert.Equal((rival.Vehicle, OpponentControl.LaneOffset), (rival.Avatar.Parent, rival.Player.LocalPosition.X));
        Assert.True(rival.Avatar.ActiveInScene && rival.boolLevelStart);
    }

    [Fact]
    public void ARivalWithBoxesUnloadsNothingWhereThereAreNoSteps()
    {
        using var game = Tracks.InRace();
        // With the finish trigger switched off, the rival can reach its hold and stay there for
        // the four seconds that follow.
        Scenes.Find<RaceFinishTrigger>()!.Node.Active = false;
        game.Rival().vehicleCon.addPizza(isKey: false);
        game.RunUntil(() => game.Rival().raceHold);
        game.Run(4f);
        Assert.Equal(1, game.Rival().vehicleCon.pizzaCount);
    }

    [Fact]
    public void TheFreezeIsOfferedToATrailingPlayerAndHoldsTheRivalsForSixSeconds()
    {
        using var game = Tracks.InRace("FreezeRV=on");
        game.Run(2f);
        new Player(game).PlayUntil(() => game.CanTap("Freeze"));
        Assert.InRange(game.Play.currentWayPoint, 210, 216);
        game.Tap("Freeze");
        game.Run(0.4f);
        // Sampled before the video opens, so the later comparison covers the time the video takes
        // as well as the freeze after it.
        var frozenAt = game.Rival().AllPlayer.Position;

        game.RunUntil(() => Interface.Modal is not null, 2f);
        game.RunUntil(() => Interface.Modal is null);
        // Four seconds after the video the rival has not moved and three effects are showing;
        // after three more the speed is back to 1 and the effects are gone, so the hold ends
        // between 4 and 7 seconds.
        game.Run(4f);
        Assert.Equal((frozenAt, 3), (game.Rival().AllPlayer.Position, Scenes.FindAll<FreezeFXController>().Count));
        game.Run(3f);
        Assert.Equal((1f, 0), (game.Rival()._speedMultiplier, Scenes.FindAll<FreezeFXController>().Count));
    }

    /// <summary>
    /// Null stands for not tapping at all; the two times tap the offer early and late in the wait.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.2f)]
    [InlineData(1.7f)]
    public void ACrashedPlayerComesBackOnceAndInFeverAfterTheCatchUpVideo(float? tapsAfter)
    {
        using var game = Tracks.InRace("RaceBooster=on");
        game.Play.Crash(respawnIndex: 40, Vector3.Zero);
        if (tapsAfter is { } seconds)
        {
            game.Run(seconds);
            game.Tap("CatchUp");
        }
        game.RunUntil(() => game.Play.boolLevelStart, 8f);
        game.Run(0.3f);
        Assert.Equal((tapsAfter is not null, false), (game.Play.feverMode, game.Play.nearMissAnimation.Active));
        game.Run(2.5f);
        // The crash set a return at waypoint 40. Being at 52 to 90 some 2.8 seconds after the
        // restart shows progress from there, which a second return would have undone.
        Assert.InRange(game.Play.currentWayPoint, 52, 90);
    }

    /// <summary>
    /// Returned without a place: callers either hang it on a rival or set it on the road and spawn
    /// it.
    /// </summary>
    private static Node Obstacle() =>
        new Node("Obstacle").Tagged(Tags.Obstacle).With(Collider.Box(Vector3.One).AsTrigger());

    /// <summary>
    /// Builds changed copies and gives them to this rival as a new collection, so the entries it
    /// held before are not altered.
    /// </summary>
    private static void Tune(OpponentControl rival, Func<aiData, aiData> change) =>
        rival.aiData = [.. rival.aiData.Select(change)];
}
