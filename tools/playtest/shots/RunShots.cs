/*
 * Follows level 1 through three outcomes, each in a fresh session: a win to its payout, a crash at
 * a drawbridge, and an arrival with no boxes. The Player does the driving; once a screen of
 * interest is near, the session is run and tapped directly, so that no habit answers the screen
 * before its picture.
 */
namespace ParcelLane.Playtest;

/// <summary>A level from its start menu to its payout, and the screens after a crash.</summary>
public sealed class RunShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        options = options.With(SessionOptions.Plain.Switches);
        Win(options, shoot);
        Crash(options, shoot);
        ArriveEmpty(options, shoot);
    }

    // One who only holds reaches the drawbridge before it is down.
    private static void Crash(SessionOptions options, Action<string> shoot)
    {
        const string Level =
            """{ "zone": "Urban", "length": 620, "things": [{ "kind": "drawbridge", "at": 130, "late": 1 }] }""";
        using var game = new Session(options with { Level = 1, LevelJson = Level });
        var player = new Player(game) { Driver = { Careless = true } };
        player.PlayUntil(() => game.Play.playerDeath);
        game.Run(0.25f);
        shoot("crash");
        // Waits until the button can be tapped, not just until the crash, as the offer comes up
        // later.
        game.RunUntil(() => game.CanTap("DeclineRevive"));
        game.Run(0.5f);
        shoot("revive-offer");
        game.Tap("DeclineRevive");
        game.RunUntil(() => game.CanTap("Retry"));
        game.Run(0.7f);
        shoot("fail");
    }

    /// <summary>
    /// The level holds no boxes at all, so the player comes to the end with nothing and the game is
    /// over.
    /// </summary>
    private static void ArriveEmpty(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options with { Level = 1, LevelJson = """{ "zone": "Farm", "length": 620 }""" });
        new Player(game).PlayUntil(() => game.Play.canvasGameOver.Active);
        game.Run(0.9f);
        shoot("fail-empty");
    }

    private static void Win(SessionOptions options, Action<string> shoot)
    {
        // Selects the progress step of 100, so that the win fills the bar and the unlock offer
        // appears.
        var fullBar = () =>
        {
            Saved.Various.selectedProgressLevel = PlayerProgressDataController.current.levelProgressSteps.IndexOf(100);
        };
        using var game = new Session(options with { Level = 1, Prepare = fullBar });
        var player = new Player(game);
        game.Run(0.5f);
        shoot("start-menu");
        game.Tap("Settings");
        game.Run(0.5f);
        shoot("settings");
        game.Tap("SoundSwitch");
        game.Run(0.3f);
        shoot("settings-sound-off");
        // The second tap turns the sound back on, so the rest of the run keeps its first setting.
        game.Tap("SoundSwitch");
        game.Tap("CloseSettings");

        // Twelve boxes make a good stack; the run-out ends the wait if fewer were collected.
        player.PlayUntil(() => game.Play.vehicleCon.pizzaCount >= 12 || game.Play.ReachedRunOut);
        shoot("run");
        player.PlayUntil(() => game.Play.finishSequence);
        game.Run(1f);
        shoot("step-finish");
        game.RunUntil(() => game.Play.newProgressObject.Active);
        game.Run(0.5f);
        shoot("unlock-offer");
        game.Tap("DeclineUnlock");
        game.RunUntil(() => game.CanTap("Multiply"));
        game.Run(0.7f);
        shoot("result");
        game.Tap("Multiply");
        // The modal must be seen to open before its closing is awaited; otherwise the later wait
        // would end at once, before the video.
        game.RunUntil(() => Interface.Modal is not null);
        game.Run(1f);
        shoot("video");
        game.RunUntil(() => Interface.Modal is null);
        game.Run(0.6f);
        shoot("payout");
    }
}
