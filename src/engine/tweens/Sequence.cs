/*
 * The inherited Seek works out cycle and progress, and Show turns them into a time that it passes
 * on to the items, less their start. Items keep their own begun and ended state, which Rewind
 * clears between rounds.
 */
namespace ParcelLane.Engine;

/// <summary>A timeline of tweens and calls. It runs forwards only; an empty one completes in its first step.</summary>
public sealed class Sequence(SceneObject? target = null) : Tween(target, 0f, null)
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private int round;

    public Sequence Append(Tween tween) => Insert(Seconds, tween);

    public Sequence AppendInterval(float seconds) => Append(new Tween(null, seconds, null));

    public Sequence Insert(float atSeconds, Action call) => Insert(atSeconds, Delay(null, 0f, call));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        // The tween joined the runner when it was made; this flag makes the runner drop it, so
        // that only the sequence drives it.
        tween.InSequence = true;
        // Keeps items sorted by start, equal starts in order of insertion: 1 put into 0, 1, 2
        // lands at index 2.
        items.Insert(items.FindLastIndex(item => item.Start <= atSeconds) + 1, (atSeconds, tween));
        Seconds = MathF.Max(Seconds, atSeconds + tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        round = 0;
        items.ForEach(item => item.Tween.Rewind());
    }

    private protected override void Show(float progress, int cycle)
    {
        // A long step can pass the end of a round, so each round passed is played out first, with
        // its calls, and then rewound.
        for (; round < cycle; round++)
        {
            SeekItems(float.MaxValue);
            items.ForEach(item => item.Tween.Rewind());
        }
        SeekItems(progress >= 1f ? float.MaxValue : progress * Seconds);
    }

    private void SeekItems(float time)
    {
        // An item's call may kill this sequence or destroy its target, which stops the later
        // items.
        for (var i = 0; i < items.Count && Active; i++)
            items[i].Tween.Seek(time - items[i].Start);
    }
}
