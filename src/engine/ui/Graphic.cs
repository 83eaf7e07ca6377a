namespace ParcelLane.Engine;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture, or colours the letters.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the pointer, even when clear, and hands it to the nearest handler on its node or above.</summary>
    public bool BlocksPointer { get; set; }
}
