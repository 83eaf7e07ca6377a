namespace ParcelLane.Game;

public enum VideoSupply
{
    Plenty,
    NeverLoads,
    FailsToShow,
}

/// <summary>What stands behind the ad bridge in one run.</summary>
public sealed record AdOptions
{
    /// <summary>The stand-in answers inside the steps, not from its thread, so that a run repeats exactly.</summary>
    public bool Pumped { get; init; }

    public VideoSupply Videos { get; init; }

    /// <summary>Makes an SDK to take the stand-in's place.</summary>
    public Func<IAdSdk>? Sdk { get; init; }
}
