namespace ParcelLane.Game;

/// <summary>The switches that were set from outside, by name, for this run.</summary>
public static class TuningStore
{
    private static IReadOnlyDictionary<string, bool>? chosen;

    public static IReadOnlyList<string> SwitchNames { get; } =
    [.. typeof(ABTestRemoteConfig).GetFields().Where(info => info.FieldType == typeof(bool)).Select(info => info.Name)];

    /// <summary>
    /// Reads one switch as it is written outside, "NAME=on" or "NAME=off", and answers what is wrong with it, if anything.
    /// </summary>
    public static string? Read(string setting, out string name, out bool on)
    {
        (name, on) = (setting, false);
        if (setting.Split('=') is not [var named, ("on" or "off") and var state])
            return $"A switch is written NAME=on or NAME=off, not '{setting}'.";
        (name, on) = (named, state == "on");
        return SwitchNames.Contains(name) ? null : $"There is no switch named '{name}'.";
    }

    public static void Fill(IReadOnlyDictionary<string, bool> switches) =>
        chosen = switches.Keys.FirstOrDefault(name => !SwitchNames.Contains(name)) is { } unknown
            ? throw new ArgumentException($"There is no switch named {unknown}.", nameof(switches))
            : switches;

    /// <summary>A new record with its defaults, and over them whatever the store holds for it.</summary>
    public static T GetItemOrDefault<T>()
        where T : new()
    {
        var item = new T();
        if (item is ABTestRemoteConfig switches)
            ApplyTo(switches);
        return item;
    }

    public static void ApplyTo(ABTestRemoteConfig switches)
    {
        if (chosen is null)
            return;
        foreach (var (name, on) in chosen)
            typeof(ABTestRemoteConfig).GetField(name)!.SetValue(switches, on);
    }
}
