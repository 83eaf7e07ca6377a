namespace ParcelLane.Content;

/// <summary>What the leaderboard, the chest room and the video offers add to the game scene.</summary>
public static class RewardRig
{
    internal static RewardTuning Tuning => field ??= DataFiles.Read<RewardTuning>("rewards.json");

    /// <summary>Comes after the start menu and the HUD, to which it adds.</summary>
    public static Node Build(GamePlay game)
    {
        var root = new Node("Rewards");
        root.Child(ChestKeys.Manager());
        root.Child(ChestKeys.Counter());
        root.Child(RunOffers.Build(game));
        root.Child(LeaderboardScreens.Overlay(game));
        Wheels.AddTo(game.canvasMainMenu);
        return root;
    }
}

internal sealed record RewardTuning(LeaderboardRankData Ranks, int[] ChestPrizes, int BestChestPrize);
