namespace ParcelLane.Engine;

/// <summary>The virtual screen: portrait, y up, origin at the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2f;

    /// <summary>Where the picture lies in a window of that size: as large as fits, centred, on whole pixels.</summary>
    public static Rect Viewport(Vector2 window)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Size * MathF.Min(window.X / Width, window.Y / Height)));
        var corner = Vector2.Truncate((window - size) / 2f);
        return new Rect(corner, corner + size);
    }

    /// <summary>From a window's coordinates, which run down from its top left.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 window)
    {
        var viewport = Viewport(window);
        var share = (point - viewport.Min) / viewport.Size;
        return new Vector2(share.X, 1f - share.Y) * Size;
    }
}
