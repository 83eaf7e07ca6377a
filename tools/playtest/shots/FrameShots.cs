/*
 * Takes short bursts of pictures from five sessions, so that motion can be judged frame by frame.
 * Take plays each session to its moment and hands it to Series, which keeps the same Player
 * playing between pictures.
 */
namespace ParcelLane.Playtest;

/// <summary>Runs of consecutive frames, to be seen one after another: mid-run, at a hazard, at a delivery, and in the warehouse.</summary>
public sealed class FrameShots : IShotSeries
{
    /// <summary>
    /// Twelve pictures, two steps apart, cover about 24 steps of play.
    /// </summary>
    private const int Frames = 12;
    private const int StepsApart = 2;
    private const int At = 130;

    public void Take(SessionOptions options, Action<string> shoot)
    {
        var plain = options.With(SessionOptions.Plain.Switches);
        foreach (var (name, level) in (ReadOnlySpan<(string, int)>)[("urban", 2), ("night", 27)])
        {
            using var game = new Session(plain with { Level = level });
            var player = new Player(game);
            // A third of the lane's own length, so the moment suits levels of any length.
            player.PlayUntil(() => game.Play.currentWayPoint > game.Play.LaneData.Count / 3);
            Series(game, player, name, shoot);
        }
        // The last value is the lead in lane points: animals are pictured from just past 118, the
        // delivery from just past 126.
        foreach (
            var (name, zone, thing, before) in (ReadOnlySpan<(string, string, string, int)>)
                [
                    ("animals", "Farm", """ "kind": "animals" """, 12),
                    ("delivery", "Urban", """ "kind": "customer", "boxes": 3 """, 4),
                ]
        )
        {
            var json = $$"""
                { "zone": "{{zone}}", "length": 620, "boxes": [{ "at": 44, "x": 0, "count": 8 }],
                  "things": [{ {{thing}}, "at": {{At}} }] }
                """;
            using var game = new Session(plain with { Level = 2, LevelJson = json });
            var player = new Player(game);
            player.PlayUntil(() => game.Play.currentWayPoint > At - before);
            Series(game, player, name, shoot);
        }
        // Built from the given options rather than the plain ones, with only the map and the story
        // switched off.
        using (var game = new Session(options.With("SagaMap=off", "StoryArc=off") with { Level = 1 }))
        {
            var player = new Player(game);
            player.PlayUntil(() => game.Play.boolPlayerFinish);
            game.Run(2.5f);
            Series(game, player, "warehouse", shoot);
        }
    }

    private static void Series(Session game, Player player, string name, Action<string> shoot)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            // The target is counted from the steps already run, so each picture comes at least two
            // steps after the last.
            var next = game.Steps + StepsApart;
            player.PlayUntil(() => game.Steps >= next);
            shoot($"frames-{name}-{frame:00}");
        }
    }
}
