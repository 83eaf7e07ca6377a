/*
 * Takes boxes off the vehicle by a hit or by a crash. A hit goes through KnockOff, which throws
 * the top slots, unlists them and adds spares at once. A crash throws every shown slot but keeps
 * them listed and sets wrecked, which blocks further hits until resetVehicle empties the column
 * through EmptyColumn and clears it.
 */
namespace ParcelLane.Game;

// Losing boxes to a hit or a crash.
public sealed partial class Vehicle1Control
{
    private const float LostBoxSeconds = 2f;
    private const float FeverCostOfHit = 3f;

    // From a crash until the reset. The slots are in the air, but still listed.
    private bool wrecked;

    /// <summary>A hazard knocks the top boxes off. With none to lose, the player crashes.</summary>
    public void packagesHit(int count, Vector3 vel)
    {
        if (wrecked)
            return;
        // A rival only loses boxes; shield, fever and difficulty belong to the player.
        if (opponentVehicle)
        {
            KnockOff(count, vel);
            return;
        }
        // A shield takes the hit before it can cost fever or boxes.
        if (Game.UseShield())
            return;
        if (Flags.Now.AlternateFever)
            FeverManager.Instance?.AddFeverGaugeAmount(-FeverCostOfHit);

        // Asks for a shown slot, not pizzaCount, so a lone open cash bundle still saves the player
        // from crashing. Fever protects a load, but not an empty vehicle.
        if (!IsShown(0))
            CrashEmpty();
        else if (!Game.feverMode)
        {
            KnockOff(count, vel);
            AdaptiveControl.current.updateAdaptivity(-0.15f);
        }
    }

    /// <summary>The whole stack flies off and the vehicle tumbles.</summary>
    public void playerCrash(Vector3 hitDirection)
    {
        if (wrecked)
            return;
        wrecked = true;
        var lift = Vector3.Up * 2f;
        for (var i = 0; IsShown(i); i++)
            Slot(i).Throw(hitDirection * (20f * CrashForce) + lift);
        // A wreck flies as its model lies, though it crashed reared up on its rear wheel.
        KeepColliderStill(Vector3.Zero);
        // The body must stop being kinematic for physics to carry it. It gets half the push of the
        // boxes, with the same lift.
        if (Node.TryGet<Body>() is { } body)
            (body.Kinematic, body.Velocity) = (false, hitDirection * (10f * CrashForce) + lift);
        currentBoxIndex = 0;
    }

    public void resetVehicle()
    {
        foreach (var slot in EmptyColumn())
        {
            // Boxes within one unit of the vehicle are removed; those farther off may stay as
            // pick-ups.
            if (Vector3.Distance(slot.Position, Node.Position) <= 1f || !LeaveForPickUp(slot))
                slot.Hidden().Destroy();
        }
        wrecked = false;
        Node.TryGet<Body>()?.Kinematic = true;
        ReturnToRest();
    }

    public void resetBoxesWarehouseDoubleRV() => EmptyColumn().ForEach(slot => slot.Hidden().Destroy());

    private static void CrashEmpty()
    {
        if (Game.levelCon.race)
            return;
        // Zero means that no reset point is set, so one 10 waypoints back is used: a crash at 50
        // resets to 40.
        if (Game.resetWayPoint == 0)
            Game.resetWayPoint = Game.currentWayPoint - 10;
        Game.playerDied(Game.Vehicle.Position);
    }

    private static bool LeaveForPickUp(Node slot)
    {
        if (!Flags.Now.RecoverCrashPackages || slot.Get<BoxControl>().IsCash)
            return false;
        Game.prefabBoxPickUp.Spawn(slot);
        return true;
    }

    private void KnockOff(int count, Vector3 vel)
    {
        if (wrecked || !IsShown(0))
            return;
        var carried = pizzaCount;
        // Carrying 10 and losing 4 keeps 6, so slots 6 to 9 fly, and slot 10 too if it shows an
        // open bundle.
        var kept = carried - Math.Clamp(count, 0, carried);
        var lost = allPizzas.Skip(kept).TakeWhile(slot => slot.Active).ToList();
        foreach (var (i, slot) in lost.Index())
        {
            var box = slot.Get<BoxControl>();
            // Higher boxes fly faster: of four, the lowest gets a quarter of vel.Z and the top one
            // all of it. The floor of 1 covers a lone open bundle, where nothing is carried.
            var forward = vel.Z * (i + 1) / Math.Max(1, carried - kept);
            box.Throw(
                new Vector3(
                    vel.X * Chance.InsideSphere.X,
                    vel.Y + Chance.InsideSphere.Y,
                    forward + Chance.InsideSphere.Z
                )
            );
            if (!LeaveForPickUp(slot))
                box.turnOffBox(LostBoxSeconds);
        }
        // Unlisted before createPizza restacks, so that thrown boxes add no height to the new
        // column.
        RemoveSlots(kept, lost.Count);
        (pizzaCount, currentBoxIndex) = (kept, Math.Min(currentBoxIndex, kept));
        createPizza(Math.Max(carried, lost.Count));
    }

    private List<Node> EmptyColumn()
    {
        // Copied to a list before the removal, since a lazy query would read the slots left
        // afterwards. As many spares are added as were taken, so the column keeps its length.
        var taken = allPizzas.TakeWhile(slot => slot.Active).ToList();
        RemoveSlots(0, taken.Count);
        (pizzaCount, currentBoxIndex) = (0, 0);
        createPizza(taken.Count);
        return taken;
    }
}
