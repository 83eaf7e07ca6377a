using System.Text;
using SkiaSharp;

namespace ParcelLane.Desktop;

/// <summary>The system's bold Chinese font, and whatever stands in for the letters that it lacks.</summary>
internal sealed class Typefaces
{
    private const float MeasuringSize = 256f;

    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly SKTypeface chinese =
        Match(new Rune('递'))
        ?? throw new CannotStartException(
            "No Chinese font is installed. Install one (on Debian or Ubuntu: fonts-noto-cjk) and start again."
        );

    public Glyph this[Rune letter] => glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs[letter] = Load(letter);

    /// <summary>The bold Chinese font that the system has for the letter, if any.</summary>
    internal static SKTypeface? Match(Rune letter) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans", "zh-CN"], letter.Value);

    private Glyph Load(Rune letter)
    {
        using var font = new SKFont(chinese, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        if (!font.ContainsGlyph(letter.Value))
            font.Typeface = Match(letter) ?? chinese;
        var outline = font.GetTextPath(letter.ToString(), SKPoint.Empty);
        outline.Transform(SKMatrix.CreateScale(1f / MeasuringSize, 1f / MeasuringSize));
        return new Glyph(outline, font.MeasureText(letter.ToString()) / MeasuringSize);
    }
}

/// <summary>A letter's shape and width at a font size of 1, from the left end of its baseline.</summary>
internal sealed record Glyph(SKPath Outline, float Advance);
