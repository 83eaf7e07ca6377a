/*
 * Formats the plug-in's lines with the calling file and method, and sends them to the game's log
 * while the flag set by Init is on. D can wrap its line in a colour tag, and E writes an error.
 */
using System.Runtime.CompilerServices;

namespace ParcelLane.Game;

/// <summary>The ad plug-in's logger, silent unless the SDK runs in debug mode.</summary>
public static class PluginLog
{
    private const string Tag = "    【HalvorneVantorTag】：      ";

    /// <summary>
    /// Indexed by the value of Color, so both lists must keep the same order and length: lightblue
    /// is 5 and finds "#add8e6ff".
    /// </summary>
    private static readonly IReadOnlyList<string?> ColorCodes =
    [
        null,
        "#ff0000",
        "#ffff00ff",
        "#008000ff",
        "#0000ffff",
        "#add8e6ff",
        "#800080ff",
        "#c0c0c0ff",
    ];

    /// <summary>
    /// Volatile because SDK callbacks log from their own thread, which must see the value that Init
    /// sets.
    /// </summary>
    private static volatile bool logFlg;

    public enum Color
    {
        none,
        red,
        yellow,
        green,
        blue,
        lightblue,
        purple,
        silver,
    }

    /// <summary>Switches the whole game's log along with this one.</summary>
    public static void Init(bool _logFlg) => Log.Enabled = logFlg = _logFlg;

    /// <summary>
    /// The compiler fills in path and name at the call; SdkListener passes its own on, so the line
    /// names the callback and not Logged.
    /// </summary>
    public static void D(
        string log,
        Color color = Color.none,
        [CallerFilePath] string path = "",
        [CallerMemberName] string name = ""
    )
    {
        if (!logFlg)
            return;
        var line = Line(log, path, name);
        // The entry for none is null, which leaves the line without a tag.
        Log.Info(ColorCodes[(int)color] is { } code ? $"<color={code}>{line}</color>" : line);
    }

    /// <summary>
    /// The path is null just when a caller passes null itself; the line then starts with "Error!!!
    /// [_" and has no file name.
    /// </summary>
    public static void E(string log, [CallerFilePath] string? path = null, [CallerMemberName] string name = "")
    {
        if (logFlg)
            Log.Error((path is null ? "Error!!! " : "") + Line(log, path, name));
    }

    private static string Line(string log, string? path, string name) =>
        $"[{Path.GetFileName(path)}_{name}]:{Tag}{log}";
}
