/*
 * Loops a graphic's alpha through fade in, hold, fade out and hold, which takes 0.45 seconds with
 * the default times. Begin starts the loop and End stops it.
 */
namespace Orvane.Meta.Quest;

/// <summary>Makes a graphic pulse between clear and opaque.</summary>
public sealed class GraphicBlinker : Component
{
    public required Graphic _graphic;
    public float transitionTime = 0.15f,
        coloredStandByTime = 0.1f,
        offStandByTime = 0.05f;

    private Tween? blinking;

    public void Begin()
    {
        // A running blink goes on undisturbed instead of starting over.
        if (blinking is { Active: true })
            return;
        End(instant: true);
        blinking = new Sequence(this)
            .Append(Fade(1f))
            .AppendInterval(coloredStandByTime)
            .Append(Fade(0f))
            .AppendInterval(offStandByTime)
            .Looped();
    }

    public void End(bool instant)
    {
        blinking?.Kill();
        // Also stops a fade left by an earlier End, which would otherwise keep changing the alpha.
        Tween.KillAll(_graphic);
        if (instant)
            _graphic.Color = _graphic.Color.WithAlpha(0f);
        else
            Fade(0f);
    }

    protected override void OnWake() => End(instant: true);

    private Tween Fade(float alpha) => _graphic.TweenAlpha(alpha, transitionTime).Eased(Easing.Linear);
}
