/*
 * Decides in the first frame whether to show itself, and if so labels itself with twice a step's
 * gain. A click asks for a video, and only its success speeds up the unlock and hides the button.
 */
namespace ParcelLane.Game;

/// <summary>Offers two more steps of the unlock bar for a video.</summary>
public sealed class FasterSkinUnlockButton : Component
{
    public required Button btnRef;
    public required Label infoText;

    public float GetDeltaValue()
    {
        var (steps, level) = (
            PlayerProgressDataController.current.levelProgressSteps,
            Saved.Various.selectedProgressLevel
        );
        if (level + 1 >= steps.Count - 1)
            return (steps[Math.Min(level, steps.Count - 1)] - steps[Math.Min(level, steps.Count - 1) - 1] % 100) * 2f;
        // The remainder makes a step that ended at 100 count as 0: from 100 to 30 gives 60, as
        // does from 30 to 60.
        return (steps[level + 1] - (level < 0 ? 0 : steps[level] % 100)) * 2f;
    }

    public void OnButtonClick() => Pellaxo.ShowRewardedVideo(OnRvCompleted, "FasterSkinUnlockRV");

    public void OnRvCompleted(bool success)
    {
        if (!success)
            return;
        GamePlay.current.UnlockSkinRvX2();
        Node.Active = false;
    }

    protected override void OnFirstFrame()
    {
        Node.Active = Flags.Now.FasterSkinUnlockRV && !GamePlay.current.UnlockWasHastened;
        if (!Node.Active)
            return;
        btnRef.Clicked += OnButtonClick;
        infoText.Text = $"+{(int)GetDeltaValue()}%";
    }
}
