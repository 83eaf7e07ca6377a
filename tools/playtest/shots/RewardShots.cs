/*
 * Pictures rewards in two sessions from level 2: the wheels, start bonuses and recovery in one,
 * and keys, chest room and leaderboard in the other. Each turns its features on over the plain
 * switches and walks through them in the order the game shows them.
 */
namespace ParcelLane.Playtest;

/// <summary>The wheels, the offers of the run, a key, the chest room and the leaderboard.</summary>
public sealed class RewardShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        options = options.With(SessionOptions.Plain.Switches) with { Level = 2 };
        Offers(options, shoot);
        Chests(options, shoot);
    }

    private static void Offers(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(
            options.With(
                "RandomBonusRouletteRV=on",
                "PackagesRouletteRV=on",
                "MultiplierAtStart=on",
                "BoxesAtStart=on",
                "ShieldAtStart=on",
                "FeverAtStart=on",
                "DailyMissions=off"
            )
        );
        game.Run(1.5f);
        shoot("wheels");
        game.Tap(StartMenu.StartName);
        game.Run(0.6f);
        shoot("start-bonuses");

        // Staged, since no early level loses this much.
        new Player(game).PlayUntil(() => game.Play.currentWayPoint > 100);
        // The boxes go on before the crash, so that there is enough to lose for the recovery offer
        // to come up.
        game.Play.vehicleCon.AddBoxes(20);
        // Point 90 lies behind the player, who has just passed 100.
        game.Play.Crash(respawnIndex: 90, Vector3.Zero);
        game.RunUntil(() => game.CanTap(RunOffers.RecoverName));
        game.Run(1.3f);
        shoot("recover");
    }

    private static void Chests(SessionOptions options, Action<string> shoot)
    {
        // Two keys are already held, so the one picked up on the road makes the three that the
        // chest room waits for.
        using var game = new Session(
            options.With("ChestRoom=on", "Leaderboard=on") with
            {
                Prepare = () => Prefs.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 2),
            }
        );
        var player = new Player(game);
        // Plays until the condition holds, lets the given seconds pass for animations, then takes
        // the picture.
        void Shoot(Func<bool> when, float after, string name)
        {
            player.PlayUntil(when);
            game.Run(after);
            shoot(name);
        }

        // No delay here, as the box would be passed or collected while time ran on.
        Shoot(
            () =>
                Scenes
                    .FindAll<PizzaControl>()
                    .Exists(box =>
                        box._isKeyBox && Vector3.Distance(box.Node.Position, game.Play.Player.Position) < 9f
                    ),
            0f,
            "key-on-road"
        );
        Shoot(() => ChestRoomKeysManager.Instance.CurrentKeys == 3, 0.6f, "key-won");
        Shoot(() => ChestRoomAdapter.Instance!.IsOpen, 1.5f, "chest-room");
        Shoot(() => game.CanTap(ChestRoomScreen.MoreKeysName), 4f, "chest-room-no-keys");
        Shoot(() => game.Play.canvasLeaderboard.IsVisible, 2.5f, "leaderboard-climb");
        // The same screen again, 3.5 s after the climb was pictured.
        game.Run(3.5f);
        shoot("leaderboard");
    }
}
