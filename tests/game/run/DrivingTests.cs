/*
 * Drives a vehicle along a plain Road to check its speed, its steering and what follows a crash. A
 * crash with a load revives by itself; one on an empty stack offers a revive for a video and, once
 * that is spent, fails the level. The crash tests cause the crash by a direct call and then step
 * until boolLevelStart or a button shows where the run went.
 */
namespace ParcelLane.Tests.Run;

public sealed class DrivingTests
{
    [Fact]
    public void HoldingDrivesTwentyUnitsASecondAndLettingGoFive()
    {
        using var road = new Road();
        road.Start();
        Assert.Equal(20f, SpeedAfterASecond(), 0.4f);
        road.Session.Finger = null;
        Assert.Equal(5f, SpeedAfterASecond(), 0.1f);

        // The first second lets the speed settle, so that the average over the next two is free of
        // the change.
        float SpeedAfterASecond()
        {
            road.Run(1f);
            var from = road.Game.AllPlayer.Position.Z;
            road.Run(2f);
            return (road.Game.AllPlayer.Position.Z - from) / 2f;
        }
    }

    /// <summary>
    /// The finger is at the new place for a single step, and the rest is glide. A drag of 200 ends
    /// at 1, while 2000 is held at 1.75, the limit on both sides.
    /// </summary>
    [Theory]
    [InlineData(200f, 1f)]
    [InlineData(2000f, 1.75f)]
    [InlineData(-2000f, -1.75f)]
    public void AFlickGlidesOnButNeverOffTheRoad(float drag, float offset)
    {
        using var road = new Road();
        road.Start();
        road.Session.Finger = Screen.Center + Vector2.UnitX * drag;
        road.Session.Step();
        road.Session.Finger = null;
        road.Run(2f);

        Assert.Equal(offset, road.Game.Player.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ACrashWithALoadRevivesByItselfAtTheResetPointAndDropsADetourAndTheNextCrashPlacesItsOwn()
    {
        using var road = new Road();
        road.Start(boxes: 4);
        road.DriveTo(80);
        road.Game.AddTempWaypoints(road.Game.LaneData[90..100], 100);
        road.Game.resetWayPoint = 50;
        road.Game.playerDied(default);
        road.Until(() => road.Game.boolLevelStart);

        // reviveOnce is still false: reviving after a crash with a load does not use up the revive
        // that an empty crash is offered.
        Assert.Equal((4, false, (0, 0)), (road.Game.LastCrashBoxes, road.Game.reviveOnce, road.Load));
        Assert.Empty(road.Game.TemporaryWaypoints);
        Assert.Equal(road.Game.LaneData[50].Position, road.Game.AllPlayer.Position);
        Assert.Same(road.Game.Vehicle, road.Game.Avatar.Parent);

        // The next crash, on the stack that is now empty, is placed by where it happens.
        road.DriveTo(150);
        var hitAt = road.Game.currentWayPoint;
        road.Game.vehicleCon.packagesHit(0, default);
        road.Session.Tap("Revive");
        road.Until(() => road.Game.boolLevelStart);
        // Ten waypoints before the hit, and not the 50 set earlier: a reset point serves one
        // crash.
        Assert.Equal(road.Game.LaneData[hitAt - 10].Position, road.Game.AllPlayer.Position);
    }

    // A hit that the shield takes is no crash, so the place that it would have sent the vehicle back to is not kept.
    [Fact]
    public void AfterAShieldTakesAHitACrashOnAnEmptyStackIsPlacedByWhereItHappens()
    {
        using var road = new Road();
        road.Start();
        road.Game.shieldFX.Active = road.Game.onShield = true;
        road.DriveTo(80);
        road.Game.Crash(-1, default);
        Assert.False(road.Game.onShield);

        road.DriveTo(150);
        var hitAt = road.Game.currentWayPoint;
        road.Game.vehicleCon.packagesHit(0, default);
        road.Session.Tap("Revive");
        road.Until(() => road.Game.boolLevelStart);
        Assert.Equal(road.Game.LaneData[hitAt - 10].Position, road.Game.AllPlayer.Position);
    }

    [Fact]
    public void ACrashOnLandingIsNotDrivenOnByTheReviveBeforeIt()
    {
        using var road = new Road();
        road.Start(boxes: 4);
        road.Game.playerDied(default);
        road.Until(() => !road.Game.playerDeath);
        // The vehicle is empty by now, and the first revive has yet to set the run going. If its
        // routine carried on after this crash, it would start the run under a wreck.
        road.Game.playerDied(default);
        road.Session.Stepped += () => Assert.False(road.Game.boolLevelStart || road.Game.retryButton.Active);

        road.Until(() => road.Session.CanTap("Retry"));
    }

    [Fact]
    public void AnEmptyCrashIsOfferedOneReviveAndThenFails()
    {
        using var road = new Road();
        road.Start();
        road.Game.vehicleCon.packagesHit(0, default);
        road.Session.Tap("Revive");
        road.Until(() => road.Game.boolLevelStart);
        Assert.Equal((0, 5), road.Load);

        // The revive left 5 cash, so the first crash here has a load and restarts by itself. The
        // second finds the stack empty and the offered revive used, so Retry comes up. With the
        // crash before the loop that makes 3.
        foreach (var outcome in new Func<bool>[] { () => road.Game.boolLevelStart, () => road.Session.CanTap("Retry") })
        {
            road.Game.playerDied(default);
            road.Until(outcome);
        }
        Assert.Equal(3, road.Game.CrashCount);
    }

    [Fact]
    public void AReviveVideoThatFailsLeadsToTheFailScreen()
    {
        using var road = new Road(options: SessionOptions.Plain with { Videos = VideoSupply.FailsToShow });
        road.Start();
        road.Game.playerDied(default);
        road.Session.Tap("Revive");
        road.Session.Tap("Retry");
        road.Until(() => !road.Game.HasStarted);

        Assert.Equal((0, 0.0), (Saved.Main.CurrentLevel, Saved.Main.Coins));
    }
}
