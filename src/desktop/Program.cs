/*
 * Hands the arguments and the game's launcher to the command line, whose result becomes the exit
 * code; the failures caught here print one line and give 1.
 */
using System.Globalization;
using ParcelLane.Desktop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (CannotStartException reason)
{
    Console.Error.WriteLine(reason.Message);
    return 1;
}
catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
{
    // The loader's error may arrive wrapped in another exception, hence the test of the innermost
    // one.
    Console.Error.WriteLine(
        "A system library is missing. On Debian or Ubuntu, ./play.sh installs what the game needs."
    );
    return 1;
}
