namespace ParcelLane.Tests.Race;

/// <summary>Games whose races are run on an empty straight, against rivals no faster than the player.</summary>
internal static class Tracks
{
    private const string Straight = """{ "zone": "Urban", "length": 620, "race": true }""";

    public static RaceModeManager Tournament => RaceModeManager.Instance;

    /// <summary>On the map, with the races unlocked.</summary>
    public static Session OnMap(params string[] switches)
    {
        var game = new Session(
            new SessionOptions
            {
                Level = 7,
                Coins = 100,
                Prepare = Straighten,
            }
                .With("StoryArc=off")
                .With(switches)
        );
        game.Stepped += () =>
            game.Play?.opponents.ForEach(rival => rival.OppControl.playerMaxSpeed = game.Play.playerMaxSpeed);
        return game;
    }

    /// <summary>In a first round, with the rivals under way and the player idling.</summary>
    public static Session InRace(params string[] switches)
    {
        var game = OnMap(switches);
        new Player(game).EnterRace();
        game.Tap(StartMenu.StartName);
        game.RunUntil(() => game.Play.boolLevelStart);
        return game;
    }

    public static OpponentControl Rival(this Session game, int index = 0) => game.Play.opponents[index].OppControl;

    private static void Straighten()
    {
        foreach (
            var path in Resources.Paths.Where(path => path.StartsWith("Races/", StringComparison.Ordinal)).ToList()
        )
            LevelBuilder.Register(Resources, path, Straight);
    }
}
