namespace ParcelLane.Game;

/// <summary>What the command line chooses for one run of the game.</summary>
public sealed record LaunchOptions
{
    /// <summary>Feature switches by name; they hold over the defaults and over what is forced at boot.</summary>
    public IReadOnlyDictionary<string, bool> Switches { get; init; } = new Dictionary<string, bool>();

    /// <summary>The store channel that the advertising SDK reports.</summary>
    public string Channel { get; init; } = "desktop";

    public AdOptions Ads { get; init; } = new();
}
