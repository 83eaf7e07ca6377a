/*
 * Puts one customer, runner or drone at waypoint 140 of a test road, drives at it and checks what
 * the encounter leaves behind. Thing writes the JSON for that road object and Start turns it into
 * a running level 3 road with five boxes unless told otherwise; the first test builds its own road
 * because it also needs a mission. Tests then move time on with Until, Run or DriveTo and read the
 * fields of the game objects directly. Several go on after the encounter has ended, because pooled
 * bubbles and repeated counts only show their state later.
 */
namespace ParcelLane.Tests.Hazards;

/// <summary>What customers, the runner and the drone do when things go wrong.</summary>
public sealed class CustomerTests
{
    private const int At = 140;

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 1f)]
    public void OnlyBoxesHandedOverCountAsADelivery(int carried, float progress)
    {
        // The mission sits at 60, ahead of the customer at 140. The customer orders three boxes:
        // with none carried the mission stays at 0, with two it reaches 1. The box total must
        // equal what was carried, not what was ordered, while the level counter rises to 1 in both
        // cases.
        const string Mission = """{ "kind": "levelMissions", "at": 60, "ids": ["levelDeliveries"], "always": true }""";
        using var road = new Road("SingularMissions", things: $"{Mission}, {Thing("customer", """ "boxes": 3 """)}");
        road.Start(carried);
        road.DriveTo(At + 6);
        Assert.Equal(
            (progress, carried, 1),
            (
                SingularMissionController.Instance!.CurrentMission!.State.Progress,
                road.Game.totalBoxesCount,
                road.Game.levelProgressionCounter
            )
        );
    }

    [Fact]
    public void ACrashAfterATimedMissLeavesItOneMiss()
    {
        using var road = Start(Thing("customer", """ "mode": "Timed", "seconds": 1 """));
        var customer = Scenes.Find<CustomerControl>()!;
        road.Until(() => customer.noPizza);
        road.Run(1.1f);
        // The miss has already been counted when the crash happens at a waypoint 30 short of the
        // customer, so a customer that reacted again would push the counter to 2.
        road.Game.Crash(At - 30, Vector3.Zero);
        road.Until(() => !customer.myCharacter.Active);
        Assert.Equal((1, 0), (road.Game.levelProgressionCounter, road.Game.levelSuccesCounter));
    }

    [Fact]
    public void AServedCustomersCountdownLeavesItsBubbleToTheNextOwner()
    {
        using var road = Start(Thing("customer", """ "mode": "Timed", "seconds": 9 """));
        var customer = Scenes.Find<CustomerControl>()!;
        road.Until(() => customer.startTimer);
        var bubble = customer.uiTimer!;
        road.Until(() => !bubble.Active);

        // An inactive bubble goes back to the pool, and getting the same object here proves that
        // the avatar now owns the one the customer used. Without this check the rest could pass on
        // an unrelated bubble.
        Assert.Same(bubble, UI_Timer_ObjectPool.current.ShowOver(road.Game.Avatar));
        // Eight seconds cover most of the nine-second countdown, so one that still wrote to the
        // bubble would lower this full fill or hide the bubble.
        Bubble.TimeLeft(bubble).Fill = 1f;
        road.Run(8f);
        Assert.Equal((true, 1f), (bubble.Active, Bubble.TimeLeft(bubble).Fill));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AWaitingCustomerFacesTheOncomingVehicleAndStopsTurningOnceServed(int side)
    {
        using var road = Start(Thing("customer", $""" "boxes": 1, "side": {side} """));
        var customer = Scenes.Find<CustomerControl>()!;
        road.DriveTo(At - 40);
        var waiting = customer.myCharacter.Forward;
        // The lane runs towards positive Z, so a strongly negative Z looks back at the vehicle.
        // The product with side is negative only when the customer also turns inwards: on side 1,
        // X must be below zero.
        Assert.True(waiting.Z < -0.9f && waiting.X * side < 0f, $"facing {waiting}");

        road.Until(() => customer.active);
        var served = customer.myCharacter.Forward;
        road.Run(1f);
        Assert.Equal(served, customer.myCharacter.Forward);
    }

    [Theory]
    [InlineData("customer", """ "boxes": 3 """)]
    [InlineData("runner", """ "side": 1 """)]
    public void WhoeverWalksOffDoesNotDragAlongABubbleThatIsNowSomeoneElses(string kind, string fields)
    {
        using var road = Start(Thing(kind, fields), boxes: 1);
        road.SteerTo(-1.5f);
        // The customer's flag decides if there is a customer; only when none is found does the
        // null fall through to the runner's flag.
        road.Until(() => Scenes.Find<CustomerControl>()?.active ?? Scenes.Find<LaneChase>()!.featureOver);
        road.Run(0.5f);
        var bubble = Assert.Single(Scenes.FindAll<UI_Emoji_Control>(), emoji => emoji.Node.Active).Node;
        road.Until(() => !bubble.Active);

        Assert.Same(bubble, UI_Emoji_ObjectPool.current.ShowHappy(road.Game.Avatar));
        var place = bubble.Position;
        road.Run(1f);
        Assert.Equal(place, bubble.Position);
    }

    [Theory]
    [InlineData("runner")]
    [InlineData("drone")]
    public void AChaseEndsWithTheLane(string kind)
    {
        using var road = Start(Thing(kind, """ "boxes": 4 """), boxes: 0);
        var chase = Scenes.Find<LaneChase>()!;
        (chase.runDistance, chase.startWayPoint, chase._vipSpeed) = (int.MaxValue, At, 100f);
        // With an unreachable run distance and a speed of 100, the end of the lane is what is left
        // to stop the chase. It must then rest on the last valid waypoint, Count - 1, without
        // being marked as caught.
        road.Until(() => chase.featureOver);
        Assert.Equal((false, road.Game.LaneData.Count - 1), (chase.stopRun, chase.currentWayPoint));
    }

    [Fact]
    public void AFullStackCatchesTheDroneWithItsTopBox()
    {
        using var road = Start(Thing("drone", """ "boxes": 4 """));
        var (drone, vehicle) = (Scenes.Find<LaneChase>()!, road.Game.vehicleCon);
        drone.myCharacter.Get<Collider>().Enabled = false;
        // Five boxes are already loaded, so this asks for more than the stack has places, yet the
        // count must end at exactly the number of places.
        vehicle.AddBoxes(vehicle.allPizzas.Count);
        road.Until(() => drone.featureOver);
        Assert.Equal((true, vehicle.allPizzas.Count), (drone.stopRun, vehicle.pizzaCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACustomerWhoseCountdownRanOutWalksAwayFromTheLane(int side)
    {
        using var road = Start(Thing("customer", $""" "mode": "Timed", "seconds": 1, "side": {side} """));
        var customer = Scenes.Find<CustomerControl>()!;
        road.Until(() => customer.noPizza);
        var (start, lane) = (customer.myCharacter.Position, customer.Node.Position);
        road.Run(4f);
        var moved = customer.myCharacter.Position - start;
        // Moving 3 across and 1 along passes, 3 across and 2 along does not. The second condition
        // rules out a walk that crosses towards the lane.
        Assert.True(
            MathF.Abs(moved.X) > 2f * MathF.Abs(moved.Z)
                && MathF.Abs(customer.myCharacter.Position.X - lane.X) > MathF.Abs(start.X - lane.X),
            $"moved {moved}, forward {customer.myCharacter.Forward}, vehicle at {road.Game.currentWayPoint}"
        );
    }

    /// <summary>
    /// A comma precedes the extra fields, so they must hold at least one member for the JSON to
    /// stay valid.
    /// </summary>
    private static string Thing(string kind, string fields) => $$"""{ "kind": "{{kind}}", "at": {{At}}, {{fields}} }""";

    // On every third level the runner and the drone are sure to appear.
    private static Road Start(string thing, int boxes = 5)
    {
        var road = new Road("RunningCustomer", level: 3, things: thing);
        road.Start(boxes);
        return road;
    }
}
