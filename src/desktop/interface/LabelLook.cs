namespace ParcelLane.Desktop;

/// <summary>All that a label's picture depends on. Its alpha is left out, so that fading does not paint it anew.</summary>
internal readonly record struct LabelLook(
    string Text,
    Vector2 Box,
    float FontSize,
    TextAlign Align,
    bool Wraps,
    bool Rich,
    Color Color,
    float Outline,
    float Shadow,
    Color OutlineColor,
    float Glow = 0f
)
{
    public static LabelLook Of(Label label) =>
        new(
            label.Text,
            label.Node.Ui.Size,
            label.FontSize,
            label.Align,
            label.Wraps,
            label.Rich,
            label.Color.WithAlpha(1f),
            label.Outline,
            label.Shadow,
            label.OutlineColor,
            label.Glow
        );
}
