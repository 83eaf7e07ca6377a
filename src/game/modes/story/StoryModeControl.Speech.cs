namespace ParcelLane.Game;

// The speech bubble, and the offers that are made in it.
public sealed partial class StoryModeControl
{
    private const float paragraphWait = 1.5f;
    private const float OfferSeconds = 5f;

    public required Template speechBubbleTemplate;

    /// <summary>The dialogue: groups, numbered as in <see cref="StoryText"/>, of paragraphs.</summary>
    public required IReadOnlyList<IReadOnlyList<string>> contentObject;

    /// <summary>A bubble is typing.</summary>
    public bool waitForSpeech;

    /// <summary>An offer or the zone choice is open, or its payout is still running.</summary>
    public bool waitForChoiche;

    private bool skipTimer;

    // One tap finishes the paragraph, and a second cuts the pause after it short.
    private int skipClick;

    public SpeechBubbleControl? speechBubble { get; private set; }

    public IReadOnlyList<string> convertContentText(int childID) => contentObject[childID];

    /// <summary>Shows a new bubble and types the paragraphs. The last one stays.</summary>
    public IEnumerator<Wait> feedBubble(string titleName, IReadOnlyList<string> bubbleFeed, float raisedBy = 0f)
    {
        waitForSpeech = true;
        HideBubble();
        var bubble = speechBubble = speechBubbleTemplate.Spawn(container).Get<SpeechBubbleControl>();
        bubble.Node.Ui.Position += Vector2.UnitY * raisedBy;
        (bubble.titleText.Text, bubble.bubbleText.Text) = (titleName, "");
        yield return Wait.Seconds(0.5f);

        foreach (var (index, paragraph) in bubbleFeed.Index())
        {
            for (var waited = 0f; index > 0 && waited < paragraphWait && skipClick < 2; waited += Time.Delta)
                yield return Wait.Frame;
            (skipClick, bubble.bubbleText.Text) = (0, "");
            foreach (var (text, pause) in Typewriter.Type(paragraph))
            {
                bubble.bubbleText.Text = text;
                if (pause > 0f && skipClick == 0)
                    yield return Wait.Seconds(pause);
            }
        }
        waitForSpeech = false;
    }

    private Wait Say(string title, int group, float raisedBy = 0f) =>
        Wait.For(feedBubble(title, convertContentText(group), raisedBy));

    private void HideBubble() => speechBubble?.Node.Active = false;

    /// <summary>Asks yes or no in the bubble and, after a yes, runs the payout. Silence is a no.</summary>
    /// <param name="placement">Of the video that a yes plays; none for an offer without one.</param>
    private IEnumerator<Wait> Offer(IEnumerator<Wait> payout, string? placement = null)
    {
        Util.reportRewardEvent(EventString.scenario_rv_17, HVAdInnerCore.RewardLoaded);
        if (!HVAdInnerCore.RewardLoaded)
            yield break;

        var bubble = speechBubble!;
        bool? earned = null;
        void Answer(bool yes)
        {
            HideBubble();
            skipTimer = true;
            if (yes && placement is not null)
                RewardedVideo.ShowOrDecline(watched => earned = watched, placement);
            else
                earned = yes;
        }
        bubble.buttonYes.Clicked += () => Answer(true);
        bubble.buttonNo.Clicked += () => Answer(false);
        (bubble.bubbleChoiche.Active, bubble.rvYes.Active) = (true, placement is not null);
        (waitForChoiche, skipTimer) = (true, false);

        for (var timer = 0f; timer < OfferSeconds && !skipTimer; )
        {
            timer += Time.Delta;
            bubble.buttonYesSlider.Value = 1f - timer / OfferSeconds;
            yield return Wait.Frame;
        }
        if (!skipTimer)
            Answer(false);
        yield return Wait.Until(() => earned is not null);
        if (earned is true)
            yield return Wait.For(payout);
        waitForChoiche = false;
    }

    private void EndScene()
    {
        HideBubble();
        waitForStory = false;
    }
}
