/*
 * Hides a key in one of the road's boxes, and leads from the payout to the next level. nextGame
 * hands TryOpenLeaderboard to the chest room as its continuation, and both of its branches pass
 * control on to resetGame.
 */
namespace ParcelLane.Game;

// The key among the road boxes, and the leaderboard between the payout and the next level.
public sealed partial class GamePlay
{
    private const int FewestBoxesForKey = 11;
    private const int FirstLeaderboardLevel = 2;

    public Leaderboard canvasLeaderboard = null!;
    public RecoverRVView RecoverRVView = null!;

    public void TryOpenLeaderboard()
    {
        if (!Flags.Now.Leaderboard || Saved.Various.currentLevel < FirstLeaderboardLevel)
        {
            resetGame();
            return;
        }
        // The old score is kept before the new one is stored, because the leaderboard needs both
        // ends of the climb.
        var previous = LeaderboardConst.PlayerScore;
        LeaderboardConst.PlayerScore = previous + (int)playerBoxScore;
        OpenLeaderboard(previous, LeaderboardConst.PlayerScore, resetGame);
    }

    public void OpenLeaderboard(int previousScore, int newScore, Action onComplete)
    {
        canvasLeaderboard.SetPlayerInfo(LeaderboardConst.PlayerName, playerFlag: null);
        canvasLeaderboard.Show(previousScore, newScore, onComplete);
    }

    // Somewhere in the middle half.
    private static void HideKeyAmong(List<PizzaControl> boxes)
    {
        // Integer division sets the bounds: 11 boxes give 22 / 8 = 2 and 66 / 8 = 8. Shorter roads
        // get no key.
        if (ChestRoomKeysManager.Instance.ShouldSpawnKey() && boxes.Count >= FewestBoxesForKey)
            boxes[Chance.Range(boxes.Count * 2 / 8, boxes.Count * 6 / 8)].SetKeyBox();
    }
}
