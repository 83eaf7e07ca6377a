/*
 * Loads the story's single record on the first frame and hands out the live row. Callers change
 * that row in place, and the changes last only if SaveStoryProgress follows.
 */
namespace ParcelLane.Game;

/// <summary>Keeps the story's record. It is loaded anew with each game scene, so what was not saved is dropped.</summary>
public sealed class StoryProgressDataController : Component
{
    private static readonly SaveFile<StoryProgressGameData, StoryProgressData> File = new("datafile6.dat")
    {
        LogsFirstStart = false,
    };

    public StoryProgressData[] StoryProgressRow = [new()];

    public static StoryProgressDataController current { get; private set; } = null!;

    public StoryProgressData GetCurrentLevelData() => StoryProgressRow[0];

    public void SaveStoryProgress() => File.Save(StoryProgressRow);

    /// <summary>
    /// Without a save, each zone from 0 to StoryZones.Count - 1 starts out open; with DataFix on,
    /// the list stays empty instead.
    /// </summary>
    public void LoadStoryProgress()
    {
        if (Flags.Now.DataFix)
            Log.Info("Data fix turned on");
        if (File.Load() is { } saved)
            StoryProgressRow = saved;
        else if (!Flags.Now.DataFix)
            StoryProgressRow[0].previousZones.AddRange(Enumerable.Range(0, StoryZones.Count));
    }

    protected override void OnWake() => current = this;

    protected override void OnFirstFrame() => LoadStoryProgress();
}
