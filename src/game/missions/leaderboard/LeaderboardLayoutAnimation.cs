/*
 * Plays the climb as nested routines over the rows of LeaderboardLayoutUI. At either end of the
 * table it only waits and then places the new rank. Otherwise the player's row grows, the
 * neighbours slide by one Pitch per rank while the score counts, the last ranks are set and the
 * row shrinks back. Row positions must be whole steps before each recycling, so every slide ends
 * exactly at its target.
 */
namespace Orvane.Meta;

/// <summary>The climb: the player's row lifts, the neighbours slide past it ever more slowly, and it settles.</summary>
public sealed class LeaderboardLayoutAnimation(LeaderboardLayoutUI layoutUI, LeaderboardAnimationData data)
{
    private const float FirstPlaceSeconds = 1.5f;
    private const float SecondsBetweenPhases = 0.3f;
    private const float RankStepPower = 1.3f;
    private const Ease ScoreEase = Ease.EaseOutQuad;

    public event Action? rankUpdated;

    private LeaderboardRankLogic Ranks => layoutUI.RankLogic;

    public IEnumerator<Wait> LaunchAnimationAsync(bool goUp) =>
        Ranks.PlayerRank is LeaderboardConst.firstRank or LeaderboardConst.lastRank
            ? FirstPlaceAnimationAsync()
            : AnimationAsync(goUp);

    private static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        // One second at 0.25 per frame shows 0, 0.25, 0.5 and 0.75, then 1 from the call below.
        // With zero or negative seconds the loop is skipped, and only the final state is shown,
        // without waiting a frame.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            show(elapsed / seconds);
            yield return Wait.Frame;
        }
        show(1f);
    }

    // At either end of the table nothing slides.
    private IEnumerator<Wait> FirstPlaceAnimationAsync()
    {
        layoutUI.ShowPlayerSlot(Ranks.PlayerRank);
        yield return Wait.RealSeconds(FirstPlaceSeconds);
        if (Ranks.RankStep == 0)
            yield break;
        // The column is rebuilt around the new rank before ShowPlayerSlot opens the gap, because
        // PlaceAround resets every position.
        layoutUI.PlaceAround(Ranks.NewRank);
        layoutUI.ShowPlayerSlot(Ranks.NewRank);
        layoutUI.RefreshPlayerRank();
    }

    private IEnumerator<Wait> AnimationAsync(bool goUp)
    {
        yield return Wait.For(ScalePlayerSlotAsync(data.playerUpScaleFactor, data.playerUpScaleDuration));
        yield return Wait.For(ProcessSlotsAndScoreIncreaseAsync(goUp));
        yield return Wait.RealSeconds(SecondsBetweenPhases);
        layoutUI.MoveLastSlots(goUp);
        yield return Wait.Frame;
        yield return Wait.For(ScalePlayerSlotAsync(1f, data.playerDownScaleDuration));
        yield return Wait.RealSeconds(SecondsBetweenPhases);
        rankUpdated?.Invoke();
        layoutUI.RefreshPlayerRank();
        yield return Wait.RealSeconds(data.waitingTime);
    }

    // A place takes at least a frame to slide, so those that are behind schedule jump.
    private IEnumerator<Wait> ProcessSlotsAndScoreIncreaseAsync(bool goUp)
    {
        var ease = CalculationEasing.GetEasingFunction(ScoreEase)!;
        var (steps, elapsed, scheduled) = (Ranks.RankStep, 0f, 0f);
        for (var i = 0; i < steps; i++)
        {
            // The score trails the steps: from 1000 to 2000 in 4 steps, the third has t = 0.5,
            // eased to 0.75, and shows 1750. The exact new score is set after the loop.
            layoutUI.PlayerSlot.UpdateScore(
                Maths.RoundToInt(Maths.Lerp(Ranks.PreviousScore, Ranks.NewScore, ease(0f, 1f, (float)i / steps)))
            );
            // What is left of the duration, shared so that later steps get more. With 4 seconds
            // and 4 steps they take about 0.66, 0.80, 1.03 and 1.51 seconds, and the last gets all
            // that remains.
            var stepTime = (data.duration - elapsed) / MathF.Pow(steps - i, RankStepPower);
            scheduled += stepTime;
            var began = Time.Real;
            yield return Wait.For(
                SlideNeighbours(goUp ? -layoutUI.Pitch : layoutUI.Pitch, elapsed <= scheduled ? stepTime : 0f)
            );
            elapsed += Time.Real - began;
            // Only after the slide, since the recycled row is placed next to where the leading one
            // has come to rest.
            layoutUI.SwitchLastSlotIndex(goUp);
        }
        layoutUI.PlayerSlot.UpdateScore(Ranks.NewScore);
    }

    private IEnumerator<Wait> SlideNeighbours(float shift, float seconds)
    {
        // Read once, before the slide, so that each frame is computed from the start and no error
        // builds up. Going up, shift is negative and the neighbours move down: with a Pitch of 100
        // and top 0, row 2 is at -250 halfway.
        var top = layoutUI.Slots[0].AnchoredPosition.Y;
        return Over(
            seconds,
            t =>
            {
                for (var row = 0; row < layoutUI.Slots.Count; row++)
                    layoutUI.Slots[row].AnchoredPosition = new Vector2(0f, top - layoutUI.Pitch * row + shift * t);
            }
        );
    }

    private IEnumerator<Wait> ScalePlayerSlotAsync(float target, float seconds)
    {
        var row = layoutUI.PlayerSlot.Node;
        var start = row.LocalScale.X;
        return Over(seconds, t => row.Scaled(Maths.Lerp(start, target, t)));
    }
}
