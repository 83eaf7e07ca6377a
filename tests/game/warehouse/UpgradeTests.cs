/*
 * Checks the upgrades bought in the start menu, the coins paid for time away and the animation
 * that flies coins in. Menu starts a session with a given purse, level and switches; the tests
 * then tap buttons by name, let game time run and compare the running game with the save, often
 * across a restart that kills the game or moves the clock.
 */
namespace ParcelLane.Tests.Warehouse;

public sealed class UpgradeTests
{
    private static readonly string Boxes = UpgradeRow.NameOf(IncrementalConfig.StartBoxes);

    /// <summary>
    /// The caller's switches follow DailyMissions=off, so a test can turn the missions on again by
    /// passing DailyMissions=on.
    /// </summary>
    private static Session Menu(double coins, int level = 6, params string[] switches) =>
        new(SessionOptions.Plain.With(["DailyMissions=off", .. switches]) with { Level = level, Coins = coins });

    [Fact]
    public void StartBoxesCostCoinsTwiceThenAVideoAndAreThereAfterARestart()
    {
        using var game = Menu(coins: 899.9);
        game.Tap(Boxes);
        game.Tap(Boxes);
        // Two levels cost 500, and what is left of the 899.9 counts as 399, not 400.
        Assert.Equal((2, 399), (game.Play.vehicleCon.pizzaCount, game.Play.totalMoneyCount));

        // A video closed early must give no level; the next tap lets one run to its end.
        game.Tap(Boxes);
        game.Tap(StandInVideo.CloseButtonName);
        game.Run(0.5f);
        Assert.Equal(2, game.Play.BoxIncremental.CurrentLevel);
        game.Tap(Boxes);
        game.RunUntil(() => game.Play.BoxIncremental.CurrentLevel == 3);
        game.Run(1f);
        Assert.False(game.CanTap(Boxes) || game.Play.HasStarted);

        game.Restart(killed: true);
        Assert.Equal((3, 399), (game.Play.vehicleCon.pizzaCount, game.Play.totalMoneyCount));
    }

    [Fact]
    public void AFortuneBuysEveryLevelAndNoMore()
    {
        using var game = Menu(coins: 1e12);
        var config = game.Play.BoxIncremental;
        new Player(game) { WatchesVideos = true }.PlayUntil(() => config.IsAtTop);
        game.Run(1f);

        Assert.Equal(config.Prices.Length, game.Play.vehicleCon.pizzaCount);
        // Every third level is paid for with a video and not with coins: of levels 0 to 5, 2 and 5
        // are left out of the sum.
        Assert.Equal(1e12 - config.Prices.Where((_, level) => level % 3 != 2).Sum(), Saved.Main.Coins);
        Assert.Contains("MAX", game.Texts());
        Assert.False(game.CanTap(Boxes));
    }

    [Theory]
    [InlineData(1, "Incremental=on", "")]
    [InlineData(5, "Incremental=on", "START BOXES,EARNINGS,ACCELERATION")]
    [InlineData(5, "BrakingIncremental=on", "START BOXES,EARNINGS,BRAKING")]
    [InlineData(5, "Incremental=off", "")]
    public void TheLevelAndTheSwitchesChooseWhat250CoinsCanBuy(int level, string setting, string expected)
    {
        using var game = Menu(coins: 250, level, setting);
        game.Step();

        Assert.Equal(
            expected,
            string.Join(',', Upgrades.All.Select(config => config.ID).Where(id => game.CanTap(UpgradeRow.NameOf(id))))
        );
    }

    /// <summary>
    /// An hour is worth 200 coins and parts of an hour count: 3.5 hours give 700. Nine hours give
    /// 1000, as much as five, and the triple button makes it 3000. Just under an hour, or a clock
    /// set back, gives nothing and leaves no button to tap.
    /// </summary>
    [Theory]
    [InlineData(0.98, EarningsPopup.ClaimName, 0)]
    [InlineData(-3, EarningsPopup.ClaimName, 0)]
    [InlineData(3.5, EarningsPopup.ClaimName, 700)]
    [InlineData(9, EarningsPopup.TripleName, 3000)]
    public void TimeAwayIsPaidOnce(double hours, string button, int coins)
    {
        using var game = Menu(coins: 0);
        using var commas = new CommaCulture();
        game.Restart(away: TimeSpan.FromHours(hours));
        game.Run(0.5f);
        Assert.Equal(coins > 0, game.TryTap(button));
        game.Run(5f);
        Assert.Equal((coins, $"{coins}"), (Saved.Main.Coins, game.Play.totalMoneyText.Text));

        game.Restart(killed: true);
        game.Run(0.5f);
        Assert.Equal((coins, false), (Saved.Main.Coins, game.CanTap(EarningsPopup.ClaimName)));
    }

    [Fact]
    public void TheCoinsWaitForTheDailyMissionsToClose()
    {
        using var game = Menu(coins: 0, level: 3, "DailyMissions=on");
        DailyMissions.HasNews = true;
        game.Restart(away: TimeSpan.FromHours(3));
        game.Run(0.5f);
        Assert.Equal((true, false), (game.CanTap("CloseMissions"), game.CanTap(EarningsPopup.ClaimName)));

        game.Tap("CloseMissions");
        game.Run(0.5f);
        Assert.True(game.TryTap(EarningsPopup.ClaimName));
        game.Run(3f);
        Assert.Equal(600, Saved.Main.Coins);
    }

    [Fact]
    public void AClockSetBackUnderThePopupTakesNothing()
    {
        using var game = Menu(coins: 100);
        game.Restart(away: TimeSpan.FromHours(2));
        // 2 hours away less 6 makes -4, which at 200 an hour would take 800 coins if a negative
        // time were paid out.
        game.Calendar.Advance(TimeSpan.FromHours(-6));
        game.Tap(EarningsPopup.ClaimName);

        Assert.Equal(100, Saved.Main.Coins);
    }

    [Fact]
    public void FlyingCoinsEachArriveOnceAndAClearedFlightNeverEnds()
    {
        using var game = Menu(coins: 0);
        var (animator, arrived, ended) = (OldGenericRewardAnimator.Instance, 0, 0);
        void Fly(int coins) =>
            animator.AnimateCurrency(
                coins,
                30,
                useText: true,
                tickCallback: () => arrived++,
                finalCallback: () => ended++
            );

        Fly(0);
        Fly(500);
        game.Run(1.6f);
        // The flight of 0 coins has ended, while the one with 30 images has not.
        Assert.Equal(1, ended);
        game.Run(0.15f);
        Assert.Equal((30, 2), (arrived, ended));

        Fly(500);
        game.Run(0.5f);
        animator.Clear();
        game.Run(2f);
        var coins = animator.Node.AllInChildren<Image>();
        // A cleared flight calls neither callback again, so nothing may wait for finalCallback
        // after Clear. There are still only 30 images after another flight, because the coins are
        // used again.
        Assert.Equal((30, 2, 30), (arrived, ended, coins.Count));
        Assert.DoesNotContain(coins, coin => coin.Node.Active);
    }
}
