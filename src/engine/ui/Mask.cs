namespace ParcelLane.Engine;

/// <summary>Cuts the graphics under it to its rectangle. For screen canvases, and upright.</summary>
public sealed class Mask : Component;
