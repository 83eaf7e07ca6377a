namespace ParcelLane.Desktop;

/// <summary>Puts the game and the machine together for one run.</summary>
internal static class Launcher
{
    /// <summary>Set to up or down, fixes what the game sees of the network, so that a run repeats on any machine.</summary>
    public const string NetworkVariable = "PARCELLANE_NETWORK";

    /// <summary>Whatever can refuse is opened before the game starts, so that a refusal touches no save.</summary>
    public static int Play(Settings settings)
    {
        using var folderLock = DataFolderLock.Take(settings.DataDirectory);
        using var device = new DesktopDevice(ChooseNetwork()) { DebugBuild = settings.Debug };
        using var window = new GameWindow();
        var mixer = new Mixer();
        using var speaker = Speaker.TryOpen(mixer);
        if (speaker is not null)
            Sounds.WarmUp();
        var crashLog = new CrashLog(settings.DataDirectory);
        var host = new Host
        {
            Files = new DiskFileSystem(settings.DataDirectory),
            Seed = settings.Seed,
            Device = device,
            Mixer = speaker is null ? null : mixer,
            LogSink = (level, line) =>
            {
                if (level == LogLevel.Fault)
                    crashLog.Record(line);
                if (level >= LogLevel.Error)
                    Console.Error.WriteLine(line);
                else if (settings.Debug)
                    Console.WriteLine(line);
            },
        };
        if (settings.Debug)
            mixer.Journal = note => host.LogSink(LogLevel.Info, note.ToString());

        try
        {
            GameLoop.Run(ParcelLaneApp.Create(settings.Game), host, window);
            return 0;
        }
        catch (Exception exception)
        {
            crashLog.Record(exception.ToString());
            Console.Error.WriteLine(
                $"The game had to stop ({exception.Message}). The details are in {crashLog.FilePath}."
            );
            return 1;
        }
    }

    private static INetwork ChooseNetwork() =>
        Environment.GetEnvironmentVariable(NetworkVariable) switch
        {
            null or "" => new MachineNetwork(),
            "up" => new FixedNetwork(available: true),
            "down" => new FixedNetwork(available: false),
            var other => throw new CannotStartException($"{NetworkVariable} may be up or down, not \"{other}\"."),
        };
}
