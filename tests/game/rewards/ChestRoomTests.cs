/*
 * Checks how chest-room keys are found in levels, kept between sessions and spent on chests. The
 * tests play on a Road with a row of boxes until the room opens, then compare the coins gained
 * with the prizes shown or configured. Key and room state live in static instances, so they are
 * read again after each restart or visit.
 */
namespace ParcelLane.Tests.Rewards;

public sealed class ChestRoomTests
{
    /// <summary>
    /// Eleven boxes is the least that yields a key, as the last test shows with ten.
    /// </summary>
    private const string Row = """{ "at": 70, "x": 0, "count": 11 }""";

    private static ChestRoomAdapter Room => ChestRoomAdapter.Instance!;
    private static int Keys => ChestRoomKeysManager.Instance.CurrentKeys;

    [Fact]
    public void ThreeKeysFoundInLevelsOpenTheRoom()
    {
        using var run = new Road(
            "ChestRoom",
            boxes: Row,
            options: SessionOptions.Plain.With("BonusLevels=off", "DailyMissions=off")
        );
        var (game, player) = (run.Session, new Player(run.Session));
        List<int> held = [];
        // The game restarts after each win, so a count that carries on also proves that keys are
        // saved. They are read before the restart.
        for (var level = 0; level < 5; level++)
        {
            player.WinLevels(1);
            held.Add(Keys);
            game.Restart();
        }
        Assert.Equal([0, 0, 1, 2, 2], held);

        player.PlayUntil(() => Room.IsOpen);
        var coins = Saved.Main.Coins;
        player.PlayUntil(() => game.CanTap(ChestRoomScreen.MoreKeysName));
        // Once more keys are offered, the three held are spent. Tapping a chest now must open
        // nothing, so three prizes remain.
        game.Tap(ChestRoomScreen.ChestName);
        game.Run(2f);
        var prizes = Scenes.FindAll<ChestHidder>().Select(prize => int.Parse(prize.text!.Text, null)).ToList();
        Assert.Equal((3, coins + prizes.Sum(), 0), (prizes.Count, Saved.Main.Coins, Keys));
        Assert.False(game.CanTap(ChestRoomScreen.LeaveName));

        // The leave button is refused at first and must turn up within two seconds.
        game.Tap(ChestRoomScreen.LeaveName, withinSeconds: 2f);
        game.RunUntil(() => !game.Play.HasPaid, seconds: 1f);
    }

    [Fact]
    public void VideosOpenEveryChestOnEveryVisit()
    {
        using var run = new Road("ChestRoom", boxes: Row, options: SessionOptions.Plain.With("DailyMissions=off"));
        var player = new Player(run.Session) { WatchesVideos = true };
        for (var visit = 0; visit < 2; visit++)
        {
            // Set before both visits, so that each starts from the same stored total.
            Prefs.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 4);
            player.PlayUntil(() => Room.IsOpen);
            var coins = Saved.Main.Coins;
            run.Run(0.1f);
            // On the second visit this shows that the chests opened before have been cleared away.
            Assert.Empty(Scenes.FindAll<ChestHidder>());
            player.PlayUntil(() => !Room.IsOpen);
            // Opening the whole room pays the sum of the ordinary prizes plus the best one, and
            // leaves no keys.
            Assert.Equal(
                (Room.defaultRewards.Sum(prize => prize.Amount) + Room.defaultBestReward.Amount, 0),
                (Saved.Main.Coins - coins, Keys)
            );
        }
    }

    /// <summary>
    /// Either one box too few or the missing switch is enough to leave the row without a key box.
    /// </summary>
    [Theory]
    [InlineData("ChestRoom", 11, 1)]
    [InlineData("ChestRoom", 10, 0)]
    [InlineData(null, 11, 0)]
    public void AKeyNeedsItsSwitchAndElevenBoxes(string? switchOn, int boxes, int keys)
    {
        using var run = new Road(switchOn, level: 3, boxes: $$"""{ "at": 70, "x": 0, "count": {{boxes}} }""");
        Assert.Equal(keys, Scenes.FindAll<PizzaControl>().Count(box => box._isKeyBox));
    }
}
