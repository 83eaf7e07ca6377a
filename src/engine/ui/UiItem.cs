namespace ParcelLane.Engine;

/// <summary>A graphic with all that its ancestors do to it.</summary>
public readonly record struct UiItem(
    Graphic Graphic,
    CanvasSpace Space,
    float Alpha,
    Rect? Clip,
    bool Greyed,
    bool Interactable,
    bool BlocksPointer
)
{
    /// <summary>Whether a point of the virtual screen lies on the graphic's rectangle.</summary>
    public bool Covers(Vector2 point)
    {
        var node = Graphic.Node;
        if (Clip?.Contains(point) == false || !Matrix4x4.Invert(node.Matrix, out var toLocal))
            return false;
        if (Space == CanvasSpace.Screen)
            return node.Ui.Bounds.Contains(Vector3.Transform(point.WithZ(node.Position.Z), toLocal).XY);
        if (Stage.ShownCamera?.RayThrough(point) is not { } ray)
            return false;

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var distance = -local.Origin.Z / local.Direction.Z;
        return distance > 0f && distance < Stage.ShownCamera.Far && node.Ui.Bounds.Contains(local.At(distance).XY);
    }
}
