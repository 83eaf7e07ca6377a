/*
 * Compares a vehicle's parallel lists, counters and slot nodes, and throws at the first mismatch.
 * Slots below the carried count must be shown, the slot at that count only if it is cash, and
 * those beyond it are hidden spares.
 */
namespace ParcelLane.Playtest;

/// <summary>What must be true of a vehicle's stack at all times.</summary>
public static class StackRules
{
    /// <param name="inTheAir">The load has been thrown off or handed to an ending, so it need not sit on the anchor.</param>
    public static void Check(Vehicle1Control vehicle, bool inTheAir)
    {
        var (slots, carried) = (vehicle.allPizzas, vehicle.pizzaCount);
        // Comes first because the loop below reads the heights by slot index.
        Require(
            slots.Count == vehicle.pizzaHeights.Count && slots.Count == vehicle.randomSlideValues.Count,
            "its lists differ in length"
        );
        Require(carried >= 0 && carried <= slots.Count, $"it carries {carried} of {slots.Count}");
        Require(
            vehicle.currentBoxIndex >= 0 && vehicle.currentBoxIndex <= carried + 1,
            $"its cash index is {vehicle.currentBoxIndex}"
        );

        // The lowest height is taken as the base. Each later slot must sit on the summed box
        // heights below it, spares included: base 1 with boxes of 0.2 gives 1, 1.2, 1.4.
        var height = vehicle.pizzaHeights.FirstOrDefault();
        foreach (var (i, slot) in slots.Index())
        {
            var box = slot.Get<BoxControl>();
            Require(
                slot.Active == (i < carried || (i == carried && box.IsCash)),
                $"slot {i} is shown or hidden wrongly with {carried} carried"
            );
            Require(i <= carried || !box.IsCash, $"spare {i} is cash");
            Require(MathF.Abs(vehicle.pizzaHeights[i] - height) < 1e-3f, $"slot {i} has the wrong height");
            Require(inTheAir || slot.Parent == vehicle.pizzaPlacement, $"slot {i} has left the anchor");
            height += box.boxHeight;
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException($"The stack is broken: {otherwise}.");
    }
}
