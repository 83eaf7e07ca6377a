/*
 * Draws one mission's row and animates its changes. InitializeTo must come first, since the other
 * methods reach the mission through a property that throws without a Target.
 * SingleMissionController then calls Acquired, Advanced, Completed or Unacquired, which move the
 * progress and cover and may push back _nextAvailableTime. The controller reads that time through
 * IsAvailable before it plays an acquisition or a release. The button handlers change the
 * mission's state, not the widgets.
 */
using System.Globalization;

namespace Orvane.Meta.Quest.UI;

/// <summary>One mission's row. Any of its widgets may be left out.</summary>
public sealed class SingleMissionView : Component
{
    public string _progressFormat = "0.##";
    public float _progressedDuration = 0.2f,
        _completedDuration = 0.5f,
        _newDuration = 0.5f,
        _endedDuration = 0.2f;
    public Node? _skipButton,
        _collectButton;
    public Label? _titleText,
        _descriptionText,
        _rewardText,
        _maxProgressText,
        _currentProgressText;
    public Image? _iconImage,
        _rewardImage,
        _progressSlider;
    public Node? _activeIfMultiplesRewards,
        _activeIfAnyReward;
    public GraphicBlinker? _newBlinker,
        _completedBlinker;

    /// <summary>Opaque over a mission that is not held.</summary>
    public Image? _unacquiredCover;

    private Tween? sliderMove;
    /// <summary>
    /// SetDelay moves this forward but not back, so a short delay cannot cut a longer one.
    /// </summary>
    private float _nextAvailableTime = -1f;

    public event Action? _onNewEvent,
        _onCompletedEvent;

    public MissionAsset? Target { get; private set; }
    public bool IsAvailable => Time.Elapsed >= _nextAvailableTime;

    private MissionAsset Mission => Target ?? throw new QuestException("The row has no mission.");

    public void InitializeTo(MissionAsset? target, bool isAcquired, float progress)
    {
        Target = target;
        // Stops the slides, fades and delayed calls of the previous mission. A pending hide from
        // Unacquired would otherwise act on the new one.
        Tween.KillAll(this);
        // A null or disabled mission hides the row and leaves its widgets untouched.
        Node.Active = target is { Enabled: true };
        if (!Node.Active)
            return;
        InitializeStatic();
        // The blinkers own their tweens, so killing those of this row does not stop them.
        _newBlinker?.End(instant: true);
        _completedBlinker?.End(instant: true);
        SetCover(isAcquired ? 0f : 1f);
        SetProgressInstant(progress, setSlider: true);
        ShowButtons();
    }

    public void Acquired(float progress)
    {
        SetProgressInstant(progress, setSlider: true);
        FadeCover(0f);
        Blink(_newBlinker, _newDuration);
        _onNewEvent?.Invoke();
        ShowButtons();
    }

    public void Advanced(float progress)
    {
        SlideTo(progress);
        SetDelay(_progressedDuration);
        ShowButtons();
    }

    public void Completed(float progress)
    {
        SlideTo(progress);
        Blink(_completedBlinker, _completedDuration);
        _onCompletedEvent?.Invoke();
    }

    public void Unacquired(float progress)
    {
        SetProgressInstant(progress, setSlider: true);
        FadeCover(1f);
        // Holds back a following acquisition until the cover has faded in.
        SetDelay(_endedDuration);

        // The mission may have been handed out again before its release was played.
        Tween.Delay(this, _endedDuration, () => Node.Active = Mission.State.IsAcquired);
    }

    public void OnCollectClicked()
    {
        Log.Info("==== collect");
        // Set first, so that CheckComplete runs with the mission already validated.
        Mission.State.IsValidated = true;
        Mission.State.CheckComplete();
    }

    public void OnRVWatched()
    {
        Log.Info($"===max prog: {Mission.MaxProgress}");
        Mission.State.IsValidated = true;
        // Adds the whole goal whatever has been done: at 3 of 10 it adds 10, not 7.
        Mission.State.AddToProgress(Mission.MaxProgress);
    }

    /// <summary>
    /// With setSlider false the text jumps to the new value while the bar is left for SlideTo to
    /// move. A value of 2.5 out of 10 reads "2.5/10".
    /// </summary>
    public void SetProgressInstant(float value, bool setSlider)
    {
        _currentProgressText?.Text = $"{Format(value)}/{Format(Mission.MaxProgress)}";
        if (setSlider)
            _progressSlider?.Fill = Mission.State.NormalizeProgress(value);
    }

    /// <summary>Keeps the row busy for at least that long from now.</summary>
    public void SetDelay(float delay) => _nextAvailableTime = MathF.Max(_nextAvailableTime, Time.Elapsed + delay);

    protected override void OnFrame()
    {
        if (Device.DebugBuild && Input.KeyPressed(Key.I))
            Target?.State.AddToProgress(Target.MaxProgress);
    }

    private void InitializeStatic()
    {
        _titleText?.Text = Mission.DisplayName;
        // The description may be a translation key; if no such key exists, it is shown as it
        // stands.
        _descriptionText?.Text = Localization.KeyExist(Mission.Description)
            ? Localization.GetTranslation(Mission.Description)
            : Mission.Description;
        _iconImage?.Sprite = Mission.Icon;
        _rewardImage?.Sprite = Mission.RewardIcon;
        _rewardText?.Text = $"+{Mission.RewardAmount}";
        _activeIfAnyReward?.Active = Mission.RewardIcon is not null;
        // An icon with an amount of 1 turns on the first node but not this one, an amount of 5
        // turns on both, and no icon neither.
        _activeIfMultiplesRewards?.Active = Mission is { RewardIcon: not null, RewardAmount: > 1 };
        _maxProgressText?.Text = Format(Mission.MaxProgress);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every language: 2.456 gives "2.46"
    /// with the default format.
    /// </summary>
    private string Format(float progress) => progress.ToString(_progressFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// The two buttons ask for opposite values of IsComplete, so they do not show together.
    /// </summary>
    private void ShowButtons()
    {
        _skipButton?.Active = Mission.State is { IsAcquired: true, IsComplete: false };
        _collectButton?.Active = Mission.State is { IsComplete: true, IsValidated: false };
    }

    private void SetCover(float alpha) => _unacquiredCover?.Color = _unacquiredCover.Color.WithAlpha(alpha);

    /// <summary>
    /// Starts at the cover's present alpha, so a fade that interrupts another does not jump.
    /// Without a cover, start and end are equal and SetCover does nothing.
    /// </summary>
    private void FadeCover(float alpha) =>
        Tween.Value(this, _unacquiredCover?.Color.A ?? alpha, alpha, _endedDuration, SetCover).Eased(Easing.Linear);

    private void SlideTo(float progress)
    {
        SetProgressInstant(progress, setSlider: false);
        // Two slides would both write the bar's fill. The new one starts from wherever the old one
        // stopped.
        sliderMove?.Kill();
        if (_progressSlider is { } slider)
            sliderMove = Tween
                .Value(
                    this,
                    slider.Fill,
                    Mission.State.NormalizeProgress(progress),
                    _progressedDuration,
                    fill => slider.Fill = fill
                )
                .Eased(Easing.Linear);
    }

    /// <summary>
    /// Keeps the row busy for as long as the blink lasts, even without a blinker, then lets the
    /// graphic fade out.
    /// </summary>
    private void Blink(GraphicBlinker? blinker, float seconds)
    {
        SetDelay(seconds);
        blinker?.Begin();
        Tween.Delay(this, seconds, () => blinker?.End(instant: false));
    }
}
