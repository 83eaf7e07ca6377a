namespace ParcelLane.Playtest;

public static class Racing
{
    extension(Player player)
    {
        public void EnterRace()
        {
            player.WantsToRace = true;
            player.PlayUntil(() =>
                RaceModeManager.IsInRaceMode && player.Game.Play.levelCon.race && !player.Game.Play.HasStarted
            );
            player.WantsToRace = false;
        }

        /// <summary>Plays on until the standings of a round are up.</summary>
        public void FinishRound()
        {
            var before = Saved.Main.RaceRoundsPlayed;
            player.PlayUntil(() =>
                Saved.Main.RaceRoundsPlayed > before && player.Game.Play.canvasRaceModeEnding.Node.Active
            );
        }

        /// <summary>From the menu to the scene after the payout. Answers whether it was won.</summary>
        public bool PlayTournament()
        {
            player.EnterRace();
            do player.FinishRound();
            while (!RaceModeManager.Instance.IsOver);
            var (won, loads) = (!RaceModeManager.Instance.PlayerDisqualified, Scenes.LoadCount);
            player.PlayUntil(() => Scenes.LoadCount > loads);
            return won;
        }
    }
}
