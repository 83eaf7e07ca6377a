/*
 * Shows the horn button when a HornRVCollider asks for it, and passes a click back through
 * OnFSClicked. The horn sounds at once; the interstitial follows 1.5 seconds later, with input
 * disabled until OnFSDone runs.
 */
namespace ParcelLane.Game;

/// <summary>The horn's button. A honk is paid for with an interstitial.</summary>
public sealed class HornRVView : Component
{
    private const float SecondsBeforeAd = 1.5f;

    public required Node Root;

    public static event Action? OnFSClicked;

    public void OnHornRV(bool show) => Root.Active = show;

    public void OnButtonClicked()
    {
        // Raised before the ad, so the pedestrians run while the player can still see them.
        OnFSClicked?.Invoke();
        (Root.Active, GamePlay.current.disableInput) = (false, true);
        Tween
            .Delay(
                this,
                SecondsBeforeAd,
                () => Pellaxo.ShowInterstitial(OnFSDone, ignoreConditions: true, "HornFS", ConstString.inters_tag_old)
            )
            .Unscaled();
    }

    /// <summary>
    /// Gives input back. Until then FeverManager, if its gauge is in use, counts the player as not
    /// driving and keeps the gauge in Reset.
    /// </summary>
    public static void OnFSDone() => GamePlay.current.disableInput = false;

    protected override void OnWake()
    {
        Root.Active = false;
        HornRVCollider.OnHornRV += OnHornRV;
    }

    protected override void OnDestroy() => HornRVCollider.OnHornRV -= OnHornRV;
}
