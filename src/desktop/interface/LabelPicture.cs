using Silk.NET.OpenGL;
using SkiaSharp;

namespace ParcelLane.Desktop;

/// <summary>A label's letters, painted at one density.</summary>
internal sealed class LabelPicture : IDisposable
{
    private const float LargestSide = 4096f;

    /// <param name="density">Pixels to a unit of the label's node.</param>
    public LabelPicture(GL gl, Typefaces typefaces, LabelLook label, float density)
    {
        var layout = new TextLayout(label, letter => typefaces[letter].Advance);
        var (reach, drop) = (label.Outline * layout.FontSize, label.Shadow * layout.FontSize);
        // The blur's reach, and half of the stroke that fattens it.
        var glow = 1.25f * label.Glow * layout.FontSize;
        var ink = layout
            .Letters.Select(letter => Placement(letter).MapRect(typefaces[letter.Rune].Outline.Bounds))
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);
        ink.Inflate(MathF.Max(reach, glow), MathF.Max(reach + MathF.Abs(drop), glow));
        density = MathF.Min(density, LargestSide / MathF.Max(ink.Width, ink.Height));

        var corner = Vector2.Round(new Vector2(ink.Left, ink.Top) * density) - new Vector2(2f);
        var size = Vector2.Round(new Vector2(ink.Width, ink.Height) * density) + new Vector2(4f);
        Area = new Rect(
            new Vector2(corner.X, -corner.Y - size.Y) / density,
            new Vector2(corner.X + size.X, -corner.Y) / density
        );
        Texture = GpuTexture.Paint(
            gl,
            (int)size.X,
            (int)size.Y,
            canvas =>
            {
                canvas.Translate(-corner.X, -corner.Y);
                canvas.Scale(density);
                if (glow > 0f)
                    PaintGlow(canvas, typefaces, layout, label);
                if (reach > 0f || drop != 0f)
                    PaintBacking(canvas, typefaces, layout, label);
                using var paint = new SKPaint { IsAntialias = true };
                foreach (var letter in layout.Letters)
                {
                    paint.Color = letter.Color.ToSkia();
                    Draw(canvas, typefaces, letter, paint);
                }
            }
        );
    }

    public GpuTexture Texture { get; }

    /// <summary>What the texture covers, from the top left of the label's rectangle, y up.</summary>
    public Rect Area { get; }

    public void Dispose() => Texture.Dispose();

    private static SKMatrix Placement(PlacedLetter letter) =>
        SKMatrix.CreateScaleTranslation(letter.FontSize, letter.FontSize, letter.Origin.X, letter.Origin.Y);

    /// <summary>A blur of the letters, fattened a little, that fades out by the time it has spread as far as asked.</summary>
    private static void PaintGlow(SKCanvas canvas, Typefaces typefaces, TextLayout layout, LabelLook label)
    {
        // In the units of a letter's outline, which the letter's own placement scales to its size.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, label.Glow / 3f);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = label.OutlineColor.ToSkia(),
            MaskFilter = blur,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = label.Glow / 2f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var letter in layout.Letters)
            Draw(canvas, typefaces, letter, paint);
    }

    /// <summary>Outline and shadow share one layer, so that a see-through colour is even where they overlap.</summary>
    private static void PaintBacking(SKCanvas canvas, Typefaces typefaces, TextLayout layout, LabelLook label)
    {
        using var layer = new SKPaint { Color = label.OutlineColor.ToSkia() };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = label.OutlineColor.WithAlpha(1f).ToSkia(),
            StrokeWidth = 2f * label.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.SaveLayer(layer);
        foreach (var drop in new[] { 0f, label.Shadow * layout.FontSize }.Distinct())
        foreach (var letter in layout.Letters)
        {
            var dropped = letter with { Origin = letter.Origin + new Vector2(0f, drop) };
            paint.IsStroke = false;
            Draw(canvas, typefaces, dropped, paint);
            paint.IsStroke = true;
            if (label.Outline > 0f)
                Draw(canvas, typefaces, dropped, paint);
        }
        canvas.Restore();
    }

    private static void Draw(SKCanvas canvas, Typefaces typefaces, PlacedLetter letter, SKPaint paint)
    {
        canvas.Save();
        canvas.Concat(Placement(letter));
        canvas.DrawPath(typefaces[letter.Rune].Outline, paint);
        canvas.Restore();
    }
}
