/*
 * Plays one session for each zone and one for level 4, shooting each once the run is past a third
 * of its lane data.
 */
namespace ParcelLane.Playtest;

/// <summary>Each zone in mid-run, and a bonus level.</summary>
public sealed class ZoneShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        // A zone of value 2 is shot at level 2 * 5 + 2 = 12.
        foreach (var zone in Enum.GetValues<ZoneName>())
            MidRun((int)zone * 5 + 2, $"zone-{zone}".ToLowerInvariant());
        MidRun(4, "bonus-level");

        void MidRun(int level, string name)
        {
            using var game = new Session(options.With(SessionOptions.Plain.Switches) with { Level = level });
            new Player(game).PlayUntil(() => game.Play.currentWayPoint > game.Play.LaneData.Count / 3);
            shoot(name);
        }
    }
}
