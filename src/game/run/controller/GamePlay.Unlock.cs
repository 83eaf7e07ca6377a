/*
 * Moves a saved progress bar one step per win and offers an item when it reaches 100.
 * createProgress waits its turn, animates the bar, stores the next step, and then either repeats
 * or calls ReachUnlockTarget, which opens the popup and chooses the next bar. The saved
 * selectedProgressType steers all this: 0 is a driver, another non-negative value a vehicle, and
 * -1 means nothing is left. continueGame waits on UnlockIsBusy, so the scene stays until bar and
 * popup are done.
 */
namespace ParcelLane.Game;

// The bar that fills with every won level towards a driver or a vehicle, and the popup that offers it.
public sealed partial class GamePlay
{
    private const int Full = 100;
    /// <summary>
    /// The step index to return to after the last one, so that progress goes on without end.
    /// </summary>
    private const int RepeatedStepsStart = 18;

    public Node vehicleProgressObject = null!,
        driverProgressObject = null!;
    public Slider vehicleProgressSlider = null!,
        driverProgressSlider = null!;
    public Slider vehicleProgressSlider2 = null!,
        driverProgressSlider2 = null!;
    public Image vehicleProgressImage = null!,
        driverProgressImage = null!;
    public Image vehicleProgressImage2 = null!,
        driverProgressImage2 = null!;
    public Label vehicleProgressPercentage = null!,
        driverProgressPercentage = null!;

    public Node newProgressObject = null!;
    public Image newProgressImage = null!;
    public Label newProgressTitle = null!,
        newProgressTitleButton = null!,
        newProgressVideoTitle = null!;
    public Node newProgressSelect = null!,
        newProgressClose = null!;
    public Node newProgressVideoSelect = null!,
        newProgressVideoSelectNA = null!,
        newProgressVideoNoThanks = null!;

    public bool newProgressOpen;

    /// <summary>The id of the item on offer.</summary>
    public int randomWinner;

    public bool winnerDriver;

    /// <summary>
    /// Keeps the offer's report to one per popup; ReachUnlockTarget clears it for the next.
    /// </summary>
    private bool isreport;
    private bool unlockBarIsFilling;

    /// <summary>The level's one offer of extra steps has been taken.</summary>
    public bool UnlockWasHastened { get; private set; }

    private bool UnlockIsBusy => unlockBarIsFilling || newProgressObject.Active;

    public int GetRandomDriverIDToUnlock() => UnlockTarget.Driver.Draw();

    public int GetRandomVehicleIDToUnlock() => UnlockTarget.Vehicle.Draw();

    /// <summary>
    /// Two further steps, which queue behind a bar still filling or a popup still open, because
    /// createProgress waits for both.
    /// </summary>
    public void UnlockSkinRvX2()
    {
        UnlockWasHastened = true;
        if (Saved.Various.selectedProgressType >= 0)
            StartRoutine(createProgress(0, 2));
    }

    /// <summary>Advances the bar <paramref name="multiplier"/> times, or until it is full.</summary>
    public IEnumerator<Wait> createProgress(int type, int multiplier)
    {
        // A call with no steps left skips the wait and ends below.
        while (multiplier > 0 && UnlockIsBusy)
            yield return Wait.Frame;
        // The type is checked after the wait, since a popup opened meanwhile may have set it to
        // -1.
        if (multiplier < 1 || Saved.Various.selectedProgressType < 0)
            yield break;
        var (various, steps) = (Saved.Various, PlayerProgressDataController.current.levelProgressSteps);
        // Steps hold the percentage reached, and each starts where the one before ended. With
        // steps of 30, 60, 100 and 40, level 2 fills from 60 to 100, and level 3 from 100 % 100 =
        // 0 to 40. The clamp keeps a saved level inside the list.
        var level = Math.Clamp(various.selectedProgressLevel, 0, steps.Count - 1);
        var (from, to) = (level == 0 ? 0 : steps[level - 1] % Full, steps[level]);

        var forDriver = various.selectedProgressType == 0;
        driverProgressImage.Sprite = driverProgressImage2.Sprite = ShopCatalog.Drivers.Pictures[
            UnlockTarget.Driver.Settle()
        ];
        vehicleProgressImage.Sprite = vehicleProgressImage2.Sprite = ShopCatalog.Vehicles.Pictures[
            UnlockTarget.Vehicle.Settle()
        ];
        (driverProgressObject.Active, vehicleProgressObject.Active) = (forDriver, !forDriver);
        // Nothing yields between the checks above and this line, so two waiting routines cannot
        // both start filling.
        unlockBarIsFilling = true;
        yield return Wait.For(FillUnlockBar(from, to));
        unlockBarIsFilling = false;

        // With 20 steps, level 19 is followed by 18 again.
        various.selectedProgressLevel = level + 1 < steps.Count ? level + 1 : RepeatedStepsStart;
        // Below 100 the remaining steps run in a new routine; a full bar drops them and makes the
        // offer.
        if (to < Full)
            StartRoutine(createProgress(type, multiplier - 1));
        else
            ReachUnlockTarget(forDriver);
        // Saves the new step together with the type that ReachUnlockTarget may have changed.
        Saved.SaveVarious();
    }

    public void selectDriverWatchVideo()
    {
        newProgressOpen = false;
        RewardedVideo.ShowOrDecline(selectDriverReward, "SelectDriverReward");
    }

    public void selectDriverReward(bool watched)
    {
        // The item is unlocked before it is selected. An unwatched video grants nothing, and the
        // popup closes either way.
        if (watched)
        {
            (winnerDriver ? ShopCatalog.Drivers : ShopCatalog.Vehicles).Keeper.Unlock(randomWinner);
            selectDriver();
        }
        closeNewObject();
    }

    /// <summary>Selects the item on offer; the selection is saved with the payout.</summary>
    public void selectDriver()
    {
        // A new driver takes the seat at once, whereas a new ride only changes the selection.
        if (winnerDriver)
        {
            Saved.Main.Avatar = randomWinner;
            vehicleCon.replaceCharacter(assignGameplay: true);
        }
        else
            Saved.Main.Ride = randomWinner;
        closeNewObject();
    }

    /// <summary>
    /// Closing ends UnlockIsBusy, which lets a waiting payout go on. The time noted makes the
    /// multiplier offers ignore taps for the next 0.35 seconds.
    /// </summary>
    public void closeNewObject()
    {
        newProgressObject.Active = false;
        unlockOfferClosedAt = Time.Real;
    }

    /// <summary>
    /// Runs for about a second. The bars follow the easing curve while the percentage climbs
    /// evenly, so the two can differ until the end.
    /// </summary>
    private IEnumerator<Wait> FillUnlockBar(int from, int to)
    {
        for (var (timer, frame) = (0f, 0); timer < 1f; frame++)
        {
            timer += Time.Delta;
            var share = Maths.Lerp(from, to, easeInCurve.Evaluate(timer)) / Full;
            vehicleProgressSlider2.Value = driverProgressSlider2.Value = share;

            // These two fill the item's picture, whose margins are empty.
            vehicleProgressSlider.Value = Maths.Lerp(0.2f, 0.8f, share);
            // At a share of 0.8 the vehicle's picture is filled to 0.68 and the driver's to 0.725.
            driverProgressSlider.Value = Maths.Lerp(0.125f, 0.875f, share);
            vehicleProgressPercentage.Text = driverProgressPercentage.Text =
                $"{Maths.RoundToInt(Maths.Lerp(from, to, timer))}%";
            // Counted in frames, so the pops come faster at a higher frame rate.
            if (frame % 10 == 0)
                Sound.playPop();
            yield return Wait.Frame;
        }
    }

    private void ReachUnlockTarget(bool forDriver)
    {
        // These belong to an item already owned; this offer leaves only the video or a refusal.
        Hide(newProgressSelect, newProgressClose);
        newProgressVideoNoThanks.Active = true;
        (newProgressOpen, isreport, winnerDriver) = (true, false, forDriver);

        var (reached, other) = forDriver
            ? (UnlockTarget.Driver, UnlockTarget.Vehicle)
            : (UnlockTarget.Vehicle, UnlockTarget.Driver);
        // With no item to take, the popup stays closed, but the next bar is still chosen below.
        if (reached.Take() is { } id)
        {
            var word = forDriver ? "Driver" : "Ride";
            (randomWinner, newProgressImage.Sprite) = (id, reached.Catalog.Pictures[id]);
            newProgressTitle.Text = Localization.GetTranslation($"Shop.New{word}");
            newProgressTitleButton.Text = Localization.GetTranslation($"Shop.Select{word}");
            newProgressVideoTitle.Text = Localization.GetTranslation($"Shop.Get{word}");
            newProgressObject.Active = true;
            RefreshUnlockOffer();
        }
        VibrateSuccess();
        // Prefers the other kind, so drivers and vehicles alternate while both have candidates,
        // then the same kind. -1 stops createProgress from then on.
        Saved.Various.selectedProgressType =
            other.Candidates.Count > 0 ? other.ProgressType
            : reached.Candidates.Count > 0 ? reached.ProgressType
            : -1;
    }

    /// <summary>
    /// Can be called again while the popup is open: the buttons follow whether a video is loaded,
    /// without a second report.
    /// </summary>
    private void RefreshUnlockOffer()
    {
        if (!isreport)
            Util.reportRewardEvent(
                winnerDriver ? EventString.scenario_rv_7 : EventString.scenario_rv_10,
                HVAdInnerCore.RewardLoaded
            );
        isreport = true;
        newProgressVideoSelect.Active = HVAdInnerCore.RewardLoaded;
        newProgressVideoSelectNA.Active = !HVAdInnerCore.RewardLoaded;
    }
}
