using System.Text;

namespace ParcelLane.Playtest;

/// <summary>One level file, driven as a normal level up to its ending or to the first crash.</summary>
public sealed record LevelTrial(bool Crashed, int Stars, double Seconds)
{
    // Past the beginners' levels, and no bonus or challenge level.
    private const int PlayedAs = 11;

    public static IEnumerable<string> Paths => LevelFiles.ResourcePaths.Where(path => !LevelFiles.Read(path).Race);

    public static LevelTrial Play(string path, SessionOptions options, bool careless)
    {
        using var game = new Session(
            options.With("RaceMode=off", "StoryArc=off") with
            {
                Files = null,
                Level = PlayedAs,
                LevelJson = Encoding.UTF8.GetString(DataFiles.Bytes(LevelFiles.FileOf(path))),
            }
        );
        var (player, play) = (new Player(game) { Driver = { Careless = careless } }, game.Play);
        player.PlayUntil(() => play.boolLevelStart);

        var start = game.Seconds;
        player.PlayUntil(() => !play.boolLevelStart || play.CrashCount > 0);
        var seconds = Math.Round(game.Seconds - start, 1);
        if (play.CrashCount > 0)
            return new LevelTrial(true, 0, seconds);
        player.PlayUntil(() => play.HasPaid);
        return new LevelTrial(false, LevelStars.Best(PlayedAs + 1), seconds);
    }

    public override string ToString() => Crashed ? $"crashes after {Seconds} s" : $"{Stars} stars in {Seconds} s";
}
