/*
 * Tweens add themselves here when made, and Run advances them in that order, then drops the
 * finished ones.
 */
namespace ParcelLane.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(SceneObject target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Target == target)
                tweens[i].Kill(complete);
    }

    public void Run(Node? only = null)
    {
        // The count is fixed beforehand, so tweens added by callbacks wait for the next run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                // With a node given, tweens outside its tree or without a target stand still but
                // stay listed.
                if (!tween.InSequence && (only is null || NodeOf(tween.Target)?.IsUnder(only) == true))
                    tween.Advance();
            }
            catch (Exception exception)
            {
                // Killed, so that it does not throw again each step.
                tween.Kill();
                Log.Fault(exception, $"A tween of {tween.Target}");
            }
        }
        tweens.RemoveAll(static tween => tween.InSequence || !tween.Active);
    }

    private static Node? NodeOf(SceneObject? target) => target as Node ?? (target as Component)?.Node;
}
