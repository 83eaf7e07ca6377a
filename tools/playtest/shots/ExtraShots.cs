/*
 * Stages the throwing finish, a boss level, a shortcut and the horn, one series each. Every Take
 * starts from the plain switches and turns on the one its subject needs. PlayUntil has a Player
 * drive up to a moment; Run and RunUntil on the session then pass time without asking that Player
 * for anything.
 */
namespace ParcelLane.Playtest;

public sealed class ThrowShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(
            options.With(SessionOptions.Plain.Switches).With("NewEndLevel=on") with
            {
                Level = 1,
            }
        );
        // The ending is looked up once, before play begins, so it must already be in the scene
        // when the session opens.
        var (player, ending) = (new Player(game), Scenes.Find<StackFinishControl>()!);
        player.PlayUntil(() => TapTimingManager.Instance.Value() > 0.5f);
        shoot("throw-run-up");
        player.PlayUntil(() => ending._isThrowing);
        game.Run(0.9f);
        shoot("throw-ramp");
        game.Run(1f);
        shoot("throw-flight");
        // Waits for the landing effect itself, since the length of the flight is not fixed here.
        game.RunUntil(() => ending.InfiniteFinish.FX.Active);
        game.Run(0.3f);
        shoot("throw-landed");
    }
}

public sealed class BossShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(
            options.With(SessionOptions.Plain.Switches).With("BossLevels=on") with
            {
                Level = 12,
            }
        );
        game.Run(1f);
        game.Tap(BossOffer.NextName);
        game.Run(0.6f);
        shoot("boss-offer");
        var player = new Player(game);
        player.PlayUntil(() => game.Play.currentWayPoint > 100);
        shoot("boss-kerbside");
        // The customers are searched for again at each check, so one that appears later counts
        // too; the nearest need only come within 6 units.
        player.PlayUntil(() =>
            Scenes
                .FindAll<BossLevelMoveControl>()
                .Any(customer => Vector3.Distance(customer.Node.Position, game.Play.AllPlayer.Position) < 6f)
        );
        shoot("boss-customer");
    }
}

public sealed class ShortcutShots : IShotSeries
{
    /// <summary>
    /// The shortcut leaves at 120, before the bend from 150 to 190, and ends at 192, just after it.
    /// </summary>
    public const string Level = """
        { "zone": "Farm", "length": 620, "bends": [{ "from": 150, "to": 190, "turn": 60 }], "boxes": [{ "at": 44, "x": 0, "count": 11 }],
          "things": [{ "kind": "shortcut", "at": 120, "to": 192, "x": 24 }] }
        """;

    public void Take(SessionOptions options, Action<string> shoot)
    {
        options = options.With(SessionOptions.Plain.Switches).With("TimingObstacleV2=on") with
        {
            Level = 1,
            LevelJson = Level,
        };
        using (var game = new Session(options))
        {
            var player = new Player(game);
            // Stops at the first point past 112, a few points short of the entrance at 120.
            player.PlayUntil(() => game.Play.currentWayPoint > 112);
            shoot("shortcut-open");
            // The lower bound matters: an empty list, as when no shortcut is being followed, must
            // not end the wait.
            player.PlayUntil(() => game.Play.TemporaryWaypoints.Count is > 0 and < 36);
            shoot("shortcut-taken");
        }
        using var late = new Session(options);
        // The Player drives only to point 60; the session runs on alone to just before the
        // entrance, which gives the closed shortcut.
        new Player(late).PlayUntil(() => late.Play.currentWayPoint > 60);
        late.RunUntil(() => late.Play.currentWayPoint > 118);
        shoot("shortcut-closed");
    }
}

public sealed class HornShots : IShotSeries
{
    public const string Level = """
        { "zone": "Urban", "length": 620, "boxes": [{ "at": 44, "x": 0, "count": 11 }], "things": [{ "kind": "crosswalk", "at": 120 }] }
        """;

    public void Take(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(
            options.With(SessionOptions.Plain.Switches).With("Horn=on") with
            {
                Level = 1,
                LevelJson = Level,
            }
        );
        new Player(game).PlayUntil(() => game.Play.currentWayPoint > 96);
        // The session waits here without the Player, so the offer is still there to be pictured
        // before the explicit tap.
        game.RunUntil(() => game.CanTap(HornOffer.HonkName));
        game.Run(0.3f);
        shoot("horn-offer");
        game.Tap(HornOffer.HonkName);
        game.Run(0.6f);
        shoot("horn-honk");
    }
}
