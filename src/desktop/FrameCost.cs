namespace ParcelLane.Desktop;

/// <summary>
/// What the 3D scene's main pass drew after culling, a veil twice, for its depth and for its colour; shadows and the
/// interface are not counted.
/// </summary>
public readonly record struct FrameCost(int Triangles, int DrawCalls)
{
    public static FrameCost operator +(FrameCost a, FrameCost b) =>
        new(a.Triangles + b.Triangles, a.DrawCalls + b.DrawCalls);
}
