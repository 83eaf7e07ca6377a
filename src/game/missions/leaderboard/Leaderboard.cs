/*
 * Shows the overlay, plays its sounds and reports when it closes. Show starts the layout's
 * routine, then either reveals the button after a delay or waits for the routine to end. Both ways
 * finish in HideAndEndLeaderboard, which calls the action given to Show.
 */
namespace Orvane.Meta;

/// <summary>The overlay that shows the player's climb after a level or a tournament.</summary>
public sealed class Leaderboard : Component
{
    private const float ButtonDelaySeconds = 1f;

    public required Node _canvas;
    public required LeaderboardLayout _layout;
    public required Node _nextButton;
    public required AudioSource _audioSource;
    public required AudioClip _endOneShotSfx;

    /// <summary>Otherwise there is no button, and it closes when the climb is over.</summary>
    public bool _skippable = true;

    private Tween? _buttonDelay;
    private Action? _onEnd;

    public bool IsVisible => _canvas.Active;
    public bool IsButtonVisible => _nextButton.Active;

    public void SetPlayerInfo(string playerName, Sprite? playerFlag) => _layout.SetPlayerInfo(playerName, playerFlag);

    public void Show(int previousScore, int newScore, Action? onComplete)
    {
        (_onEnd, _canvas.Active) = (onComplete, true);
        if (SoundController.SoundOn)
            _audioSource.Play();
        var show = _layout.ShowAsync(previousScore, newScore);
        // A skippable show does not wait for the climb: the button comes after one second of
        // unscaled time, and the player may leave midway.
        if (_skippable)
            _buttonDelay = Tween.Delay(this, ButtonDelaySeconds, () => _nextButton.Active = true).Unscaled();
        else
            StartRoutine(CloseAfter(show));
    }

    public void Next()
    {
        // An early press only brings the button forward, and the next one closes.
        if (IsButtonVisible)
            HideAndEndLeaderboard();
        else
            CancelButtonDisplay();
    }

    /// <summary>Shows the button without its delay.</summary>
    public void CancelButtonDisplay() => _buttonDelay?.Kill(complete: true);

    protected override void OnEnable() => _layout.RankUpdated += PlayEndSound;

    protected override void OnDisable() => _layout.RankUpdated -= PlayEndSound;

    private void PlayEndSound()
    {
        if (SoundController.SoundOn)
            _audioSource.PlayOnce(_endOneShotSfx);
    }

    private IEnumerator<Wait> CloseAfter(Routine show)
    {
        yield return Wait.For(show);
        HideAndEndLeaderboard();
    }

    private void HideAndEndLeaderboard()
    {
        _layout.Hide();
        _audioSource.Stop();
        _canvas.Active = _nextButton.Active = false;
        // Called last, so that a callback may call Show again without its canvas being hidden
        // here.
        _onEnd?.Invoke();
    }
}
