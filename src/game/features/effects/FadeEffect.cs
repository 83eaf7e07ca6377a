namespace ParcelLane.Game;

/// <summary>Fades the image on its node in when enabled and out when disabled.</summary>
public sealed class FadeEffect : Component
{
    private const float FadeSeconds = 1f;

    private Image img = null!;
    private Tween? fade;

    protected override void OnWake() => img = Node.Get<Image>();

    protected override void OnEnable() => FadeTo(1f);

    protected override void OnDisable() => FadeTo(0f);

    private void FadeTo(float alpha)
    {
        fade?.Kill();
        fade = img.TweenAlpha(alpha, FadeSeconds);
    }
}
