/*
 * Handles a customer at whom the player stops. OnFrame puts the order on show through ShowOrder,
 * and the player's trigger starts droppingOff. That hands over what the load allows, ends the
 * bubble, and lets the customer either rejoice, or sulk and back away. If the player was held,
 * ReleaseAfter gives control back.
 */
namespace ParcelLane.Game;

// A customer who takes as much of the order as the vehicle has, and pays for it in cash.
public sealed partial class CustomerControl
{
    public bool dropOffHold;
    public bool dropOffStart;

    public IEnumerator<Wait> droppingOff()
    {
        // Decided once, so that fever starting midway cannot skip the release of a player who is
        // already held.
        var hold = !Game.feverMode && !Game.noCustomerWait;
        if (hold)
            Game.noInput = Game.boolPlayerHold = true;
        CheerMarker();
        // Has to come before EndBubble, which clears uiTimer and would leave ShowWanted no bubble
        // to update.
        var handed = HandOver();
        EndBubble();
        if (handed == totalPizzas)
        {
            Game.VibrateHeavy();
            Rejoice();
            if (hold)
                yield return Wait.For(StartRoutine(ReleaseAfter(0.5f)));
            yield break;
        }

        // Rejoice adds a whole order to this total, so a partial one is added here: with 2 boxes
        // for an order of 3, 2 are added.
        Game.totalBoxesCount += handed;
        Sulk();
        var bubble = emojiUnhappy();
        Game.VibrateLight();
        if (hold)
            yield return Wait.For(StartRoutine(ReleaseAfter(0.75f)));
        yield return Wait.Seconds(0.25f);
        StartRoutine(BackAway(bubble, followsOnlyAWreck: false));
    }

    private static IEnumerator<Wait> ReleaseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Game.noInput = Game.boolPlayerHold = false;
        (Game.addedSpeed, Game._addedSpeedTimer) = (0f, 0f);
        Game.updateLastPosition();
    }

    private int HandOver()
    {
        var handed = Math.Min(Game.vehicleCon.CountLoad().Boxes, totalPizzas);
        addBoxes(handed);
        ShowWanted(totalPizzas - handed);
        if (handed > 0)
        {
            MissionReport.Daily(DailyTag.Deliveries, handed);
            MissionReport.Level(LevelTag.Deliveries);
            SoundController.current.playCashRegister();
        }
        Game.vehicleCon.turnIntoCash(totalPizzas);
        return handed;
    }

    private void ShowOrder()
    {
        dropOffStart = true;
        uiTimer = UI_BoxCount_ObjectPool.current.ShowOver(myCharacter);
        ShowWanted(totalPizzas);
    }

    private void ShowWanted(int boxes)
    {
        if (uiTimer is not null)
            Bubble.Count(uiTimer).Text = $"{boxes}";
    }
}
