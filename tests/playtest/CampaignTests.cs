/*
 * Plays three levels from a new game with an automatic Player, then compares state hashes between
 * seeds or checks that progress outlives a restart.
 */
namespace ParcelLane.Tests.Campaigns;

public sealed class CampaignTests
{
    [Fact]
    public void ASeedRepeatsARunExactlyAndAnotherSeedDoesNot()
    {
        var hash = HashAfterThreeLevels(seed: 7);

        Assert.Equal(hash, HashAfterThreeLevels(seed: 7));
        Assert.NotEqual(hash, HashAfterThreeLevels(seed: 8));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewPlayerWinsThreeLevelsAndFindsThemAfterARestart(bool warehouse)
    {
        using var game = new Session(
            new SessionOptions().With(warehouse ? [] : ["WareHouse=off", "WarehouseRoomIncome=off"])
        );
        new Player(game).WinLevels(3);
        var coins = Saved.Main.Coins;
        // The expected coins are read before the restart and compared after it, so they must come
        // back from the save.
        game.Restart();

        Assert.True(coins > 0);
        Assert.Equal((3, coins), (Saved.Main.CurrentLevel, Saved.Main.Coins));
    }

    private static string HashAfterThreeLevels(long seed)
    {
        // Each call plays in its own session, so equal hashes cannot come from shared progress.
        using var game = new Session(new SessionOptions { Seed = seed });
        new Player(game) { WatchesVideos = true }.WinLevels(3);
        return game.StateHash;
    }
}
