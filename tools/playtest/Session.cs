/*
 * Runs the game headless for tests and playtests. The constructor picks the folder and boots a
 * World on it, stepping until the game scene is up; Restart boots another World on the same
 * folder, calendar and step count. Time passes only through Step, which Run and RunUntil call, and
 * which checks for trouble after each world step. The other parts of the class act on the game
 * through Finger and Step.
 */
using System.Security.Cryptography;
using System.Text;

namespace ParcelLane.Playtest;

/// <summary>The whole game without a window, booted to its game scene. A fault or a missing text throws.</summary>
public sealed partial class Session : IDisposable
{
    private static readonly TimeSpan StepSpan = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>
    /// Kept after construction because each Boot reads it again, and Restart may replace the video
    /// supply in it.
    /// </summary>
    private SessionOptions options;

    public Session(SessionOptions? options = null)
    {
        this.options = options ?? new SessionOptions();
        Folder = this.options.Files ?? new MemoryFileSystem();
        Boot(PrepareSave);
    }

    /// <summary>After every step.</summary>
    public event Action? Stepped;

    /// <summary>Wraps each step of the world, for measuring it apart from the player.</summary>
    public Action<Action> StepRunner { get; set; } = step => step();

    public World World { get; private set; } = null!;
    public IFileSystem Folder { get; }
    public SteppedCalendar Calendar { get; } = new();
    public long Steps { get; private set; }
    /// <summary>
    /// Game time, not wall time. It runs on across a Restart, and the time spent away is added to
    /// the calendar only.
    /// </summary>
    public double Seconds => Steps / 60.0;
    public GamePlay Play => GamePlay.current;

    /// <summary>Differs when two runs differ in what they saved, how long they took, or where the player is.</summary>
    public string StateHash
    {
        // Hashes each saved file's name and bytes, then the step count, coins and position in
        // invariant format, so the machine's culture cannot alter it. The result is the first 16
        // hex digits.
        get
        {
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            foreach (var name in Folder.Names)
                hash.AppendData([.. Encoding.UTF8.GetBytes(name), .. Folder.Read(name)]);
            hash.AppendData(
                Encoding.UTF8.GetBytes(
                    FormattableString.Invariant($"{Steps} {Saved.Main.Coins} {Play.Player.Position}")
                )
            );
            return Convert.ToHexStringLower(hash.GetHashAndReset())[..16];
        }
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            // A scene that has just been loaded is never shown, so it is never looked at here either.
            do
            {
                // The calendar moves first, so the world step already sees the new time. While
                // scenes are unsettled the loop repeats, so one requested step can add several to
                // Steps but raises Stepped once.
                Calendar.Advance(StepSpan);
                StepRunner(World.Step);
                Steps++;
                ThrowOnTrouble();
            } while (!Scenes.Settled);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / GameClock.StepSeconds));

    /// <summary>
    /// The condition is tested before the first step, so one that already holds costs no time. The
    /// limit is in game seconds.
    /// </summary>
    public void RunUntil(Func<bool> done, float seconds = 60f)
    {
        for (var end = Seconds + seconds; !done(); Step())
            if (Seconds > end)
                throw Stuck($"Waited {seconds} s in vain");
    }

    /// <summary>Ends the game, in order or as if killed, and starts it again on the same folder.</summary>
    public void Restart(bool killed = false, TimeSpan away = default, VideoSupply? videos = null)
    {
        options = options with { Videos = videos ?? options.Videos };
        if (!killed)
            World.Quit();
        // Has to come before Boot, which replaces World and with it the log that holds any fault
        // from quitting.
        ThrowOnTrouble();
        Calendar.Advance(away);
        // Nothing is prepared here, so the level and coins come from what the folder holds and not
        // from the options.
        Boot(() => { });
    }

    /// <summary>
    /// Returns the exception for the caller to throw. The level is printed counting from 1, and the
    /// lane point stays blank when there is no GamePlay.
    /// </summary>
    public PlaytestException Stuck(string what) =>
        new(
            $"{what}, on level {Saved.Main.CurrentLevel + 1} at lane point {Play.OrNull()?.currentWayPoint}. Controls: [{string.Join(", ", Controls().Select(control => control.Node.Name))}]. Texts: [{string.Join(" | ", Texts())}]"
        );

    public void Dispose() => World.Dispose();

    private void Boot(Action prepare)
    {
        Dictionary<string, bool> switches = [];
        foreach (var setting in options.Switches)
        {
            // Read returns a message when a setting is wrong, and that stops the boot. If a switch
            // is set twice, the later setting wins.
            if (TuningStore.Read(setting, out var name, out var on) is { } wrong)
                throw new ArgumentException(wrong);
            switches[name] = on;
        }

        var launch = new LaunchOptions
        {
            Switches = switches,
            Channel = options.Channel,
            Ads = new() { Pumped = true, Videos = options.Videos },
        };
        var host = new Host
        {
            Files = Folder,
            Seed = options.Seed,
            Calendar = Calendar,
            Mixer = options.Mixer,
            Device = new() { DebugBuild = options.Debug },
        };
        World = new World(ParcelLaneApp.Create(launch), host);
        // A finger held down through a Restart is released here; on the first boot it is already
        // null and nothing happens.
        Finger = null;
        // The same JSON replaces every level resource, so it is played whatever level number is
        // chosen. ToList fixes the paths before Register is called.
        if (options.LevelJson is { } json)
            foreach (
                var path in Resources.Paths.Where(path => path.StartsWith("Levels", StringComparison.Ordinal)).ToList()
            )
                LevelBuilder.Register(Resources, path, json);

        // The save is prepared after the first settled step and before the wait for the game
        // scene.
        Step();
        prepare();
        RunUntil(() => Scenes.Index == BuildIndex.Game);
    }

    private void PrepareSave()
    {
        // Level counts from 0. Level 11 gives a currentLevel of 11, a presentLevel of (2 + 1) * 5
        // = 15 and zone 2; level 47 gives 7, 50 and 4.
        if (options.Level is { } level)
        {
            (Saved.Main.CurrentLevel, Saved.Main.LastLevel) = (level, Math.Max(1, level));
            (Saved.Various.currentLevel, Saved.Various.presentLevel, Saved.Various.zone) = (
                level % 40,
                (level / 5 + 1) * 5,
                level / 5 % 5
            );
            Saved.SaveVarious();
            DailyMissions.HasNews = false;
        }
        Saved.Main.Coins = options.Coins ?? Saved.Main.Coins;
        if (options.Level is not null || options.Coins is not null)
            Saved.SaveMain();
        // Runs last, so a caller's own preparation can override the level and coins set above.
        options.Prepare?.Invoke();
    }

    /// <summary>
    /// Being called after each world step, it stops a run at the step where trouble first shows,
    /// and reports the first fault in the log.
    /// </summary>
    private void ThrowOnTrouble()
    {
        if (World.Log.Faults is [var fault, ..])
            throw new PlaytestException(fault.ToString());
        if (Localization.MissingKeys.Count > 0)
            throw new PlaytestException($"No text for {string.Join(", ", Localization.MissingKeys)}.");
    }
}
