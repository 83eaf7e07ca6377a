/*
 * Plays levels to their end and checks what they pay, which level is loaded and how the unlock bar
 * fills. The usual path is Start with some boxes, Until a button or the multiplier needle is
 * ready, a tap, and a look at Saved, in several tests after a Restart so that the values have to
 * come from storage. The coins count up over time, and HasPaid stays false until that is through.
 */
namespace ParcelLane.Tests.Run;

public sealed class PayoutTests
{
    [Theory]
    [InlineData(12, 600)]
    [InlineData(30, 1750)]
    public void ALevelPaysOnceHoweverOftenItIsAskedAndTheCoinsSurviveAKill(int boxes, int coins)
    {
        using var road = new Road(options: SessionOptions.Plain with { Videos = VideoSupply.NeverLoads });
        road.Start(boxes);
        road.Until(() => road.Game.nextLevelButton.Active);
        var level = road.Game;
        road.Session.Tap("NextLevel");
        // The tap above, this routine and the nextGame call below all ask the same level to pay;
        // coins and level number must move once.
        level.StartRoutine(level.continueGame(1));
        road.Until(() => level.HasPaid);
        level.nextGame();
        road.Session.Restart(killed: true);

        Assert.Equal((1, (double)coins), (Saved.Main.CurrentLevel, Saved.Main.Coins));
    }

    /// <summary>
    /// 12 boxes are worth 600, and with the needle on 5 a watched video makes that 3000. A video
    /// that fails to show leaves the 600.
    /// </summary>
    [Theory]
    [InlineData(VideoSupply.Plenty, 3000)]
    [InlineData(VideoSupply.FailsToShow, 600)]
    public void TheNeedlePaysWhatItPointsAtOnlyForAWatchedVideo(VideoSupply videos, int coins)
    {
        using var road = new Road(options: SessionOptions.Plain with { Videos = videos });
        road.Start(boxes: 12);
        road.Until(() => road.Game.getRewardWinningMultiplier == 5);
        road.Session.Tap("Multiply");
        road.Until(() => Saved.Main.CurrentLevel == 1);

        Assert.Equal(coins, Saved.Main.Coins);
    }

    [Theory]
    [InlineData(false, false, 600)]
    [InlineData(true, false, 3000)]
    [InlineData(false, true, 600)]
    public void CoinsThatAreCountingUpSurviveTheGameBeingClosed(bool multiplied, bool inTheBackground, int coins)
    {
        using var road = new Road(options: SessionOptions.Plain with { Videos = VideoSupply.Plenty });
        road.Start(boxes: 12);
        road.Until(() => road.Game.getRewardWinningMultiplier == 5);

        // The count-up can start while the game is in the background, and then it has no focus left to lose.
        if (inTheBackground)
            road.Session.World.SetFocus(false);
        if (multiplied)
        {
            road.Session.Tap("Multiply");
            // A text other than $600 shows that the count-up has begun. HasPaid is still false
            // below, so the game closes in the middle of it, and the full sum has to be there
            // afterwards.
            road.Until(() => road.Game.levelMoneyText.Text != "$600");
        }
        else
        {
            road.Session.Tap("DeclineMultiply");
            road.Run(0.6f);
        }
        Assert.False(road.Game.HasPaid);
        road.Session.Restart();

        Assert.Equal((1, (double)coins), (Saved.Main.CurrentLevel, Saved.Main.Coins));
    }

    [Fact]
    public void ASecondTapOfADoubleTapThatClosedTheUnlockOfferStartsNoVideo()
    {
        using var road = new Road(options: SessionOptions.Plain);
        road.Start(boxes: 12);
        road.Until(() => road.Session.CanTap("Multiply"));
        // Closing the offer leaves Multiply exposed to the second tap, so its taps are ignored for
        // a moment; 0.4 seconds later the same tap counts.
        road.Game.closeNewObject();
        road.Session.Tap("Multiply");
        Assert.False(road.Game.getRewardDecided);

        road.Session.Run(0.4f);
        road.Session.Tap("Multiply");
        Assert.True(road.Game.getRewardDecided);
    }

    [Fact]
    public void ArrivingWithNoBoxFailsTheLevel()
    {
        using var road = new Road();
        road.Start();
        road.Until(() => road.Game.restartLevelButton.Active);

        Assert.False(road.Game._levelComplete);
    }

    /// <summary>
    /// Place 40 leads back to level 2. EasierZoneOne goes before ShorterLevels at 3 but changes
    /// nothing at 4, and both OnBoarding and NewFirstZone go before it at 1. LevelOrder and
    /// NewFirstZone change the number as well: 5 becomes 15 and 1 becomes 31.
    /// </summary>
    [Theory]
    [InlineData(40, "", "Levels/2_Level")]
    [InlineData(3, "EasierZoneOne=on ShorterLevels=on", "LevelsEasierZoneOne/3_Level")]
    [InlineData(4, "EasierZoneOne=on", "Levels/4_Level")]
    [InlineData(6, "ShorterLevels=on", "LevelsShorter/6_Level")]
    [InlineData(1, "OnBoarding=on EasierZoneOne=on", "LevelsOnBoarding/1_Level")]
    [InlineData(5, "LevelOrder=on", "Levels/15_Level")]
    [InlineData(1, "NewFirstZone=on EasierZoneOne=on", "Levels/31_Level")]
    public void ThePlaceInTheOrderAndTheSwitchesChooseTheLevel(int place, string switches, string path)
    {
        // An empty string has to give no switches; without the option, Split would return one
        // empty entry.
        var options = SessionOptions.Plain.With(switches.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        using var game = new Session(options with { Prepare = () => Saved.Various.currentLevel = place });

        Assert.Same(Resources.Load(path), game.Play.selectedLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFasterUnlockGivesBothItsStepsWhileTheBarFillsOrTheLevelPays(bool duringPayout)
    {
        const int Step = 18;
        using var road = new Road(
            "FasterSkinUnlockRV",
            options: SessionOptions.Plain with
            {
                Prepare = () => Saved.Various.selectedProgressLevel = Step,
            }
        );
        road.Start(boxes: 1);
        road.Until(() => road.Session.CanTap(duringPayout ? "DeclineMultiply" : "FasterUnlock"));
        if (duringPayout)
        {
            road.Session.Tap("DeclineMultiply");
            road.Run(0.5f);
        }
        road.Session.Tap("FasterUnlock");
        new Player(road.Session) { WatchesVideos = true }.WinLevels(1);

        // Winning the level is worth one step and the video two, so 18 becomes 21, also when the
        // video is asked for during the payout.
        Assert.Equal(Step + 3, Saved.Various.selectedProgressLevel);
    }

    [Fact]
    public void AFullUnlockBarOffersSomethingNotYetOwnedAndTurnsToVehicles()
    {
        const int Owned = 41;
        var prepare = () =>
        {
            // The bar is put at the step that reads 100, so this level brings the prize. Driver 41
            // is the one being unlocked but is owned already, which forces the choice of another.
            Saved.Various.selectedProgressLevel = PlayerProgressDataController.current.levelProgressSteps.IndexOf(100);
            Prefs.SetInt("CurrentUnlockingDriverID", Owned);
            DriversDataController.current.Unlock(Owned);
        };
        using var road = new Road(options: SessionOptions.Plain with { Prepare = prepare });
        road.Start(boxes: 1);
        road.Until(() => road.Game.newProgressObject.Active);
        var prize = road.Game.randomWinner;
        Assert.False(DriversDataController.current.Owns(prize));

        new Player(road.Session) { WatchesVideos = true }.WinLevels(1);
        road.Session.Restart();
        Assert.Equal(
            (true, prize, 1),
            (DriversDataController.current.Owns(prize), Saved.Main.Avatar, Saved.Various.selectedProgressType)
        );
    }
}
