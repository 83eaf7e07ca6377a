using System.Collections.Concurrent;
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>The plates that widgets are made of. Most are sliced, so one sprite serves every size.</summary>
public static class Frames
{
    private const float Outline = 6f;
    private static readonly ConcurrentDictionary<(string Kind, Swatch Swatch, float Radius), Sprite> Made = [];

    /// <summary>White, to be coloured by its image.</summary>
    public static Sprite Disc { get; } =
        new VectorSprite("Disc", new Vector2(100f), Fill(Circle(50, 50, 49), Color.White));

    public static Sprite Ring { get; } =
        new VectorSprite("Ring", new Vector2(100f), Stroke(Circle(50, 50, 43), Color.White, 12f));

    public static Sprite Glow { get; } = new VectorSprite("Glow", new Vector2(100f), Fading(Circle(50, 50, 50)));

    public static Sprite Rays { get; } =
        new VectorSprite(
            "Rays",
            new Vector2(100f),
            Fading(string.Concat(Enumerable.Range(0, 12).Select(i => Wedge(50, 50, 50, i * 30f - 8f, i * 30f + 8f))))
        );

    /// <summary>A white rounded rectangle, to be coloured by its image.</summary>
    public static Sprite Rounded(float radius) =>
        Sliced("Rounded", Color.White, radius, 1f, size => [Fill(Rect(0, 0, size, size, radius), Color.White)]);

    /// <summary>A rounded rectangle with a gradient and no outline.</summary>
    public static Sprite Shaded(Swatch swatch, float radius) =>
        Sliced("Shaded", swatch, radius, 1f, size => [Fill(Rect(0, 0, size, size, radius), swatch)]);

    /// <summary>An outlined plate with a lip below and a shine above: buttons, cards and panels.</summary>
    public static Sprite Raised(Swatch swatch, float radius = 36f)
    {
        var lip = MathF.Min(14f, radius * 0.36f);
        return Sliced(
            "Raised",
            swatch,
            radius,
            lip,
            size =>
            {
                var inner = size - 2f * Outline;
                return
                [
                    Fill(Rect(0, 0, size, size, radius), Palette.Ink.Top),
                    Fill(Rect(Outline, Outline, inner, inner, radius - Outline), swatch.Darker(0.3f).Bottom),
                    Fill(Rect(Outline, Outline, inner, inner - lip, radius - Outline), swatch.Lighter(0.55f).Top),
                    Fill(Rect(Outline, Outline + 5f, inner, inner - lip - 5f, radius - Outline), swatch),
                ];
            }
        );
    }

    /// <summary>A hollow in a plate: the track of a bar, the place of a picture.</summary>
    public static Sprite Sunken(Swatch swatch, float radius = 28f) =>
        Sliced(
            "Sunken",
            swatch,
            radius,
            6f,
            size =>
                [
                    Fill(Rect(0, 0, size, size, radius), swatch.Darker(0.2f).Bottom),
                    Fill(Rect(0, 6f, size, size - 6f, radius), new Swatch(swatch.Bottom, swatch.Middle)),
                ]
        );

    /// <summary>A banner with folded tails, for a title; 800 by 170.</summary>
    public static Sprite Ribbon(Swatch swatch) =>
        Made.GetOrAdd(
            ("Ribbon", swatch, 0f),
            _ =>
            {
                const string Tails = "M8 48H120V160H8L44 104zM792 48H680V160H792L756 104z";
                var band = Rect(70, 8, 660, 124, 22);
                return new VectorSprite(
                    "Ribbon",
                    new Vector2(800f, 170f),
                    Stroke(Tails, Palette.Ink, 2f * Outline),
                    Fill(Tails, swatch.Darker(0.28f)),
                    Stroke(band, Palette.Ink, 2f * Outline),
                    Fill(band, swatch),
                    Fill(Rect(88, 16, 624, 9, 4.5f), swatch.Lighter(0.55f).Top)
                );
            }
        );

    private static VectorLayer Fading(string path) =>
        new(path, Color.White) { Bottom = Color.White.WithAlpha(0f), Radial = true };

    // The middle is kept long so that most of a gradient lies in the part that stretches.
    private static Sprite Sliced(
        string kind,
        Swatch swatch,
        float radius,
        float beyondRadius,
        Func<float, VectorLayer[]> draw
    ) =>
        Made.GetOrAdd(
            (kind, swatch, radius),
            _ =>
            {
                var border = radius + beyondRadius;
                return new VectorSprite(kind, new Vector2(border * 4f), draw(border * 4f)) { Border = border };
            }
        );
}
