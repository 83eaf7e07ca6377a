using System.CommandLine;
using System.Globalization;
using System.Runtime.InteropServices;

namespace ParcelLane.Playtest;

/// <summary>
/// Records the mixer step by step while levels, crashes and a tournament are played, and judges every clip in it as
/// the window's test judges what the sound device wrote.
/// </summary>
public sealed class SoundsCommand : PlaytestCommand
{
    private const int SamplesPerStep = AudioClip.SampleRate / 60;

    // Levels whose first hazards a player who only holds runs into: a crossing, glass, a sprinkler, animals.
    private static readonly int[] CrashLevels = [0, 3, 5, 7];

    private readonly Option<string?> output = new("--out")
    {
        Description = "Where to write the recording and its journal.",
    };

    private readonly List<float> samples = [];
    private readonly List<SoundNote> notes = [];
    private readonly Mixer mixer = new();

    public SoundsCommand()
        : base("sounds", "Records levels, crashes and a tournament, and judges every sound heard.")
    {
        Add(output);
        mixer.Journal = notes.Add;
    }

    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        options = options with { Mixer = mixer };
        foreach (var level in CrashLevels)
            Crash(options, level);
        using (var game = Listen(new Session(options)))
        {
            var player = new Player(game) { WatchesVideos = true, GoesShopping = true };
            player.WinLevels(RaceModeManager.UnlockLevel - Saved.Main.CurrentLevel);
            player.PlayTournament();
        }

        // What is switched off by default brings sounds of its own.
        using (var game = Listen(new Session(options.With("Leaderboard=on", "ChestRoom=on", "Horn=on"))))
            new Player(game) { WatchesVideos = true }.WinLevels(3);

        var recording = new Recording([.. samples], notes);
        var heard = Listening.Judge(recording);
        if (arguments.GetValue(output) is { } folder)
            Write(Directory.CreateDirectory(folder).FullName, heard);

        report["seconds"] = Math.Round(samples.Count / (double)AudioClip.SampleRate, 1);
        report["peak_db"] = Math.Round(recording.Peak(0, samples.Count), 1);
        report["clips"] = heard
            .GroupBy(one => one.Played.Clip.Name)
            .OrderBy(group => group.Key)
            .ToDictionary(group => group.Key, Summary);
        report["missing"] = heard.Where(one => one.Missing).Select(one => one.ToString()).ToList();
        report["clicks"] = heard
            .Where(one => Math.Max(one.StartClick, Math.Max(one.EndClick, one.SeamClick)) >= Heard.Clicks)
            .Select(one => one.ToString())
            .ToList();
        report["never_played"] = Sounds
            .All.Select(clip => clip.Name)
            .Except(heard.Select(one => one.Played.Clip.Name))
            .Order()
            .ToList();
    }

    private static object Summary(IGrouping<string, Heard> group)
    {
        var measured = group.Where(one => one.Found || one.Missing).ToList();
        return new
        {
            played = group.Count(),
            found = measured.Count(one => one.Found),
            measured = measured.Count,
            first_at_s = Math.Round(group.Min(one => one.Seconds), 2),
            weakest_match = measured.Count == 0 ? 0 : Math.Round(measured.Min(one => one.Match), 2),
            peak_db = Math.Round(group.Max(one => one.Peak), 1),
            worst_click = Math.Round(
                group.Max(one => Math.Max(one.StartClick, Math.Max(one.EndClick, one.SeamClick))),
                1
            ),
        };
    }

    // A player who only holds, up to the first crash and a few seconds after.
    private void Crash(SessionOptions options, int level)
    {
        using var game = Listen(LevelTrial.Open($"Levels/{level}_Level", options));
        var (player, play) = (new Player(game) { Driver = { Careless = true } }, game.Play);
        player.PlayUntil(() => play.boolLevelStart);
        player.PlayUntil(() => !play.boolLevelStart || play.CrashCount > 0);
        game.Run(4f);
    }

    private Session Listen(Session game)
    {
        var buffer = new float[SamplesPerStep];
        game.StepRunner = step =>
        {
            step();
            mixer.Render(buffer);
            samples.AddRange(buffer);
        };
        return game;
    }

    private void Write(string folder, List<Heard> heard)
    {
        File.WriteAllBytes(
            Path.Join(folder, "recording.raw"),
            MemoryMarshal.AsBytes(samples.ToArray().AsSpan()).ToArray()
        );
        File.WriteAllLines(Path.Join(folder, "journal.txt"), notes.Select(note => note.ToString()));
        File.WriteAllLines(Path.Join(folder, "heard.txt"), heard.Select(one => one.ToString()));
    }
}
