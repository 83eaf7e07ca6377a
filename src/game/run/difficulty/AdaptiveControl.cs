namespace ParcelLane.Game;

/// <summary>How a traffic lane runs its cars.</summary>
/// <param name="carInterval">The spacing of the cars.</param>
public sealed record AdaptiveData(float carSpeed, float carInterval, bool smartCar, int smartCarStartPoint);

/// <summary>The traffic profiles of one level of difficulty.</summary>
public sealed record carSettings(IReadOnlyList<AdaptiveData> adaptiveData);

/// <summary>A difficulty from 0 to 4 that wins push up and losses push down.</summary>
public sealed class AdaptiveControl : Component
{
    private const float Hardest = 4f;

    /// <summary>By rounded difficulty.</summary>
    public required IReadOnlyList<carSettings> carSettings;

    /// <summary>The saved value as it was when this scene began.</summary>
    public float currentDifficulty = 1f;

    public static AdaptiveControl current { get; private set; } = null!;

    /// <summary>Changes the saved value, which the next save writes and the next scene reads.</summary>
    public void updateAdaptivity(float value)
    {
        if (Flags.Now.AdaptiveDifficulty && Saved.Main.CurrentLevel >= 2)
            Saved.Various.adaptiveDifficulty = Math.Clamp(Saved.Various.adaptiveDifficulty + value, 0f, Hardest);
    }

    protected override void OnWake() => (current, currentDifficulty) = (this, Saved.Various.adaptiveDifficulty);
}
