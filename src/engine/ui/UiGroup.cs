namespace ParcelLane.Engine;

/// <summary>Fades, or shuts off from the pointer, everything under it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>While off, its graphics still block the pointer but no control answers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Drains the colour out, as for a control that is switched off.</summary>
    public bool Greyed { get; set; }
}
