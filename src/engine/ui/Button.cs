/*
 * Turns the pointer calls of a control into events: a press sets IsDown and raises Pressed, and
 * Clicked follows only after the release has cleared IsDown.
 */
namespace ParcelLane.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Raised as soon as the pointer goes down.</summary>
    public event Action? Pressed;

    public bool IsDown { get; private set; }

    protected internal override void OnPointerDown()
    {
        IsDown = true;
        Pressed?.Invoke();
    }

    protected internal override void OnPointerUp() => IsDown = false;

    protected internal override void OnClick() => Clicked?.Invoke();

    protected override void OnDisable() => IsDown = false;
}
