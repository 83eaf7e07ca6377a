/*
 * Fills the report with timings and costs, from the cheapest scene to the heaviest. Run times a
 * fresh process up to its first picture, then a bare patch of ground, then drives each chosen
 * level, and last reloads levels over and over. The drives add to shared fields, which Run turns
 * into medians and maxima only once they are all done. One camera serves every picture after the
 * first frame.
 */
using System.CommandLine;
using System.Diagnostics;

namespace ParcelLane.Playtest;

/// <summary>Measures; it passes no judgement. Build it in Release and run it on a quiet machine.</summary>
public sealed class BenchCommand : PlaytestCommand
{
    private const int StepsBetweenPictures = 30;

    // In play a picture follows the one before it by a step or two, which has already made most of what it needs.
    // So each timed picture has an untimed one this many steps before it, and it is timed as a picture in play.
    private const int StepsSinceLastPicture = 2;

    private static readonly IReadOnlyList<int> HeavyLevels = [13, 28, 38];

    private readonly Option<int[]> levels = new("--levels")
    {
        Description = "Drives these levels instead of the heaviest, such as those of a zone whose looks have changed.",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>
    /// Times in milliseconds over all driven levels, with the steps on the map and in the warehouse
    /// included.
    /// </summary>
    private readonly List<double> steps = [],
        pictures = [];
    private FrameCost heaviest,
        heaviestDriving;
    /// <summary>
    /// Summed only over steps that begin while a level is being driven, so menus do not water down
    /// the average.
    /// </summary>
    private long drivingSteps,
        drivingBytes,
        drivingCollections;

    public BenchCommand()
        : base("bench", "Measures steps, pictures, reloads and memory in the heaviest scenes.") => Add(levels);

    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        // Without a folder each session starts from empty saves in memory, and the built rooms
        // make the warehouse as full as it gets.
        options = options with { Files = null, Prepare = () => StorySaves.BuildRooms() };
        report["first_frame_ms"] = Math.Round(FirstFrame());
        using var camera = new Snapshots(540, 960);
        report["empty_frame_ms"] = BareGround(camera);
        var driven = arguments.GetValue(levels) is { Length: > 0 } chosen ? chosen : HeavyLevels;
        if (driven.FirstOrDefault(level => level is < 0 or >= 40, -1) is not -1 and var wrong)
            throw new PlaytestException($"There is no level {wrong}.");
        foreach (var level in driven)
            Drive(options with { Level = level }, camera);

        report["step_ms_median"] = Quantile(steps, 0.5);
        report["step_ms_p99"] = Quantile(steps, 0.99);
        report["alloc_bytes_per_step"] = drivingBytes / drivingSteps;
        report["gen2_in_run"] = drivingCollections;
        report["triangles_max"] = heaviest.Triangles;
        report["draw_calls_max"] = heaviest.DrawCalls;
        report["triangles_max_driving"] = heaviestDriving.Triangles;
        report["draw_calls_max_driving"] = heaviestDriving.DrawCalls;
        report["frame_ms_median"] = Quantile(pictures, 0.5);
        // Read before the reloads, so that they do not count. The shift turns bytes into whole
        // mebibytes.
        report["rss_mb"] = Environment.WorkingSet >> 20;
        Reload(options, camera, report);
    }

    private static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Quantile(IEnumerable<double> values, double share)
    {
        // Truncating the index picks a measured value and never a mean: of 40 values the median is
        // the one at index 19. An empty list throws.
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)((sorted.Count - 1) * share)], 3);
    }

    private static double FirstFrame()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Started before the process, so the start of the runtime counts too.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(GameLoop).Assembly.Location, "--debug", "--data-dir", folder.FullName]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        try
        {
            // A null line means that the output has closed, so the game ended without its picture.
            while (game.StandardOutput.ReadLine() is { } line)
                if (line == GameLoop.FirstPicture)
                    return clock.Elapsed.TotalMilliseconds;
            throw new PlaytestException("The game ended before its first picture.");
        }
        finally
        {
            // The process must be gone before its data folder can be deleted reliably.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The median of 40 pictures of one flat patch gives the floor that the other picture times can
    /// be held against.
    /// </summary>
    private static double BareGround(Snapshots camera)
    {
        Scene ground = () =>
            [
                new Node().With(
                    new MeshView(MeshBuilder.Make(m => m.Patch(400f, 400f, Palette.Grass))) { CastsShadow = false }
                ),
                new Node().At(0f, 14f, 0f).Turned(33f, 0f, 0f).With(new Camera()),
            ];
        using var world = new World(new App { Scenes = [ground] }, new Host { Files = new MemoryFileSystem() });
        world.Step();
        return Quantile(Enumerable.Range(0, 40).Select(_ => Milliseconds(camera.Draw)), 0.5);
    }

    // A reload is timed up to its first picture, which is when the level's meshes are made.
    private static void Reload(SessionOptions options, Snapshots camera, Dictionary<string, object> report)
    {
        using var game = new Session(options.With("SagaMap=off", "StoryArc=off"));
        var (longest, early) = (0.0, 0L);
        for (var i = 1; i <= 40; i++)
        {
            // Goes through levels 1, 2, 3, 4 and 0, eight times over.
            Saved.Various.currentLevel = i % 5;
            Scenes.Load(Scenes.Index);
            longest = Math.Max(
                longest,
                Milliseconds(() =>
                {
                    game.Step();
                    camera.Draw();
                })
            );
            // By now each of the five levels has been loaded once, so what is made once and kept
            // is in the baseline. The last reload is of level 0 as well, so the ratio compares
            // like with like, and about 1 means that nothing piles up.
            if (i == 5)
                early = GC.GetTotalMemory(forceFullCollection: true);
        }
        report["reload_ms_max"] = Math.Round(longest);
        report["heap_growth"] = Math.Round((double)GC.GetTotalMemory(forceFullCollection: true) / early, 2);
    }

    // From the map, through the level, to the last room of the warehouse.
    private void Drive(SessionOptions options, Snapshots camera)
    {
        using var game = new Session(options);
        game.StepRunner = step => Measure(game, step);
        game.Stepped += () =>
        {
            // Step 28 draws the untimed picture and step 30 the timed one, then 58 and 60, and so
            // on.
            var step = game.Steps % StepsBetweenPictures;
            if (step == StepsBetweenPictures - StepsSinceLastPicture)
                camera.Draw();
            if (step != 0)
                return;
            pictures.Add(Milliseconds(camera.Draw));
            heaviest = Heavier(heaviest, camera.Cost);

            // The map and the warehouse are often heavier than the road, which would hide a change to a zone's looks.
            if (game.Play.boolLevelStart)
                heaviestDriving = Heavier(heaviestDriving, camera.Cost);
        };
        game.Run(3f);
        new Player(game).PlayUntil(() => game.Play.canvasGameOver.Active);
    }

    /// <summary>
    /// Takes each maximum by itself, so the two figures may come from different pictures.
    /// </summary>
    private static FrameCost Heavier(FrameCost a, FrameCost b) =>
        new(Math.Max(a.Triangles, b.Triangles), Math.Max(a.DrawCalls, b.DrawCalls));

    private void Measure(Session game, Action step)
    {
        // Read before the step, since the step itself may start or end the drive. Allocations are
        // those of this thread only, while collections are counted for the whole process.
        var (driving, bytes, collections) = (
            game.Play.boolLevelStart,
            GC.GetAllocatedBytesForCurrentThread(),
            GC.CollectionCount(2)
        );
        var time = Milliseconds(step);
        if (driving)
            (drivingSteps, drivingBytes, drivingCollections) = (
                drivingSteps + 1,
                drivingBytes + GC.GetAllocatedBytesForCurrentThread() - bytes,
                drivingCollections + GC.CollectionCount(2) - collections
            );
        // Added after the counters are read, so that growth of this list is not charged to the
        // game.
        steps.Add(time);
    }
}
