namespace ParcelLane.Game;

/// <summary>A short boot loader, which only waits a second.</summary>
public sealed class Load_Splash1 : Component
{
    protected override void OnFirstFrame() => StartRoutine(ToSplashTwo());

    private static IEnumerator<Wait> ToSplashTwo()
    {
        yield return Wait.Seconds(1f);
        Scenes.Load(BuildIndex.Game);
    }
}
