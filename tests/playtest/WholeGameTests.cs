/*
 * Plays the game at full length through automatic players: long campaigns with different video
 * supplies, every level path with and without care, each switch flipped, and random input. Win,
 * Flip and LevelTrial.Play do the shared work, and the test methods mostly choose their arguments.
 */
namespace ParcelLane.Tests.Campaigns;

// Each method is a process's worth of work, so that the test script can run them side by side.
public sealed class WholeGameTests
{
    [Fact]
    public void SixtyTwoLevelsAreWonWithVideosWatched() => Win(62, VideoSupply.Plenty, watches: true);

    [Fact]
    public void TwelveLevelsAreWonWithVideosDeclined() => Win(12, VideoSupply.Plenty, watches: false);

    /// <summary>
    /// The player is willing to watch here, so the levels must be winnable when the offer cannot be
    /// met.
    /// </summary>
    [Fact]
    public void TwelveLevelsAreWonWithNoVideoReady() => Win(12, VideoSupply.NeverLoads, watches: true);

    [Fact]
    public void TheFirstThirdOfTheSwitchesCanBeFlipped() => Flip(0);

    [Fact]
    public void TheSecondThirdOfTheSwitchesCanBeFlipped() => Flip(1);

    [Fact]
    public void TheLastThirdOfTheSwitchesCanBeFlipped() => Flip(2);

    [Fact]
    public void CareWinsThreeStarsOnEveryLevelAndVariant() =>
        Assert.All(
            LevelTrial.Paths,
            path =>
            {
                // Stars round up, so only the boxes delivered show that no customer was missed.
                var trial = LevelTrial.Play(path, new SessionOptions(), careless: false);
                Assert.Equal((3, trial.Ordered), (trial.Stars, trial.Delivered));
            }
        );

    /// <summary>
    /// The paths ending in /0_Level must not crash and the others must, so a hazard that holding
    /// alone can pass fails this test.
    /// </summary>
    [Fact]
    public void JustHoldingCrashesEverywhereButOnTheFirstRoad() =>
        Assert.All(
            LevelTrial.Paths,
            path =>
                Assert.Equal(
                    !path.EndsWith("/0_Level", StringComparison.Ordinal),
                    LevelTrial.Play(path, new SessionOptions(), careless: true).Crashed
                )
        );

    [Theory]
    [InlineData(1, 0, 0, VideoSupply.Plenty)]
    [InlineData(2, 7, 6000, VideoSupply.FailsToShow)]
    [InlineData(3, 34, 90000, VideoSupply.NeverLoads)]
    public void AMonkeyLeavesTheGameSoundAndWinnable(int seed, int level, int coins, VideoSupply videos)
    {
        using var game = new Session(
            new SessionOptions
            {
                Seed = seed,
                Level = level,
                Coins = coins,
                Videos = videos,
            }
        );
        // One seed feeds both the session and the monkey, so a failing run can be repeated.
        new Monkey(game, seed).Play(minutes: 10f);
    }

    private static void Win(int levels, VideoSupply videos, bool watches)
    {
        using var game = new Session(new SessionOptions { Videos = videos });
        new Player(game) { WatchesVideos = watches }.WinLevels(levels);
        // The level is read after a restart, so the wins must also have been saved.
        game.Restart();
        Assert.Equal(levels, Saved.Main.CurrentLevel);
    }

    /// <summary>
    /// Names are dealt out by index, not cut into blocks: of seven names, third 0 takes 0, 3 and 6.
    /// The calls with 0, 1 and 2 together cover each name once, whatever the number of names.
    /// </summary>
    private static void Flip(int third) =>
        Assert.All(
            SwitchTrials.Names.Where((_, i) => i % 3 == third),
            name => SwitchTrials.Play(name, new SessionOptions())
        );
}
