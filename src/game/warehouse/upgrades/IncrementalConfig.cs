namespace ParcelLane.Game;

/// <summary>One upgrade of the start menu. It outlives the scene, so whoever listens to it must stop again.</summary>
public sealed class IncrementalConfig
{
    public const string Folder = "Upgrades/";
    public const string Acceleration = "ACCELERATION";
    public const string Earnings = "EARNINGS";
    public const string StartBoxes = "START BOXES";
    public const string Braking = "BRAKING";

    private const string KeyPrefix = "OrvaneIncrementalLevel";

    public required string ID;

    /// <summary>The translation key of the title.</summary>
    public required string Text;

    /// <summary>Formats the current value.</summary>
    public required string Desc;
    public required Sprite Icon;

    /// <summary>The coins that buy the step up from each level.</summary>
    public required int[] Prices;
    public required Func<int, float> PricesCurve;
    public float MinValue;

    /// <summary>The growth per level: a share of <see cref="MinValue"/> or, when that is 0, an amount.</summary>
    public float PercentPerLevel;
    public required AudioClip Sound;
    public int LevelIndexRequiredToDisplay;

    public event Action? OnValueChanged;
    public event Action? OnLevelUp;

    public int CurrentLevel { get; private set; }

    /// <summary>The number of levels, counting level 0.</summary>
    public int MaxLevel => Prices.Length + 1;
    public bool IsAtTop => CurrentLevel >= Prices.Length;

    public static IncrementalConfig Load(string id) => Resources.Load<IncrementalConfig>(Folder + id)!;

    public void Init()
    {
        CurrentLevel = Math.Max(0, Prefs.GetInt(KeyPrefix + ID));
        OnValueChanged?.Invoke();
    }

    public float Evaluate(int levelOffset) =>
        MinValue + (MinValue == 0f ? PercentPerLevel : MinValue * PercentPerLevel) * (CurrentLevel + levelOffset);

    public int UpgradeCost() => IsAtTop ? 0 : Prices[CurrentLevel];

    public bool CanUpgrade() => !IsAtTop && IncrementalManager.GetMoney() >= UpgradeCost();

    public void Upgrade()
    {
        if (IsAtTop)
            return;
        Prefs.SetInt(KeyPrefix + ID, ++CurrentLevel);
        OnValueChanged?.Invoke();
        OnLevelUp?.Invoke();
    }

    public int RoomLockedLevel() => MaxLevel - 1;

    public void ClearSave()
    {
        Prefs.Delete(KeyPrefix + ID);
        CurrentLevel = 0;
    }

    /// <summary>Takes every price from the curve; their number stays.</summary>
    public void SetToArray()
    {
        for (var level = 0; level < Prices.Length; level++)
            Prices[level] = Maths.RoundToInt(PricesCurve(level));
    }
}
