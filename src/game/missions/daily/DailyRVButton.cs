namespace Orvane.Meta.Quest;

/// <summary>A row's two buttons: finish the mission for a video, or collect a finished one.</summary>
public sealed class DailyRVButton : Component
{
    public required Node _skipButton;
    public required Node _collectButton;

    private SingleMissionView View => Node.Get<SingleMissionView>();

    public void OnRVClick()
    {
        if (View.Target is { State.IsComplete: false })
            Pellaxo.ShowRewardedVideo(OnVideoComplete, "DailyMissionSkip");
    }

    public void OnVideoComplete(bool complete)
    {
        if (!complete)
            return;
        _skipButton.Active = false;
        View.OnRVWatched();
    }

    public void OnCollectClick()
    {
        _collectButton.Active = false;
        View.OnCollectClicked();
    }
}
