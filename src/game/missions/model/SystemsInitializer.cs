namespace Orvane.Meta.Quest;

public static class SystemsInitializer
{
    /// <summary>Once, before the first scene. Each step relies on those before it.</summary>
    public static void InitializeAllSystems()
    {
        Configuration.Initialize();
        StaticRegularTick.Initialize();
        MissionsManager.Initialize();
        SaveAndLoader.Initialize();
        MissionUI.Initialize();
        DailyMissions.Initialize();
    }
}
