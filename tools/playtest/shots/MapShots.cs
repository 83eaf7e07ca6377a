/*
 * Pictures the map once per zone, then follows one session from the menu through a win and the
 * drive to another zone. Both go through Start, which unlocks the map and records stars so that it
 * looks played.
 */
namespace ParcelLane.Playtest;

/// <summary>The map of each zone, the rating and the drive into a new zone, and the menu's first page.</summary>
public sealed class MapShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        options = options.With("StoryArc=off");
        foreach (var zone in Enum.GetValues<ZoneName>())
        {
            // A zone of value 0 gives level 2, and one of value 1 gives level 7.
            using var game = Start(options, level: (int)zone * 5 + 2);
            game.Run(1f);
            shoot($"map-{zone}".ToLowerInvariant());
        }
        ZoneChange(options, shoot);
    }

    private static Session Start(SessionOptions options, int level) =>
        new(
            options with
            {
                Level = level,
                Prepare = () =>
                {
                    Prefs.SetInt(SagaController.UNLOCK_PREF, 1);
                    // Odd levels get 3 stars and even ones 2, up to and including the current
                    // level.
                    for (var won = 1; won <= level; won++)
                        LevelStars.Record(won, 2 + won % 2);
                },
            }
        );

    private static void ZoneChange(SessionOptions options, Action<string> shoot)
    {
        using var game = Start(options, level: 3);
        var player = new Player(game);
        game.OpenPage(SagaController.RacePage);
        shoot("menu-first-page");
        player.PlayUntil(() => game.Play.starAnim.animDone);
        game.Run(1.5f);
        shoot("result-stars");
        player.PlayUntil(() => game.Saga.TransitionScreen.showing);
        game.Run(0.2f);
        shoot("map-curtain");
        game.WaitForMap();
        shoot("map-clouds");
        // From level 3 the player has to win twice; the bike is then awaited, since the drive
        // starts some time after the level changes.
        player.PlayUntil(() => Saved.Main.CurrentLevel == 5);
        game.RunUntil(() => game.Saga.map.PreviousIsland?.Road.Bike is { ActiveInScene: true });
        game.Run(0.9f);
        shoot("map-drive");
    }
}
