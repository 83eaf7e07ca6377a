/*
 * Checks what ends up on the vehicle: pickups by side of the road, boxes knocked off and regained,
 * bundles left on the finish steps, and the load restored at a checkpoint. Each test drives a Road
 * with a known layout and compares the load, mostly as a pair of boxes and cash.
 */
namespace ParcelLane.Tests.Features;

public sealed class PickupTests
{
    [Theory]
    [InlineData(1.4f, 7, 0)]
    [InlineData(-1.4f, 2, 1)]
    public void ThePlayerGetsWhatIsOnTheirSideOfTheRoad(float x, int boxes, int cash)
    {
        using var run = new Road(
            things: """{ "kind": "boxLorry", "at": 120, "boxes": 7 }, { "kind": "cashBalloon", "at": 70, "x": -1.3 }, { "kind": "balloons", "at": 40 }""",
            boxes: """{ "at": 90, "x": -1.3, "count": 2 }"""
        );
        run.Start();
        run.SteerTo(x);
        run.DriveTo(190);
        Assert.Equal((boxes, cash), run.Load);
    }

    [Theory]
    [InlineData("RecoverCrashPackages", true)]
    [InlineData(null, false)]
    public void KnockedOffBoxesCanBePickedUpAgainOnlyUnderTheirSwitch(string? switchOn, bool recovered)
    {
        using var run = new Road(switchOn);
        run.Start(boxes: 5);
        // Four of five boxes are knocked off, so more than one at the end means some were
        // regained.
        run.Game.vehicleCon.packagesHit(4, new Vector3(0f, 2f, 40f));
        run.DriveTo(100);
        Assert.Equal(recovered, run.Load.Boxes > 1);
    }

    /// <summary>
    /// There are bundles on only 30 steps even with 34 boxes, and this larger load also earns the
    /// bonus of 250.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 0)]
    [InlineData(34, 30, 250)]
    public void TheFinishLeavesOneBundleOnEachStepThatItReaches(int boxes, int steps, int bonus)
    {
        using var run = new Road();
        run.Start(boxes);
        run.Until(() => run.Game.playerWinRace);

        var finish = run.Game.finishCon;
        var unloaded = finish.Node.Children.Where(child => child.TryGet<BoxControl>() is not null).ToList();
        Assert.Equal(
            (steps, bonus, bonus > 0),
            (unloaded.Count, run.Game.winBonus, run.Game.uiFinishMultiplier.Active)
        );
        Assert.Equal(steps, finish.allSteps.Count(step => step.Node.Get<MeshView>().Tint == step.Color1));
        // Zip pairs the boxes with the steps in order and stops at the shorter list, so steps that
        // were not reached are left out.
        foreach (var (box, step) in unloaded.Zip(finish.allSteps))
        {
            var fromEdge = box.Position - step.Node.Position;
            Assert.InRange(fromEdge.Y, -0.05f, 0.15f);
            Assert.InRange(fromEdge.Z, 0.5f, 1.5f);
        }
    }

    [Fact]
    public void ACrashReturnsToTheFlagWithTheLoadThatPassedIt()
    {
        // The flag would stand at 201, but for the box there.
        using var run = new Road("CheckpointSystem", boxes: """{ "at": 201, "x": 0, "count": 1 }""");
        run.Run(0.1f);
        Assert.Equal(206, Scenes.Find<CheckpointController>()!.waypoint);
        run.Start(boxes: 4);
        // Two of the four boxes become cash, and the box at 201 makes it three boxes and two cash
        // at the flag. The box added after 260 came too late to be kept, so the crash gives back
        // (3, 2).
        run.Game.vehicleCon.turnIntoCash(2);
        run.DriveTo(260);
        run.Game.vehicleCon.addPizza(isKey: false);

        run.Game.playerDied(Vector3.Zero);
        run.Until(() => !run.Game.playerDeath);
        Assert.Equal((206, (3, 2)), (run.Game.currentWayPoint, run.Load));
    }
}
