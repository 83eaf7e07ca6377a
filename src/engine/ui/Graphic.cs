namespace ParcelLane.Engine;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture, or colours the letters.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the pointer, even when clear, and hands it to the nearest handler on its node or above.</summary>
    public bool BlocksPointer { get; set; }
}

/// <summary>Cuts the graphics under it to its rectangle. For screen canvases, and upright.</summary>
public sealed class Mask : Component;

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
