/*
 * Runs from the offer on the main menu to the screens after the duel. OfferChallenge draws a rival
 * and a prize into Offer, and accepting sets Offer.race and loads the current scene again, where
 * the duel takes place. A win hands out the prize as its screen opens, and a loss can lead to a
 * rematch for the same prize, because LoadChallenge draws nothing new. Panels open through Open,
 * and OnFrame keeps their video buttons up to date.
 */
namespace ParcelLane.Game;

// The one-off duel for a prize.
public sealed partial class OpponentControl
{
    public const int CashPrize = 3500;

    private const int LevelsPerChallenge = 5;
    private const int FirstLevelWithVideo = 6;
    /// <summary>
    /// Marks a prize field as unused. Real ids start at 0, so the checks ask for &gt;= 0.
    /// </summary>
    private const int NoPrize = -1;

    private static RaceChallengeView View => Game.canvasRace.Get<RaceChallengeView>();

    /// <summary>Carries the offer over to the scene of the duel.</summary>
    private static PlayerProgressDataController Offer => PlayerProgressDataController.current;

    /// <summary>
    /// Null stands for the cash prize. DrawPrize fills at most one of the two ids, so the order of
    /// the checks doesn't affect its draws.
    /// </summary>
    private static (ShopCatalog Catalog, int Id)? PrizeItem =>
        Offer.raceRewardDriver >= 0 ? (ShopCatalog.Drivers, Offer.raceRewardDriver)
        : Offer.raceRewardVehicle >= 0 ? (ShopCatalog.Vehicles, Offer.raceRewardVehicle)
        : null;

    public void playRaceRV()
    {
        View.raceMenu.Active = false;
        RewardedVideo.ShowOrDecline(playRace, "PlayRace");
    }

    public void playRace(bool watched)
    {
        View.raceMenu.Active = Game.canvasRace.Active = false;
        if (watched)
            LoadChallenge();
        else
        {
            Game.canvasMainMenu.Active = true;
            // The flag is tested first, so CanShowPopup, which is told to disable itself after
            // checking, isn't used up while the flag is off.
            if (Flags.Now.NewEndLevel && OfflineEarningsManager.CanShowPopup(disableAfterChecking: true))
                Scenes.Find<OfflineEarningsView>()?.ShowPopup();
        }
    }

    public void openRaceWin()
    {
        ShowPrize(View.raceWinRewardPrize, View.raceWinRewardMoney);
        // The item is unlocked as soon as the screen opens. The player's choice afterwards only
        // decides whether to use it at once.
        if (PrizeItem is var (catalog, id))
            catalog.Keeper.Unlock(id);
        else
        {
            Saved.AddCoins(CashPrize);
            MissionReport.Daily(DailyTag.CollectMoney, CashPrize);
            Game.UpdateMoneyText();
            // Cash can't be put on or driven, so the choice between using and declining shrinks to
            // a single continue button.
            View.raceNoThanksSelect.Active = false;
            View.raceContinueText.Text = Localization.GetTranslation("Race.Continue");
        }
        Open(View.raceWinMenu);
    }

    public void selectReward()
    {
        if (Offer.raceRewardDriver >= 0)
            Saved.Main.Avatar = Offer.raceRewardDriver;
        else if (Offer.raceRewardVehicle >= 0)
            Saved.Main.Ride = Offer.raceRewardVehicle;
        closeRaceScreens();
    }

    public void closeRaceScreens()
    {
        // Hidden first, so that neither button can be pressed again while the next level is on its
        // way.
        View.raceNoThanksSelect.Active = View.raceContinueButton.Active = false;
        nextLevel();
    }

    public void nextLevel() => Game.nextGame();

    public void openRaceLose() => Open(View.raceLoseMenu);

    public void rematchReward() => Pellaxo.ShowRewardedVideo(rematchContinue, "RaceRematch");

    public void rematchContinue(bool watched)
    {
        Game.canvasRace.Active = false;
        if (watched)
            LoadChallenge();
        else
            nextLevel();
    }

    private static void LoadChallenge()
    {
        Offer.race = true;
        Scenes.Load(Scenes.Index);
    }

    private static void DrawPrize()
    {
        // Kind 0 is cash, 1 prefers a vehicle and 2 a driver. If the preferred catalog yields no
        // id, the other one steps in: kind 2 with vehicle 4 and driver -1 gives vehicle 4. With -1
        // from both, the prize is cash. The difficulty goes with the prize: 2 to 4 for a vehicle,
        // 1 to 4 for a driver, 0 to 2 for cash.
        var kind = Chance.Range(0, 3);
        var (vehicle, driver) =
            kind == 0
                ? (NoPrize, NoPrize)
                : (ShopCatalog.Vehicles.DrawAvailable(), ShopCatalog.Drivers.DrawAvailable());
        (Offer.raceRewardMoney, Offer.raceRewardVehicle, Offer.raceRewardDriver, Offer.raceDifficulty) =
            vehicle >= 0 && (kind == 1 || driver < 0) ? (NoPrize, vehicle, NoPrize, Chance.Range(2, 5))
            : driver >= 0 ? (NoPrize, NoPrize, driver, Chance.Range(1, 5))
            : (CashPrize, NoPrize, NoPrize, Chance.Range(0, 3));
    }

    private static void ShowPrize(Image picture, Node cashSign)
    {
        picture.Sprite = PrizeItem is var (catalog, id) ? catalog.Pictures[id] : null;
        (picture.Node.Active, cashSign.Active) = (picture.Sprite is not null, picture.Sprite is null);
    }

    private IEnumerator<Wait> OfferChallenge()
    {
        // The map may still cover the level.
        yield return Wait.Until(() => Game.canvasMainMenu.Active);
        var names = Game.GetPseudoPool._strings;
        (Offer.raceFlagID, Offer.raceNameID) = (Chance.Range(0, Game.flags.Count), Chance.Range(0, names.Count));
        (View.raceOpponentFlag.Sprite, View.raceOpponentName.Text) = (
            Game.flags[Offer.raceFlagID],
            names[Offer.raceNameID]
        );
        DrawPrize();
        ShowPrize(View.rewardImage, View.moneyReward);
        Open(View.raceMenu);
    }

    // The panel shows the prize itself: the sign of a cash prize over the finish's gifts would show through its scrim.
    private void Open(Node panel)
    {
        // The other canvases go off before the panel comes on, so a caller that leaves the panel
        // has to switch back on what it needs, as playRace does with the main menu.
        Game.canvasMainMenu.Active = Game.canvasGame.Active = Game.uiFinishMultiplier.Active = false;
        Game.canvasRace.Active = panel.Active = true;
    }

    private void RefreshVideoButtons()
    {
        // Read anew on each call, since a video can finish loading while the menu is open. With an
        // offer every five levels, the one at CurrentLevel 4 is free and the one at 9 needs a
        // video.
        var (free, ready) = (Saved.Main.CurrentLevel < FirstLevelWithVideo, HVAdInnerCore.RewardLoaded);
        if (View.raceMenu.Active)
            (View.playRaceButtonFree.Active, View.playRaceButton.Active, View.playRaceButtonNA.Active) = (
                free,
                !free && ready,
                !free && !ready
            );
        if (View.raceLoseMenu.Active)
            (View.raceLoseRematchButton.Active, View.raceLoseRematchButtonNA.Active) = (ready, !ready);
    }
}
