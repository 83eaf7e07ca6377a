/*
 * Tests how a label's text is broken, tagged and shrunk, by looking at the letters laid out. Lay
 * supplies made-up letter widths, so the results do not hang on a font.
 */
namespace ParcelLane.Tests.Desktop;

public sealed class TextLayoutTests
{
    private static readonly LabelLook Plain = new(
        "",
        new Vector2(40f, 100f),
        10f,
        TextAlign.TopLeft,
        true,
        true,
        Color.White,
        0f,
        0f,
        Color.Black
    );

    /// <summary>
    /// A full stop may not begin a line, nor an opening bracket end one, so 四 moves down with 。 in
    /// the second case. A number moves whole, while a word longer than a line is cut.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("获得奖12500", "获得奖|12500")]
    [InlineData("hold to drive", "hold to|drive")]
    [InlineData("abcdefghij", "abcdefgh|ij")]
    [InlineData("一<br>二\n<b></size>", "一|二|<b>")]
    public void Lines_break_where_a_reader_expects(string text, string lines) =>
        Assert.Equal(
            lines,
            string.Join(
                '|',
                Lay(Plain with { Text = text })
                    .Letters.GroupBy(letter => letter.Origin.Y, letter => letter.Rune)
                    .Select(line => string.Concat(line))
            )
        );

    [Fact]
    public void Tags_nest_and_are_left_alone_in_typed_text()
    {
        var label = Plain with { Text = "<color=#FF0000>a<size=50%>b</size>c</color>d" };
        var red = Color.Hex(0xFF0000);

        Assert.Equal(
            [(red, 10f), (red, 5f), (red, 10f), (Color.White, 10f)],
            Lay(label).Letters.Select(letter => (letter.Color, letter.FontSize))
        );
        Assert.Equal(label.Text.Length, Lay(label with { Rich = false }).Letters.Count);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 8f)]
    public void Long_text_shrinks_into_its_box_and_no_further(bool wraps, float fontSize)
    {
        // On one line, 40 characters fit 40 units at size 1. Wrapped, size 8 gives 5 to a line and
        // 8 lines.
        var layout = Lay(Plain with { Text = new string('字', 40), Wraps = wraps, Align = TextAlign.Center });

        Assert.InRange(layout.FontSize, 0.9f * fontSize, fontSize);
        // Each character is one font size wide, so this keeps its right edge in the box as well.
        Assert.All(layout.Letters, letter => Assert.InRange(letter.Origin.X, 0f, 40.001f - letter.FontSize));
        Assert.All(layout.Letters, letter => Assert.InRange(letter.Origin.Y, 0f, 100f));
    }

    /// <summary>
    /// Widths are in font sizes: at size 10 a Chinese character takes 10 and an ASCII one 5, so the
    /// 40 wide box holds 4 or 8.
    /// </summary>
    private static TextLayout Lay(LabelLook label) => new(label, letter => letter.IsAscii ? 0.5f : 1f);
}
