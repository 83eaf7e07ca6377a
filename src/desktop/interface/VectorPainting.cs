/*
 * Paints vector sprites onto a Skia canvas and converts the program's colours to Skia's. Draw
 * scales the canvas to the wanted pixels, then paints the sprite's layers in order, later ones
 * over earlier ones. Each layer's path is parsed anew, placed by its own transform, and given a
 * stroke and then a fill, flat or with a gradient.
 */
using SkiaSharp;

namespace ParcelLane.Desktop;

internal static class VectorPainting
{
    public static SKColor ToSkia(this Color color) =>
        (SKColor)
            new SKColorF(
                Maths.Clamp01(color.R),
                Maths.Clamp01(color.G),
                Maths.Clamp01(color.B),
                Maths.Clamp01(color.A)
            );

    /// <summary>Stretches the sprite over that many pixels.</summary>
    public static void Draw(this SKCanvas canvas, VectorSprite sprite, int width, int height)
    {
        // Each axis scales by itself, so proportions may change. The scale is left on the canvas,
        // so a caller that goes on drawing must save and restore around this call.
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        foreach (var layer in sprite.Layers)
        {
            using var path =
                SKPath.ParseSvgPathData(layer.Path)
                ?? throw new FormatException($"The sprite {sprite.Name} has a malformed path: {layer.Path}");
            var m = layer.Transform;
            canvas.Save();
            // The layer's matrix keeps its translation in the third row, while Skia takes it in
            // the third column, so the terms are passed transposed.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f));
            Draw(canvas, layer, path);
            canvas.Restore();
        }
    }

    private static void Draw(SKCanvas canvas, VectorLayer layer, SKPath path)
    {
        using var blur = layer.Blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layer.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            MaskFilter = blur,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Skia draws a stroke of width 0 as a hairline, hence the check. The fill comes later and
        // covers the stroke's inner half: under an opaque fill, a width of 4 shows 2 outside the
        // shape.
        if (layer.StrokeWidth > 0f)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, layer.StrokeWidth, layer.Stroke.ToSkia());
            canvas.DrawPath(path, paint);
        }

        // The gradient spans the path's tight bounds, before the layer's transform, and so moves
        // and turns with the shape. Under a shader only the paint's alpha counts, and white keeps
        // that full.
        using var gradient = layer.Bottom is { } bottom
            ? Gradient(layer.Top, bottom, layer.Radial, path.TightBounds)
            : null;
        (paint.IsStroke, paint.Shader, paint.Color) = (
            false,
            gradient,
            gradient is null ? layer.Top.ToSkia() : SKColors.White
        );
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The radial form is a unit circle stretched to the box: 40 by 20 gives radii of 20 and 10,
    /// with the first colour in the middle. Corners beyond the ellipse keep the second colour.
    /// </summary>
    private static SKShader Gradient(Color from, Color to, bool radial, SKRect box)
    {
        // A clear end takes the other's hue; it would pull the gradient towards black otherwise.
        SKColor[] colors =
        [
            (from.A > 0f ? from : to.WithAlpha(0f)).ToSkia(),
            (to.A > 0f ? to : from.WithAlpha(0f)).ToSkia(),
        ];
        return radial
            ? SKShader.CreateRadialGradient(
                SKPoint.Empty,
                1f,
                colors,
                null,
                SKShaderTileMode.Clamp,
                SKMatrix.CreateScaleTranslation(box.Width / 2f, box.Height / 2f, box.MidX, box.MidY)
            )
            : SKShader.CreateLinearGradient(
                new SKPoint(0f, box.Top),
                new SKPoint(0f, box.Bottom),
                colors,
                SKShaderTileMode.Clamp
            );
    }
}
