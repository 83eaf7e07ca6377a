namespace Orvane.Pattern.Random;

/// <summary>The club pennants that stand beside the names of computer rivals.</summary>
public sealed record FlagPool(IReadOnlyList<Sprite> flags) : IAsset
{
    public const string Path = "Pools/Flags";

    /// <summary>The pool that ships with the game.</summary>
    public static FlagPool Shared => Resources.Load<FlagPool>(Path)!;
}

public static class RandomizeFlag
{
    public static Sprite? GetRandomFlagSprite(FlagPool? pool) => pool?.flags.GetRandomValue();
}
