namespace ParcelLane.Engine;

/// <summary>Shows a value on a bar. The player cannot move it.</summary>
public sealed class Slider : Component
{
    public float Min { get; set; }
    public float Max { get; set; } = 1f;

    /// <summary>Its fill follows the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>Its anchor moves across its parent, from left to right.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Lerp(Min, Max, Maths.InverseLerp(Min, Max, value));
            Show();
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Bar?.Fill = share;
        Handle?.Ui.Anchor = Anchor.At(share, Handle.Ui.Anchor.Min.Y);
    }
}
