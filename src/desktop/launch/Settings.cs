namespace ParcelLane.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Settings(string DataDirectory, long Seed, bool Debug, LaunchOptions Game);
