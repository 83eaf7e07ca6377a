/*
 * Records the places of a round, updates the saved totals and eliminates the last racer.
 * RaceFinishControl reports each arrival with its rank, and calls ComputeRaceDone through the
 * interstitial after the player's roll-out. That ranks the rivals still on the road, marks who is
 * out, and only then opens the ending canvas. The round index and the player's disqualification
 * are static, so they carry over to the next round's scene.
 */
namespace ParcelLane.Game;

// Places, elimination and trophies.
public sealed partial class RaceModeManager
{
    /// <summary>From 0, for the first.</summary>
    public int CurrentPlayerRank { get; private set; }

    public int TotalRacesWon => Saved.Main.RacesWon;
    public int TotalRoundsPlayed => Saved.Main.RaceRoundsPlayed;

    public static int GetScore() => Saved.Main.RaceModeScore;

    public static void SetScore(int score)
    {
        Saved.Main.RaceModeScore = score;
        Saved.SaveMain();
    }

    /// <summary>
    /// The total stops at 0: a score of 10 with a loss of 19 becomes 0.
    /// </summary>
    public static void AddScore(int val) => SetScore(Math.Max(0, GetScore() + val));

    /// <summary>Draws the trophies for a place. The more the player has, the fewer there are to win.</summary>
    public static int RankToScore(int rank)
    {
        // The improved mode passes 0 and so uses the first table, where no place loses trophies.
        // Otherwise, a player with 600 who comes fourth loses 10 to 19.
        var (least, most) = (Flags.Now.ImprovedRaceMode ? 0 : GetScore()) switch
        {
            <= 500 => rank switch
            {
                0 => (30, 39),
                1 => (15, 24),
                2 => (5, 9),
                _ => (0, 0),
            },
            <= 2000 => rank switch
            {
                0 => (20, 29),
                1 => (5, 14),
                2 => (-4, 0),
                _ => (-19, -10),
            },
            _ => rank switch
            {
                0 => (15, 29),
                1 => (0, 14),
                2 => (-14, 0),
                _ => (-29, -15),
            },
        };
        // The upper bound is exclusive, hence the 1, so that 39 can be drawn from (30, 39).
        return Chance.Range(least, most + 1);
    }

    public void OnOpponentReached(int opponentID, int rank)
    {
        // The first rank recorded in a round stands, and an eliminated rival keeps its old one. An
        // unknown id yields a new entry that is in no list, so nothing is kept.
        if (GetOpponent(opponentID) is { HasArrived: false } rival)
            rival.CurrentRank = rank;
    }

    public void OnPlayerReached(int rank)
    {
        CurrentPlayerRank = rank;
        MissionReport.Daily(DailyTag.RaceRun, 1);
        if (rank == 0)
            MissionReport.Daily(DailyTag.RaceWin, 1);
        // A first place counts as a race won only in the final; the daily mission above counts it
        // in any round.
        if (rank == 0 && IsFinal)
            Saved.Main.RacesWon++;
        Saved.Main.RaceRoundsPlayed++;
        Saved.SaveMain();

        ReportProgress("RoundComplete", TotalRoundsPlayed);
        if (IsFinal)
            ReportProgress("TournamentComplete", TotalRacesWon);
        ReportProgress("MapComplete", TotalRoundsPlayed + Saved.Main.CurrentLevel);
        Pellaxo.OnGameFinished(
            levelComplete: true,
            rank,
            $"{Saved.Main.CurrentLevel + 1}",
            new() { ["GameType"] = "Race", ["Index"] = _raceRoundIndex }
        );
    }

    public void ComputeRaceDone()
    {
        // Must come before the canvas is shown, so that ranks and elimination are settled by then.
        Disqualify();
        GamePlay.current.canvasRaceModeEnding.Show();
    }

    private static void ReportProgress(string name, int progress) =>
        AnalyticsHelper.SendCustomEvent(name, new() { ["progress"] = progress });

    // Rivals that are still on the road take the last places, in the order of the list.
    private void Disqualify()
    {
        // Counting rivals alone gives the highest rank taken, because ranks start at 0 and the
        // player holds one. If one rival and the player have arrived, this is 1, and two
        // stragglers get 2 and 3.
        var last = _opponents.Count(rival => rival.HasArrived && !rival.IsOut);
        foreach (var rival in _opponents.Where(rival => !rival.HasArrived))
            rival.CurrentRank = ++last;
        // The holder of the highest rank goes out. With three rivals that rank is 3, then 2, then
        // 1, so the search does not hit a rival eliminated earlier, which keeps its higher rank.
        if (last == CurrentPlayerRank)
            _playerDisqualified = true;
        else
            _opponents.Find(rival => rival.CurrentRank == last)?.RaceLose = _raceRoundIndex;
    }
}
