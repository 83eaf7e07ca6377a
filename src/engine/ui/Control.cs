namespace ParcelLane.Engine;

/// <summary>A component that answers the pointer on the blocking graphics of its node and those below it.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    protected internal virtual void OnPointerDown() { }

    /// <summary>Follows every press: on release, or when a drag takes the pointer away.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Pressed and released on this control, without a drag in between.</summary>
    protected internal virtual void OnClick() { }
}

/// <summary>A component that takes over a press under it once the pointer has moved.</summary>
public interface IDraggable
{
    void OnDrag(Vector2 delta);

    void OnDragEnd();
}
