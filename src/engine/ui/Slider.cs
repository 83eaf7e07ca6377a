namespace ParcelLane.Engine;

/// <summary>Shows a value from 0 to 1 as the fill of a bar. The player cannot move it.</summary>
public sealed class Slider : Component
{
    public required Image Bar { get; init; }

    public float Value
    {
        get;
        set => Bar.Fill = field = Maths.Clamp01(value);
    }

    protected override void OnEnable() => Bar.Fill = Value;
}
