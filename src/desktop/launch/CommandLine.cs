/*
 * Turns the arguments into Settings and hands them to the play callback, whose result becomes the
 * exit code. Run declares the options, parses, and throws CannotStartException on a parse error,
 * before play is called. A request for help prints the usage and does not reach play.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace ParcelLane.Desktop;

internal static class CommandLine
{
    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise it would come
    /// back empty and the joined path would be relative.
    /// </summary>
    private static string DefaultDataDirectory =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "ParcelLane"
        );

    /// <summary>Answers the exit code.</summary>
    public static int Run(string[] arguments, Func<Settings, int> play)
    {
        Option<string> dataDirectory = new("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the game is saved.",
            DefaultValueFactory = _ => DefaultDataDirectory,
        };
        Option<long> seed = new("--seed")
        {
            HelpName = "N",
            Description = "Fixes the game's chance; without it every run differs.",
        };
        Option<bool> debug = new("--debug")
        {
            Description = "Runs as a development build, with the log and the cheat panel.",
        };
        Option<string> channel = new("--channel")
        {
            HelpName = "NAME",
            Description = "The store channel, such as oppo, vivo or huawei.",
            DefaultValueFactory = _ => new LaunchOptions().Channel,
        };
        var switches = new SwitchOption();

        Command command = new("ParcelLane", "Parcel Lane, a one-finger delivery-driving game.")
        {
            dataDirectory,
            seed,
            debug,
            switches,
            channel,
            new HelpOption(),
        };
        // The seed is tested for presence, not value, so --seed 0 plays with 0 and a missing
        // option draws a random one.
        command.SetAction(given =>
            play(
                new Settings(
                    given.GetRequiredValue(dataDirectory),
                    given.GetResult(seed) is null ? Random.Shared.NextInt64() : given.GetValue(seed),
                    given.GetValue(debug),
                    new LaunchOptions
                    {
                        Switches = given.GetValue(switches) ?? [],
                        Channel = given.GetRequiredValue(channel),
                    }
                )
            )
        );

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The first error alone is reported. With the default handler off, an exception from play
        // reaches the caller of Run.
        return parsed.Errors is [var error, ..]
            ? throw new CannotStartException($"{error.Message} Run with --help to see what can be given.")
            : parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );
    }
}
