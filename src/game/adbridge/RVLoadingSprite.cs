/*
 * Looks for a rewarded video when enabled or when PrepareCheckRV is called, and shows a turning
 * wheel while none is loaded. Enabling leads through two delays to DoCheckRV, which either calls
 * Restore or starts Spin and subscribes OnRVReady. A successful callback, or disabling the
 * component, stops the wheel and brings back the image's own look. Delays and wheel share one
 * tween slot, so each step started through Play cancels the one before.
 */
namespace ParcelLane.Game;

/// <summary>On a button that offers a rewarded video: while none is ready, locks it and spins a wheel in place of its icon.</summary>
public sealed class RVLoadingSprite : Component
{
    public const string WheelPath = "LoadingWheel";

    private const float SettleSeconds = 0.2f;
    private const float CheckDelaySeconds = 0.1f;
    private const float TurnSeconds = 0.5f;

    /// <summary>By default the image on this node.</summary>
    public Image? DefaultImage;

    /// <summary>By default the button on this node.</summary>
    public Button? RVButton;

    public bool HandleInteractivity = true;

    /// <summary>Reported at each check, with whether a video was ready.</summary>
    public string EventName = "";

    public bool Report = true;

    private Tween? _currentTween;
    /// <summary>
    /// Taken only once, at the first check, because later checks may find the wheel on the image.
    /// </summary>
    private (Sprite? Sprite, Color Color)? ownLook;
    private bool _suscribed;

    public void PrepareCheckRV(int click = 0)
    {
        if (!Running)
            return;
        if (DefaultImage is { } image)
        {
            ownLook ??= (image.Sprite, image.Color);
            image.Node.LocalRotation = Quaternion.Identity;
        }
        Play(Tween.Delay(this, CheckDelaySeconds, DoCheckRV).Unscaled());
    }

    /// <summary>Switches the spinner off and leaves the button usable.</summary>
    public void OnEnableFalse()
    {
        Enabled = false;
        // Set directly, so the button is freed even when HandleInteractivity is off.
        RVButton?.Interactable = true;
    }

    protected override void OnWake()
    {
        StartRoutine(
            DelayedCall.DelayToInvokeDo(() => Log.Error($"trackEvent: RVButton   {RVButton?.Node}"), SettleSeconds)
        );
        RVButton ??= Node.TryGet<Button>();
        DefaultImage ??= Node.TryGet<Image>();
    }

    protected override void OnEnable() => Play(Tween.Delay(this, SettleSeconds, () => PrepareCheckRV()));

    protected override void OnDisable()
    {
        Play(null);
        if (_suscribed)
            Restore();
    }

    private void DoCheckRV()
    {
        if (Report)
            Util.reportRewardEvent(EventName, HVAdInnerCore.RewardLoaded);
        if (HVAdInnerCore.RewardLoaded)
        {
            Restore();
            return;
        }
        if (HVAdInnerCore.RewardLoadedResult)
        {
            HVAdInnerCore.Instance.loadRewardedVideo();
            // Keeps later checks from requesting another load until the flag is set again.
            HVAdInnerCore.RewardLoadedResult = false;
        }
        Spin();
        // A repeated check restarts the wheel but must not register the callback twice.
        if (_suscribed)
            return;
        _suscribed = true;
        Pellaxo.SubscribeOnRewardedVideoLoaded(OnRVReady);
    }

    private void OnRVReady(bool success)
    {
        if (!success)
            return;
        // Stopped before Restore, since a wheel still turning would undo the rotation that it
        // resets.
        Play(null);
        Restore();
    }

    private void Spin()
    {
        // Without an image the button is not locked either, and Restore leaves it alone in the
        // same case.
        if (DefaultImage is not { } image)
            return;
        (image.Sprite, image.Color) = (Resources.Load<Sprite>(WheelPath), Color.White);
        Play(image.Node.TweenSpin(new Vector3(0f, 0f, -360f), TurnSeconds).Looped());
        SetInteractable(false);
    }

    private void Restore()
    {
        _suscribed = false;
        Pellaxo.UnSubscribeOnRewardedVideoLoaded(OnRVReady);
        if (DefaultImage is not { } image || ownLook is not { } look)
            return;
        (image.Sprite, image.Color) = look;
        image.Node.LocalRotation = Quaternion.Identity;
        SetInteractable(true);
    }

    private void SetInteractable(bool interactable)
    {
        if (HandleInteractivity)
            RVButton?.Interactable = interactable;
    }

    private void Play(Tween? next)
    {
        _currentTween?.Kill();
        _currentTween = next;
    }
}
