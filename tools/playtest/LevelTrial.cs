using System.Text;

namespace ParcelLane.Playtest;

/// <summary>One level file, driven as a normal level up to its ending or to the first crash.</summary>
/// <param name="Delivered">The boxes that customers took, of the <paramref name="Ordered"/> that they asked for.</param>
/// <param name="Lost">The boxes picked up that were neither delivered nor still carried at the end, a crash's included.</param>
public sealed record LevelTrial(bool Crashed, int Stars, double Seconds, int Delivered, int Ordered, int Lost)
{
    // Past the beginners' levels, and no bonus or challenge level.
    private const int PlayedAs = 11;
    private const int EndingReach = 202;

    public static IEnumerable<string> Paths => LevelFiles.ResourcePaths.Where(path => !LevelFiles.Read(path).Race);

    /// <summary>A fresh game that plays the level file as an ordinary level, with nothing of the story in the way.</summary>
    public static Session Open(string path, SessionOptions options) =>
        new(
            options.With("RaceMode=off", "StoryArc=off") with
            {
                Files = null,
                Level = PlayedAs,
                LevelJson = Encoding.UTF8.GetString(DataFiles.Bytes(LevelFiles.FileOf(path))),
            }
        );

    public static LevelTrial Play(string path, SessionOptions options, bool careless)
    {
        using var game = Open(path, options);
        var (player, play) = (new Player(game) { Driver = { Careless = careless } }, game.Play);
        player.PlayUntil(() => play.boolLevelStart);

        // The ending takes the load from a few points before the finish on.
        var (start, carried, gathered, ending) = (game.Seconds, 0, 0, LevelFiles.Read(path).Length - EndingReach);
        bool Count(bool done)
        {
            if (play.currentWayPoint >= ending)
                return done;
            var now = play.vehicleCon.CountLoad().Boxes;
            (gathered, carried) = (gathered + Math.Max(0, now - carried), now);
            return done;
        }
        player.PlayUntil(() => Count(!play.boolLevelStart || play.CrashCount > 0));
        var seconds = Math.Round(game.Seconds - start, 1);
        var crashed = play.CrashCount > 0;
        if (!crashed)
            player.PlayUntil(() => play.HasPaid);
        var delivered = play.totalBoxesCount;
        var ordered = LevelFiles.Read(path).Things.OfType<CustomerPlacement>().Sum(customer => customer.Boxes);
        var lost = Math.Max(0, gathered - delivered - (crashed ? 0 : carried));
        return new LevelTrial(crashed, crashed ? 0 : LevelStars.Best(PlayedAs + 1), seconds, delivered, ordered, lost);
    }

    public override string ToString() =>
        Crashed
            ? $"crashes after {Seconds} s, {Lost} boxes lost"
            : $"{Stars} stars in {Seconds} s, {Delivered} boxes delivered, {Lost} lost";
}
