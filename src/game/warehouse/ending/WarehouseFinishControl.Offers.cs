/*
 * Offers a VIP upgrade when a room is completed, and a second load of bills while the first is
 * going in. For the second, OfferDouble shows the screen, investDoubleReward starts the video,
 * checkInvestReward takes the result and LoadAgain refills the vehicle. InvestAllLoads ties this
 * to the ending: isGettingDouble keeps it waiting, and investeDoubleReward sends it round again.
 */
namespace ParcelLane.Game;

// The two offers of a video that switches can add to the ending.
public sealed partial class WarehouseFinishControl
{
    /// <summary>A doubling has been asked for and has not been loaded onto the vehicle yet.</summary>
    private bool isGettingDouble;

    private bool investButtonClicked;
    private bool alreadyAskedToInvest;
    private bool investeDoubleReward;
    private int currentBoxesCount;

    private static bool OffersVip(ProductFinishControl room) =>
        Flags.Now.EndLevelChoiceIteration && HVAdInnerCore.RewardLoaded && room.upgrades.Count > 0;

    public void investDoubleReward()
    {
        if (investButtonClicked)
            return;
        // Set before the video starts, so that the ending does not move on if the bills run out
        // meanwhile. The click also ends the wait in OfferDouble and blocks a second tap.
        isGettingDouble = investButtonClicked = true;
        Game.doubleInvestScreen.Active = false;
        RewardedVideo.ShowOrDecline(checkInvestReward, "InvestDoubleReward");
    }

    public void checkInvestReward(bool watched)
    {
        if (watched)
            StartRoutine(LoadAgain());
        else
            isGettingDouble = false;
    }

    /// <summary>The flourish before a scene or an offer in a room that has just been paid for.</summary>
    private IEnumerator<Wait> ThrowConfetti()
    {
        yield return Wait.Seconds(0.1f);
        if (fxConfetti is not null)
        {
            fxConfetti.Hidden().Position = CurrentRoom.lookAt.Position with { Y = 0f };
            fxConfetti.Active = true;
        }
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> OfferVip()
    {
        yield return Wait.For(ThrowConfetti());
        Game.vipImage.Sprite = Game.vipUpgradeSprites[CurrentRoom.ID];
        Game.vipMenu.Active = Game.vipMenuActive = true;
        // Whatever closes the menu has to clear vipMenuActive, or the ending stays here.
        yield return Wait.Until(() => !Game.vipMenuActive);
    }

    private IEnumerator<Wait> OfferDouble()
    {
        if (
            !Flags.Now.DoubleMoneyInvestedRV
            || Saved.Main.CurrentLevel == 0
            || CurrentRoom.Row.Active
            || !HVAdInnerCore.RewardLoaded
            || alreadyAskedToInvest
            || totalScore <= 0f
        )
            yield break;
        alreadyAskedToInvest = Game.doubleInvestScreen.Active = true;
        // Noted now because LoadAgain resets the vehicle's boxes before it loads the same number
        // again.
        currentBoxesCount = Game.vehicleCon.pizzaCount;
        // The offer lapses once the last bill has been thrown.
        yield return Wait.Until(() => allMoney.Count == 0 || investButtonClicked);
        Game.doubleInvestScreen.Active = false;
    }

    private IEnumerator<Wait> LoadAgain()
    {
        (Game.doubleInvestBonus.Active, Game.doubleInvestBonusSlider.Value) = (true, 1f);
        // The first load has to be gone and its scene over before the vehicle is filled again.
        yield return Wait.Until(() => allMoney.Count == 0 && !celebrating);
        var vehicle = Game.vehicleCon;
        vehicle.resetBoxesWarehouseDoubleRV();
        yield return Wait.Seconds(0.25f);
        for (var i = 0; i < currentBoxesCount; i++)
        {
            vehicle.addPizza(isKey: false);
            vehicle.turnIntoCash(1);
            // With five boxes the bar steps from 1 through 0.8 down to 0.2.
            Game.doubleInvestBonusSlider.Value = (float)(currentBoxesCount - i) / currentBoxesCount;
            yield return Wait.Seconds(0.1f);
        }

        // What the first load still has to add to the row decides how much of the second this room takes.
        yield return Wait.Until(() => !CurrentRoom.IsCounting);
        LoadBills(currentBoxesCount);
        (investeDoubleReward, Game.doubleInvestBonus.Active) = (true, false);
        yield return Wait.Seconds(0.5f);
        // Cleared last: InvestAllLoads reads investeDoubleReward as soon as this is false.
        isGettingDouble = false;
    }

    private IEnumerator<Wait> InvestAllLoads()
    {
        do
        {
            investeDoubleReward = false;
            goToProduct();
            yield return Wait.Until(() => allMoney.Count == 0);
            yield return Wait.Until(() => !isGettingDouble);
        } while (investeDoubleReward);
    }
}
