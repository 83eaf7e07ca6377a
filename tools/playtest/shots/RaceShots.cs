/*
 * Pictures a tournament race, the season around it and the challenge, each in its own session. All
 * three start at level 9 without the story; the season and the challenge add switches of their
 * own. The order inside each matters, since every wait starts from the state the last one left.
 */
namespace ParcelLane.Playtest;

/// <summary>A tournament, the season's page, the boosters and the challenge.</summary>
public sealed class RaceShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        options = options.With("StoryArc=off") with { Level = 9 };
        Tournament(options, shoot);
        Season(options.With("ImprovedRaceMode=on", "FreezeRV=on"), shoot);
        Challenge(options.With("RaceLevel=on"), shoot);
    }

    private static void Tournament(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options);
        var player = new Player(game);
        player.EnterRace();
        game.Run(1.8f);
        shoot("race-intro");
        player.PlayUntil(() => game.Play.currentWayPoint > 96);
        shoot("race");
        player.PlayUntil(() => game.Play.boolLevelEnd);
        game.Run(1.4f);
        shoot("race-finish");
        // Both are needed: the race must be over and its ending canvas shown.
        player.PlayUntil(() => RaceModeManager.Instance.IsOver && game.Play.canvasRaceModeEnding.Node.Active);
        game.Run(0.5f);
        shoot("race-standings");
    }

    private static void Season(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options with { Prepare = () => Saved.Main.RaceModeScore = 120 });
        var player = new Player(game);
        // Plays until the control can be tapped, then gives the screen 0.6 s to settle; the
        // control itself is not tapped here.
        void Shoot(string control, string name)
        {
            player.PlayUntil(() => game.CanTap(control));
            game.Run(0.6f);
            shoot(name);
        }

        player.WantsToRace = true;
        Shoot("StartRace", "race-season");
        game.OpenPage(SagaController.MapPage);
        // Three days pass on the map page, which brings the season to its end and its reward to
        // collect.
        game.Calendar.Advance(TimeSpan.FromDays(3));
        Shoot("CollectSeason", "race-season-over");

        // A late start earns the offer to freeze the rivals.
        player.EnterRace();
        game.Tap(StartMenu.StartName);
        game.Run(4f);
        player.Driver.Careless = true;
        // The level's end also stops the wait, so a race without the offer does not hang; TryTap
        // then lets the picture be taken either way.
        player.PlayUntil(() => game.CanTap("Freeze") || game.Play.boolLevelEnd);
        game.TryTap("Freeze");
        game.Run(1.2f);
        shoot("race-freeze");
    }

    private static void Challenge(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options);
        var player = new Player(game) { WatchesVideos = true };
        player.PlayUntil(() => game.Play.canvasRace.Active);
        game.Run(0.5f);
        shoot("challenge-offer");
        player.PlayUntil(() => game.Play.finishSequence);
        game.Run(1.5f);
        shoot("challenge-finish");
        // The result uses the same canvas as the offer, so this wait makes sense only after the
        // finish.
        game.RunUntil(() => game.Play.canvasRace.Active);
        game.Run(0.5f);
        shoot("challenge-result");
    }
}
