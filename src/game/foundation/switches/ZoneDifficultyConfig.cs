namespace Orvane.Configs;

/// <summary>Thins out the early levels: while it is enabled, hazards remove themselves at random.</summary>
public sealed class ZoneDifficultyConfig
{
    private const float KeepEverything = 2f;

    public bool Enabled;
    public float StartValue = 0.6f;
    public float IncreaseRate = 0.05f;

    /// <summary>The number of levels between two increases.</summary>
    public int LevelChange = 1;

    /// <summary>The chance that a hazard stays.</summary>
    public float CurrentDifficulty => DifficultyAt(Enabled ? GamePlay.current.currentLevelSelect : 0);

    /// <summary>A new draw on every read.</summary>
    public bool DisableObject => Enabled && CurrentDifficulty < Chance.Value;

    public float DifficultyAt(int level) =>
        Enabled ? StartValue + IncreaseRate * (LevelChange == 0 ? 0 : level / LevelChange) : KeepEverything;
}
