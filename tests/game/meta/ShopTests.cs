/*
 * Buys, wins, tries out and equips vehicles and drivers in a running session, and checks
 * ownership, selection and coins afterwards. The With helper starts at level 6 with a chosen
 * balance; the tests then tap shop buttons by name as a player would. Most outcomes are read from
 * the shop controllers, their catalogs and the saved data. Several tests restart the game as if it
 * had been killed, so that only what was really saved can pass. Draws and trials run over time, so
 * the session has to be advanced between the steps.
 */
using ParcelLane.Playtest;

namespace ParcelLane.Tests.Meta;

public sealed class ShopTests
{
    /// <summary>
    /// Read from the static field on each use, as a restart can replace the controller. A copy kept
    /// in a variable could go stale.
    /// </summary>
    private static ShopController Vehicles => VehiclesController.current;
    private static ShopController Drivers => DriverController.current;

    /// <summary>
    /// Watch sees the show through, leave goes to the map in the middle of it, and quit kills the
    /// game while it is still running.
    /// </summary>
    [Theory]
    [InlineData(true, "watch")]
    [InlineData(false, "watch")]
    [InlineData(true, "leave")]
    [InlineData(false, "quit")]
    public void ADrawIsPaidOnceAndItsPrizeIsThereAfterARestart(bool vehicle, string ending)
    {
        using var game = With(coins: 3000);
        ShopController Shop() => vehicle ? Vehicles : Drivers;
        Assert.True(game.Saga.NewBike.Active && game.Saga.NewDriver.Active);
        game.OpenShop(Shop());
        var candidates = Shop().LockedHere;
        game.Tap(ShopScreen.DrawName);
        game.Run(0.5f);
        // The prize is the one candidate that is no longer locked. It is already owned half a
        // second in, although the show has not revealed it yet.
        var prize = Assert.Single(candidates.Except(Shop().LockedHere));
        Assert.False(Shop().ShowsAsOwned(prize) || game.CanTap(ShopScreen.NextName));

        if (ending == "watch")
            game.RunUntil(() => Shop().currentDriver.Sprite == Shop().Catalog.Pictures[prize], 2f);
        if (ending != "quit")
        {
            game.OpenPage(SagaController.MapPage);
            Assert.False(Shop().isPlaying || game.Saga.NewBike.Active);
            var before = game.Play.Avatar;
            game.TapIsland(7);
            game.Run(0.2f);
            // Starting a level must put the new choice on the road, so the avatar is another
            // object than before.
            Assert.NotSame(before, game.Play.Avatar);
        }
        game.Restart(killed: true);
        Assert.True(Shop().Catalog.Keeper.Owns(prize));
        // The price is taken off once, however the show ended, and the prize is also the selected
        // item.
        Assert.Equal((prize, 3000 - Shop().Catalog.Price), (Shop().Selected, (int)Saved.Main.Coins));
    }

    [Fact]
    public void APageSellsEachItemOnceAtARisingPriceAndTheLastWithoutAShow()
    {
        using var game = With(coins: 20000, "NewSkinShop=on");
        game.OpenShop(Vehicles);
        for (var locked = 8; locked > 0; locked--)
        {
            Assert.Equal(locked, Vehicles.LockedHere.Count);
            game.Tap(ShopCards.NameOf(0));
            game.Tap(ShopScreen.DrawName);
            // With a single candidate left there is nothing to choose between, so the last draw
            // ends without a show.
            Assert.Equal(locked > 1, Vehicles.isPlaying);
            game.RunUntil(() => !Vehicles.isPlaying, 3f);
        }
        // 36 is 1 + 2 + ... + 8, so the total equals eight prices of 1250, 1500 and so on up to
        // 3000. That makes 17000, which leaves 3000 of the 20000 coins.
        Assert.Equal(20000 - 8 * 1000 - 36 * 250, Saved.Main.Coins);
        Assert.Empty(Vehicles.LockedHere);
        game.OpenShop(Drivers, page: 2);
        Assert.Equal(2000, Drivers.costValue);
    }

    [Fact]
    public void TheLightNeverRestsSoOfTwoCandidatesTheSecondWins()
    {
        using var sandbox = new Sandbox();
        var draw = ShopDraw.Among([4, 9]);
        // Eight highlights alternate, beginning with the second candidate, and the winner follows
        // as the ninth value. The last highlight is 4, so the winner must be 9, or the light would
        // stay where it was.
        Assert.Equal([9, 4, 9, 4, 9, 4, 9, 4, 9], [.. draw.Highlights, draw.Winner]);
    }

    [Fact]
    public void SwipesTurnThePagesAndTheBarShowsOnlyItsOwnShopsProgress()
    {
        using var game = With(coins: 0);
        (Saved.Various.selectedProgressType, Saved.Various.selectedProgressLevel) = (1, 1);
        game.OpenShop(Vehicles);
        // A swipe of 10 units is too short and 11 is enough. The swipe of 400 changes nothing,
        // because page 1 is already the last one, and a negative swipe turns back.
        foreach (var (swipe, page) in (ReadOnlySpan<(float, int)>)[(10, 0), (11, 1), (400, 1), (-300, 0), (300, 1)])
        {
            game.Drag(Screen.Center, Screen.Center - new Vector2(swipe, 0f));
            game.Run(0.6f);
            Assert.Equal((page, page), (Vehicles.currentPage, Vehicles.scroller.NearestIndex));
        }
        Assert.Contains($"{PlayerProgressDataController.current.levelProgressSteps[0]}%", game.Texts());
        game.OpenShop(Drivers, page: 3);
        // The selected progress belongs to the vehicles, so the driver shop must show none of it.
        Assert.Contains("0%", game.Texts());
    }

    [Fact]
    public void WithoutTheMapAVideoPaysForADrawAndClosingSeatsTheNewDriver()
    {
        // This switch follows the SagaMap=on that With adds, so the test relies on the later entry
        // winning.
        using var game = With(coins: 600, "SagaMap=off");
        game.OpenShop(Vehicles);
        game.Tap(ShopScreen.SwitchName);
        game.Tap(ShopCards.NameOf(4));
        // 600 coins do not pay for a draw, so its button stays out of reach until the video has
        // been watched.
        Assert.Equal((1, false), (Saved.Main.Avatar, game.CanTap(ShopScreen.DrawName)));
        game.Tap(ShopScreen.VideoName);
        game.Tap(ShopScreen.DrawName);
        game.Tap(ShopScreen.CloseName);
        Assert.NotEqual(1, Saved.Main.Avatar);
        // The balance falls from 600 to 100, so the draw costs 500 more than the video brings in.
        // The seated character must match the saved one without a new level being started.
        Assert.Equal(
            (Saved.Main.Avatar, "100"),
            (game.Play.vehicleCon.currentCharacterSelect, game.Play.totalMoneyText.Text)
        );
    }

    [Theory]
    [InlineData(SkinPopups.SelectName, 36)]
    [InlineData("CloseFreeSkin", 1)]
    public void AFreeDriverIsKeptWhetherOrNotItIsChosen(string answer, int selected)
    {
        using var game = With(coins: 0);
        FreeSkinPopup.Instance!.Show(36, isDrive: false);
        game.Tap(answer);
        game.Restart(killed: true);
        // Both answers leave driver 36 owned, but closing the popup keeps driver 1 selected. The
        // vehicle must not change either way.
        Assert.Equal((true, selected, 0), (ShopCatalog.Drivers.Keeper.Owns(36), Saved.Main.Avatar, Saved.Main.Ride));
    }

    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(2, true, false, true)]
    [InlineData(5, true, true, true)]
    public void TheVariantRevealsItsShopsByLevelAndIntroducesEachOnce(
        int level,
        bool drivers,
        bool vehicles,
        bool introduced
    )
    {
        using var game = new Session(SessionOptions.Plain.With("NewSkinShop=on") with { Level = level });
        game.Run(0.5f);
        Assert.Equal(introduced, game.CanTap(SkinPopups.IntroductionName));
        // The shop buttons are looked at only after a restart, when the introduction has already
        // had its turn.
        game.Restart();
        game.Run(0.5f);
        Assert.Equal((drivers, vehicles), (game.CanTap(ShopRig.DriversName), game.CanTap(ShopRig.VehiclesName)));
    }

    [Theory]
    [InlineData("SagaMap=on", true)]
    [InlineData("SagaMap=off", false)]
    public void ATrialLastsTwoGamesAndTheNextComesTheNextDay(string map, bool keep)
    {
        using var game = With(coins: 0, map, "DailySkin=on");
        var first = VehiclesController.GetDailySkinIds()[0];
        game.Run(0.5f);
        game.Tap(SkinPopups.TryName);
        for (var left = 2; left > 0; left--)
        {
            Assert.Equal((first, left), (Saved.Main.Ride, DailySkinManager.FreeGameLeft));
            var player = new Player(game);
            player.PlayUntil(() => game.Play.HasStarted);
            // A started game that is restarted uses up one of the two trial games, so the count
            // reads 2 and then 1.
            game.Tap("Restart");
            game.Run(1.5f);
        }
        game.Tap(keep ? SkinPopups.KeepName : SkinPopups.ReturnName);
        game.Run(4f);
        game.Restart(killed: true);
        Assert.Equal((keep, keep ? first : 0), (VehiclesController.IsSkinUnlocked(first), Saved.Main.Ride));
        Assert.False(DailySkinManager.IsRewardAvailable());
        // Moves the clock to exactly the next midnight, the earliest moment of the following day.
        game.Calendar.Advance(Time.Now.Date.AddDays(1) - Time.Now);
        Assert.True(DailySkinManager.IsRewardAvailable());
    }

    [Fact]
    public void ATrialRestsDuringATournamentAndGoesOnAfterIt()
    {
        using var game = With(coins: 0, "DailySkin=on", "RaceMode=on");
        game.Run(0.5f);
        game.Tap(SkinPopups.TryName);
        var player = new Player(game);
        player.EnterRace();
        player.FinishRound();
        player.FinishRound();
        // Two tournament rounds leave the count untouched. It drops to 1 only once play has gone
        // on outside the tournament.
        Assert.Equal(2, DailySkinManager.FreeGameLeft);

        player.PlayUntil(() => game.Saga.Showing);
        game.Run(1f);
        Assert.Equal(1, DailySkinManager.FreeGameLeft);
    }

    [Fact]
    public void OnlyARevealedDailyVehicleIsSoldForAVideoWhichEndsTheTrial()
    {
        using var game = With(coins: 0, "DailySkin=on");
        game.Run(0.5f);
        game.Tap(SkinPopups.TryName);
        game.OpenShop(Vehicles, page: 1);
        game.Tap(ShopCards.NameOf(1));
        // The second card is not revealed yet, so tapping it must not even open a dialog.
        Assert.Null(Interface.Modal);
        game.Tap(ShopCards.NameOf(0));
        game.Run(4f);
        // Only the first daily vehicle has left the locked list, and owning it makes the rest of
        // its trial pointless.
        Assert.Equal(VehiclesController.GetDailySkinIds().Skip(1), Vehicles.LockedHere);
        Assert.Equal(0, DailySkinManager.FreeGameLeft);
    }

    // A picture may fill its card, so a mark drawn before it can vanish behind a silhouette. The padlock lies in
    // another layer than the locked plate that the shop switches, so it must follow the plate even when the plate
    // changed while the shop was closed.
    [Fact]
    public void ACardsMarksAreDrawnOverItsPictureAndItsPadlockShowsOnlyWhileItIsLocked()
    {
        using var game = With(coins: 0);
        List<int> unlocked = [Vehicles.LockedHere[0]];
        Vehicles.Catalog.Keeper.Unlock(unlocked[0]);
        game.OpenShop(Vehicles);
        unlocked.Add(Vehicles.LockedHere[0]);
        game.OpenPage(SagaController.MapPage);
        // Unlocked while the shop is closed, unlike the first one, which was unlocked before the
        // shop had ever been opened.
        Vehicles.Catalog.Keeper.Unlock(unlocked[1]);

        foreach (var page in (int[])[0, 1])
        {
            game.OpenShop(Vehicles, page);
            // The list is in drawing order, so a higher index means drawn later and therefore on
            // top.
            var drawn = Interface.Collect().Select(item => item.Graphic).ToList();
            var cards = Vehicles.Canvas.AllInChildren<VehicleButton>(includeInactive: false);
            // Without a locked card on the page the padlock checks below would prove little.
            Assert.Contains(cards, card => card.lockedMark.Active);
            foreach (var card in cards)
            {
                var padlock = card.Node.AllInChildren<Image>().Single(image => image.Sprite == Icons.Lock);
                Assert.Equal(card.lockedMark.Active && !unlocked.Contains(card.characterId), padlock.Running);
                Image[] marks = [padlock, card.selectedMark.Get<Image>(), card.rvIcon.Get<Image>()];
                Assert.All(
                    marks.Where(mark => mark.Running),
                    mark => Assert.True(drawn.IndexOf(mark) > drawn.IndexOf(card.icon), mark.Node.Path)
                );
            }
            game.OpenPage(SagaController.MapPage);
        }
    }

    [Fact]
    public void AShopperBuysFromBothShopsBetweenLevelsAndDrivesOn()
    {
        using var game = With(coins: 4000);
        new Player(game) { GoesShopping = true }.WinLevels(2);
        // The first item of the page is left out, so a shopper who never changed from it does not
        // pass.
        Assert.Contains(Saved.Main.Ride, Vehicles.pageData[0].characterId.Skip(1));
        Assert.Contains(Saved.Main.Avatar, Drivers.pageData[0].characterId.Skip(1));
    }

    private static Session With(int coins, params string[] switches) =>
        new(
            SessionOptions.Plain.With(["SagaMap=on", .. switches]) with
            {
                Level = 6,
                Coins = coins,
                Prepare = () => Prefs.SetInt(SagaController.UNLOCK_PREF, 1),
            }
        );
}
