namespace ParcelLane.Content;

/// <summary>What races add to the game scene.</summary>
public static class RaceRig
{
    public const int TournamentRivals = 3;

    public static Node Manager() =>
        new Node("RaceMode").With(new RaceModeManager { Intro = RaceIntro.Template, MaxOpponent = TournamentRivals });

    public static Node Rivals(GamePlay game)
    {
        var folder = new Node("Rivals");
        var tuning = DataFiles.Read<Tuning>("rivals.json");
        game.prefabPlayerUI = NameTags.Player;
        game.oppControl = Rival(folder.Child("Challenger"), tuning.Difficulties).OppControl;
        game.opponents =
        [
            .. Enumerable.Range(0, TournamentRivals).Select(_ => Rival(folder.Child("Rival"), tuning.Difficulties)),
        ];

        // They outrun the player on an open road; traffic, fever and their crashes at junctions even it out.
        game.opponents.ForEach(rival => rival.OppControl.playerMaxSpeed = tuning.TournamentMaxSpeed);
        return folder;
    }

    /// <summary>Comes after the HUD, to which it adds.</summary>
    public static Node Screens(GamePlay game)
    {
        var screens = new Node("RaceScreens");
        RaceHud.AddTo(game);
        screens.Child(BoosterScreens.Build(game));
        game.canvasRace = screens.Child(Canvas.OnScreen("Race", SortOrders.Result));
        ChallengePanels.AddTo(game.canvasRace, game.oppControl);
        screens.Child(RaceEndingScreen.Build(game));
        return screens;
    }

    private static Opponent Rival(Node root, aiData[] tuning)
    {
        var rival = root.Add(new OpponentControl { aiData = tuning, prefabUI = NameTags.Rival });
        rival.AllPlayer = root.Child("AllPlayer");
        rival.AllPlayerLookAt = root.Child("AllPlayerLookAt");
        rival.AllPlayerLookAt5 = root.Child("AllPlayerLookAt5");
        rival.Player = rival.AllPlayer.Child("Player");
        rival.trail = RunRig.Wake(rival, rival.Player);

        // From the vehicle's nose to a little beyond its braking distance.
        var sight = Collider.Box(new Vector3(16f, 24f, 8f), new Vector3(0f, 8f, 5.5f)).AsTrigger().Roaming();
        rival.aiControl = rival.Player.Child("Sight").With(sight).Add(new OpponentAI { oppControl = rival });
        return root.Add(new Opponent { OppControl = rival });
    }

    private sealed record Tuning(float TournamentMaxSpeed, aiData[] Difficulties);
}
