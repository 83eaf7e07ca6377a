/*
 * Checks the vehicle's load, in which boxes and cash share one stack of slots. One test lets
 * CsCheck draw random sequences of operations, runs them through Apply and has StackRules check
 * the stack after each operation. The others pin down the reuse of a slot and the filling of money
 * bundles.
 */
using CsCheck;

namespace ParcelLane.Tests.Run;

public sealed class StackTests
{
    [Fact]
    public void TheStackStaysSoundAfterAnySequenceOfOperations()
    {
        using var road = new Road();
        road.Game.levelCon.race = true;
        var operation = Gen.Select(Gen.Int[0, 10], Gen.Int[0, 12]);
        operation
            .Array[1, 40]
            .Sample(
                operations =>
                {
                    // One road serves all samples, so each begins with a fresh vehicle. Sharing it
                    // is also why the sampling has to stay on one thread.
                    road.Game.replaceVehicle();
                    road.Session.Step();
                    var wrecked = false;
                    foreach (var (kind, count) in operations)
                    {
                        wrecked = Apply(road, kind, count, wrecked);
                        StackRules.Check(road.Game.vehicleCon, inTheAir: wrecked);
                    }
                },
                iter: 150,
                threads: 1
            );
    }

    [Fact]
    public void ABoxPickedUpAfterCashWasDeliveredIsShown()
    {
        using var road = new Road();
        var vehicle = road.Game.vehicleCon;
        vehicle.addPizza(isKey: false);
        vehicle.turnIntoCash(1);
        vehicle.subtractPizza(1);
        // This box takes the place where cash was shown before, and Load has to read 1 box and 0
        // cash.
        vehicle.addPizza(isKey: false);

        Assert.Equal((1, (1, 0)), (vehicle.pizzaCount, road.Load));
    }

    [Fact]
    public void AMoneyBallFillsTheOpenBundleAddsTwoAndOpensAnother()
    {
        using var road = new Road();
        var vehicle = road.Game.vehicleCon;
        vehicle.subStackMoney(fullStack: false);
        vehicle.subStackMoney(fullStack: true);

        // Four slots show bills but the count is 3: the last bundle, with 2 bills of 5, is still
        // open.
        Assert.Equal(3, vehicle.pizzaCount);
        Assert.Equal(
            [5, 5, 5, 2],
            vehicle.allPizzas.Take(4).Select(slot => slot[2].Children.Count(bill => bill.Active))
        );
    }

    /// <summary>
    /// Returns whether the vehicle lies wrecked afterwards. 9 wrecks it, 10 resets it and the
    /// others keep the state, so 9, 0, 10 gives true, true, false. kind is an index into the array,
    /// so a new entry also needs a higher bound in Gen.Int[0, 10].
    /// </summary>
    private static bool Apply(Road road, int kind, int count, bool wrecked)
    {
        var vehicle = road.Game.vehicleCon;
        Action[] operations =
        [
            () => Times(count * 3, () => vehicle.addPizza(isKey: false)),
            () => vehicle.subtractPizza(count),
            () => vehicle.packagesHit(count, Vector3.One),
            () => vehicle.turnIntoCash(count),
            () => Times(count, () => vehicle.subStackMoney(fullStack: false)),
            () => Times(count, () => vehicle.subStackMoney(fullStack: true)),
            vehicle.TurnPizzaLeft,
            () => road.Session.Step(count),
            () => vehicle.addPizza(isKey: true),
            () => vehicle.playerCrash(Vector3.Forward),
            vehicle.resetVehicle,
        ];
        operations[kind]();
        return kind == 9 || (wrecked && kind != 10);
    }

    private static void Times(int count, Action action)
    {
        for (var i = 0; i < count; i++)
            action();
    }
}
