namespace ParcelLane.Game;

// Gaining, delivering and cashing boxes. A wreck does none of these.
public sealed partial class Vehicle1Control
{
    private const int BillsPerPickup = 2;
    private const int SparesKeptFromCash = 3;

    public void addPizza(bool isKey)
    {
        EnsureColumn();
        if (wrecked)
            return;
        if (IsShown(pizzaCount) && ++pizzaCount == allPizzas.Count)
            return;
        if (pizzaCount < allPizzas.Count)
        {
            if (Slot(pizzaCount).isKeyBox != isKey)
                ReplacePizza(pizzaCount, isKey ? ChestRoomKeysManager.Instance.PizzaBox : Chance.Pick(pizzaBoxes));
            allPizzas[pizzaCount++].Active = true;
            SoundController.current.playStacking();
        }
        if (!opponentVehicle)
            Game.VibrateLight();
    }

    public void AddBoxes(int count)
    {
        for (var i = 0; i < count; i++)
            addPizza(isKey: false);
    }

    /// <summary>Hands boxes over from the top, a tenth of a second apart.</summary>
    public void subtractPizza(int count) => StartRoutine(Deliver(count));

    /// <summary>Turns that many boxes into cash, from the bottom up.</summary>
    public void turnIntoCash(int count)
    {
        if (wrecked || currentBoxIndex >= allPizzas.Count)
            return;
        while (count > 0 && pizzaCount > 0 && IsShown(currentBoxIndex))
        {
            var box = Slot(currentBoxIndex++);
            if (box.IsCash)
                continue;
            box.TurnIntoCash();
            if (!opponentVehicle)
                MissionReport.Level(LevelTag.CollectedCash);
            if (box.isKeyBox)
                ChestRoomKeysManager.Instance.ComputeKeyCollected();
            count--;
        }
        ShowMoneyAt(Math.Min(currentBoxIndex, allPizzas.Count - 1));
    }

    /// <summary>At the end of the lane every box becomes cash, except that a boss level throws them away.</summary>
    public void TurnPizzaLeft()
    {
        var boxes = CountLoad().Boxes;
        if (BossLevelControl.current.bossLevel)
            KnockOff(boxes, new Vector3(Chance.Range(-2.5f, 2.5f), 2f, -2f));
        else
            turnIntoCash(boxes);
    }

    /// <summary>Bonus cash: two bills into the open bundle or, with <paramref name="fullStack"/>, two bundles as well.</summary>
    public void subStackMoney(bool fullStack)
    {
        EnsureColumn();
        if (wrecked || pizzaCount > allPizzas.Count - SparesKeptFromCash)
            return;
        if (fullStack)
            AddFullBundles();
        if (pizzaCount == allPizzas.Count)
            return;

        var top = Slot(pizzaCount);
        if (!top.Node.Active)
            OpenBundle(top, filled: false);
        var shown = top.ShowBills(BillsPerPickup);
        for (var i = 0; i < shown; i++)
            ShowMoneyAt(pizzaCount);
        if (shown == 0)
            pizzaCount++;
    }

    private static void OpenBundle(BoxControl slot, bool filled)
    {
        slot.TurnIntoCash(filled);
        slot.Node.Active = true;
    }

    private void AddFullBundles()
    {
        if (IsShown(pizzaCount))
            Slot(pizzaCount++).ShowBills(int.MaxValue);
        for (var i = 0; i < 2; i++)
        {
            OpenBundle(Slot(pizzaCount), filled: true);
            ShowMoneyAt(pizzaCount++);
        }
        SoundController.current.playStacking();
    }

    private void ShowMoneyAt(int index) => MoneyFX_ObjectPool.current.ShowAt(allPizzas[index].Position);

    private IEnumerator<Wait> Deliver(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (pizzaCount > 0 && !wrecked)
                HandOverTop();
            yield return Wait.Seconds(0.1f);
        }
    }

    private void HandOverTop()
    {
        if (IsShown(pizzaCount))
            pizzaCount++;
        allPizzas[--pizzaCount].Active = false;
        currentBoxIndex = Math.Min(currentBoxIndex, pizzaCount);

        // A spare must be a box again, or the next one picked up would not show.
        if (Slot(pizzaCount).IsCash)
            ReplacePizza(pizzaCount, Chance.Pick(pizzaBoxes));
    }
}
