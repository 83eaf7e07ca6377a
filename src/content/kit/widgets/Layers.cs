namespace ParcelLane.Content;

/// <summary>Short ways to write the layers of a vector sprite.</summary>
public static class Layers
{
    /// <param name="round">Grows the shape by this much and rounds its corners.</param>
    public static VectorLayer Fill(string path, Swatch swatch, float round = 0f) =>
        new(path, swatch.Top)
        {
            Bottom = swatch.Bottom,
            StrokeWidth = round * 2f,
            Stroke = swatch.Middle,
        };

    public static VectorLayer Stroke(string path, Swatch swatch, float width) =>
        new(path, Color.Clear) { StrokeWidth = width, Stroke = swatch.Top };

    /// <summary>An icon on a 100 by 100 field, with a dark outline all round. Keep 8 units clear at the edges.</summary>
    public static VectorSprite Sticker(string name, params IReadOnlyList<VectorLayer> layers)
    {
        var outline = layers
            .Select(layer =>
                layer with
                {
                    Top = layer.Top.A > 0f ? Palette.Ink.Top : Color.Clear,
                    Bottom = null,
                    StrokeWidth = layer.StrokeWidth + 9f,
                    Stroke = Palette.Ink.Top,
                }
            )
            .ToList();
        var shadow = outline.Select(layer =>
            layer with
            {
                Transform = layer.Transform * Matrix3x2.CreateTranslation(0f, 3f),
            }
        );
        return new VectorSprite(name, new Vector2(100f), [.. shadow, .. outline, .. layers]);
    }
}
