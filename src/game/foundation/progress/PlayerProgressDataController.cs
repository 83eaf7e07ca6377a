namespace ParcelLane.Game;

/// <summary>Keeps the player's two records, and the requests that one scene leaves for the next.</summary>
public sealed class PlayerProgressDataController : Component
{
    private static readonly SaveFile<PlayerProgressGameData, PlayerProgressData> MainFile = new("datafile1.dat");
    private static readonly SaveFile<PlayerProgressVariousGameData, PlayerProgressVariousData> VariousFile = new(
        "datafile2.dat"
    );

    public PlayerProgressData[] PlayerProgressRow = [new()];
    public PlayerProgressVariousData[] PlayerProgressVariousRow = [new()];

    /// <summary>What <see cref="Example"/> imports: a web address, or a file in the data folder.</summary>
    public string filePath = "";
    public bool shadows;
    public bool sound;

    /// <summary>The next scene is a race challenge, with the rival and the prize below; -1 is no prize.</summary>
    public bool race;
    public int raceNameID;
    public int raceFlagID;
    public int raceRewardMoney = -1;
    public int raceRewardVehicle = -1;
    public int raceRewardDriver = -1;
    public int raceDifficulty = 1;

    /// <summary>The next level is a bonus level, entered through the portal.</summary>
    public bool resetBonusLevel;
    public int nearHitIndex;

    /// <summary>How much wider the near-miss zones get with each run that had no near miss.</summary>
    public List<float> nearHitMultipliers = [1f];

    /// <summary>The unlock bar's percentage after each won level.</summary>
    public List<int> levelProgressSteps = [];

    /// <summary>The first level has been restarted, which the story takes note of.</summary>
    public bool resetLevelOne;

    public static PlayerProgressDataController current { get; private set; } = null!;

    public int Zone => PlayerProgressVariousRow[0].zone;

    public PlayerProgressData GetCurrentLevelData() => PlayerProgressRow[0];

    public void SavePlayerProgress() => MainFile.Save(PlayerProgressRow);

    public void SavePlayerVariousProgress() => VariousFile.Save(PlayerProgressVariousRow);

    public void LoadPlayerProgress() => PlayerProgressRow = MainFile.Load() ?? PlayerProgressRow;

    public void LoadPlayerVariousProgress()
    {
        PlayerProgressVariousRow = VariousFile.Load() ?? PlayerProgressVariousRow;
        (shadows, sound) = (PlayerProgressVariousRow[0].Shadows, PlayerProgressVariousRow[0].Sound);
    }

    /// <summary>Replaces the main rows with those of the JSON text at <see cref="filePath"/>.</summary>
    public IEnumerator<Wait> Example()
    {
        var download = filePath.Contains("://") ? WebRequest.GetAsync(filePath) : null;
        while (download is { IsCompleted: false })
            yield return Wait.Frame;
        var text = download is null ? Files.Read(filePath) : download.Result.Data;
        if (SaveDataManager.FromJson<PlayerProgressGameData>(text) is { PlayerProgressRow: [_, ..] rows })
            PlayerProgressRow = rows;
        else
            Log.Error($"{filePath} holds no progress.");
    }

    protected override void OnWake()
    {
        current = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        LoadPlayerProgress();
        LoadPlayerVariousProgress();
    }
}
