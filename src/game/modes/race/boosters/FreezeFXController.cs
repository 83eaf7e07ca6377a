namespace ParcelLane.Game;

/// <summary>The ice around a frozen rival, which is hidden while that rival lies crashed.</summary>
public sealed class FreezeFXController : Component
{
    public required Node Root;

    private OpponentControl? AI;

    public void Init(OpponentControl rival)
    {
        AI = rival;
        rival.CrashStateChanged += CrashStateChanged;
        CrashStateChanged(rival.hasCrashed);
    }

    public void CrashStateChanged(bool crashed) => Root.Active = !crashed;

    protected override void OnDestroy() => AI?.CrashStateChanged -= CrashStateChanged;
}
