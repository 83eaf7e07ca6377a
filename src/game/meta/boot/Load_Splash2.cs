namespace ParcelLane.Game;

/// <summary>A short boot loader, which only waits for the progress controller.</summary>
public sealed class Load_Splash2 : Component
{
    protected override void OnFirstFrame() => StartRoutine(LoadGameLoad());

    private static IEnumerator<Wait> LoadGameLoad()
    {
        yield return Wait.Until(() => PlayerProgressDataController.current.Exists());
        Scenes.Load(BuildIndex.Game);
    }
}
