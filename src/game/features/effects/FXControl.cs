namespace ParcelLane.Game;

/// <summary>Hides its effect a while after it was shown, which frees it for its pool.</summary>
public sealed class FXControl : Component
{
    public float waitTime = 2f;

    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(waitTime);
        Node.Active = false;
    }
}
