/*
 * Slides between menu pages by tweening their X positions and invoking their start and end
 * callbacks. TranistionTo turns input off, splits the trip into legs and queues each one through
 * Append on a single sequence. CurrentIndex advances while the legs are queued, so it names the
 * destination before the first leg has played. SagaPages must be filled first, since both public
 * methods index it.
 */
namespace ParcelLane.Game;

/// <summary>The carousel of the menu's pages. No control answers while it turns.</summary>
public sealed class SagaPageTransition : Component
{
    private const float SlideSeconds = 0.25f;
    private const float OffScreen = 2f * Screen.Width;

    public List<SagaPage> SagaPages = [];
    public int CurrentIndex;

    public void TranistionTo(int targetIndex)
    {
        var saga = SagaController.Instance!;
        // Set before a leg begins, because the shops' start callbacks compare it with their own
        // page to tell a destination from a page passed by.
        saga.targetSelect = targetIndex;
        Log.Error("targetIndex  " + targetIndex);
        SagaController.VibrateSelection();

        Interface.InputEnabled = false;
        var sequence = new Sequence(this);
        var direction = targetIndex >= CurrentIndex ? 1 : -1;
        // From 2 to 4, both World pages, the first leg stops at 3; page 3 is UI, so the second leg
        // goes straight to 4. From 0 to 4 takes one leg.
        while (CurrentIndex != targetIndex)
        {
            // One 3D view cannot slide over another: the page between them passes by and hides the cut.
            var betweenViews = IsWorld(SagaPages[CurrentIndex]) && IsWorld(SagaPages[targetIndex]);
            var stop = betweenViews ? CurrentIndex + direction : targetIndex;
            Append(sequence, SagaPages[CurrentIndex], SagaPages[stop], direction);
            CurrentIndex = stop;
        }
        sequence.OnComplete(() => Interface.InputEnabled = !saga.TransitionScreen.showing);
    }

    /// <summary>Clears the page on show away at once, for a 3D view that is in place already.</summary>
    public void JumpTo(int index)
    {
        // No page callback runs on a jump, so the caller must do whatever those callbacks would
        // have done.
        Place(SagaPages[CurrentIndex], -OffScreen);
        CurrentIndex = index;
    }

    private static bool IsWorld(SagaPage page) => page.PageType == SagaPageType.World;

    private static void Place(SagaPage page, float x)
    {
        // A page without Visuals stays where it is and takes part through its callbacks alone.
        if (page.Visuals.OrNull() is { } visuals)
            visuals.Ui.Position = visuals.Ui.Position with { X = MathF.Round(x) };
    }

    private void Append(Sequence sequence, SagaPage CurrentPage, SagaPage Nextpage, int direction)
    {
        void Slide(float t)
        {
            // At t = 0 the current page is at 0 and the next one a full OffScreen away on the side
            // of direction; at t = 1 the next page has reached 0.
            Place(CurrentPage, -OffScreen * direction * t);
            Place(Nextpage, OffScreen * direction * (1f - t));
        }

        void Begin()
        {
            if (!IsWorld(Nextpage))
                CurrentPage.OnTransitionedAwayStart?.Invoke(direction);
            Nextpage.OnTransitionStart?.Invoke(direction);
            if (IsWorld(Nextpage))
                CurrentPage.OnTransitionedAwayStart?.Invoke(direction);
        }

        void End()
        {
            CurrentPage.OnTransitionedAwayEnd?.Invoke(direction);
            Nextpage.OnTransitionEnd?.Invoke(direction);
            SagaController.VibrateSelection();
        }

        sequence.Append(
            Tween.Value(this, 0f, 1f, SlideSeconds, Slide).Eased(Easing.Linear).OnStart(Begin).OnComplete(End)
        );
    }
}
