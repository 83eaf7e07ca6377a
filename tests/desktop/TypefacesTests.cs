using System.Text;
using ParcelLane.Tests.Foundation;
using SkiaSharp;

namespace ParcelLane.Tests.Desktop;

public sealed class TypefacesTests
{
    // A letter that the bold Chinese font lacks is drawn in whatever other font the system has, if any: on a button or
    // a shop's sign it would read as a fault. Line feeds and spaces draw nothing.
    [Fact]
    public void Every_shipped_text_is_drawn_in_the_chinese_font_itself()
    {
        using var game = KeptGame.Start();
        using var typeface = Typefaces.Match(new Rune('递'));
        using var chinese = new SKFont(typeface);
        var missing = Localization
            .TranslationKeys.SelectMany(key =>
                Localization
                    .GetTranslation(key)
                    .EnumerateRunes()
                    .Where(letter => !Rune.IsControl(letter) && !chinese.ContainsGlyph(letter.Value))
                    .Select(letter => $"{key}: {letter}")
            )
            .Distinct();
        Assert.Empty(missing);
    }
}
