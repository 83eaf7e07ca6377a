namespace ParcelLane.Engine;

/// <summary>The running world's services. Every project imports these names, so code says <c>Time.Delta</c>.</summary>
public static class Services
{
    public static GameClock Time => World.Current.Time;
    public static InputState Input => World.Current.Input;
    public static SceneTree Scenes => World.Current.Scenes;
    public static ResourceLibrary Resources => World.Current.Resources;
    public static RoutineScheduler Routines => World.Current.Routines;
    public static PhysicsWorld Physics => World.Current.Physics;
    public static WorldStage Stage => World.Current.Stage;
    public static UiSystem Interface => World.Current.Interface;
    public static Preferences Prefs => World.Current.Prefs;
    public static DataFolder Files => World.Current.Files;
    public static GameLog Log => World.Current.Log;
    public static HostDevice Device => World.Current.Host.Device;

    /// <summary>The draws that the rules depend on.</summary>
    public static Dice Chance => World.Current.Chance;

    /// <summary>For what is only seen or heard, so that adding an effect does not change a run.</summary>
    public static Dice EffectChance => World.Current.EffectChance;
}
