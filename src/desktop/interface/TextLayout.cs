/*
 * Places a label's letters in its box. The constructor does all the work: it parses the text,
 * breaks it into lines, lowers the font size until they fit, and then fills Letters with baseline
 * positions. Widths and heights stay in shares of the font size until Place multiplies them by the
 * final FontSize, so that size must be settled first.
 */
using System.Text;

namespace ParcelLane.Desktop;

/// <param name="Origin">The left end of its baseline, right and down from the top left of the label's rectangle.</param>
internal readonly record struct PlacedLetter(Rune Rune, Color Color, Vector2 Origin, float FontSize);

/// <summary>Breaks a label's text into lines, shrinks it until it fits, and aligns it.</summary>
internal sealed class TextLayout
{
    // Shares of the font size.
    private const float LineGap = 0.28f;
    private const float Ascent = 0.88f;

    private const float ShrinkStep = 0.95f;
    private const string NeverFirst = "，。、！？：；）】》」』”’…—～%,.!?:;) ";
    private const string NeverLast = "（【《「『“‘(";

    private readonly Func<Rune, float> advance;

    /// <param name="advance">A letter's width at a font size of 1.</param>
    public TextLayout(LabelLook label, Func<Rune, float> advance)
    {
        this.advance = advance;
        var letters = RichText.Parse(label.Text, label.Color, label.Rich);

        // A side of no length sets no limit.
        var room = new Vector2(
            label.Box.X > 0f ? label.Box.X : float.MaxValue,
            label.Box.Y > 0f ? label.Box.Y : float.MaxValue
        );
        // The outline's width on both sides together, as a share of the font size.
        var rim = 2f * label.Outline;
        FontSize = label.FontSize;
        var lines = Break(letters, label.Wraps ? room.X / FontSize - rim : float.MaxValue);
        // A smaller font fits more letters on a line, so the text is broken anew at each step.
        // With a box 200 wide and no outline, going from size 20 to 19 raises the limit from 10 to
        // about 10.5.
        while (label.Wraps && Height(lines) * FontSize > room.Y)
            lines = Break(letters, room.X / (FontSize *= ShrinkStep) - rim);
        // Unwrapped text is shrunk only here. For wrapped text this catches a line that could not
        // be cut short enough, such as a single wide letter.
        FontSize = MathF.Min(FontSize, MathF.Min(room.X / (lines.Max(Width) + rim), room.Y / Height(lines)));
        Place(lines, label);
    }

    public float FontSize { get; }
    public List<PlacedLetter> Letters { get; } = [];

    /// <summary>
    /// An empty line counts as one of full size, so that a blank line keeps its height.
    /// </summary>
    private static float Tallest(List<Letter> line) => line.Count == 0 ? 1f : line.Max(letter => letter.Size);

    private static float Height(List<List<Letter>> lines) => lines.Sum(Tallest) + (lines.Count - 1) * LineGap;

    /// <summary>
    /// Two ASCII letters part only after a space, which keeps words and numbers whole; next to any
    /// other letter a break is allowed unless the punctuation lists forbid it.
    /// </summary>
    private static bool MayBreak(Rune before, Rune after) =>
        !NeverFirst.Contains(after.ToString())
        && !NeverLast.Contains(before.ToString())
        && (before.Value == ' ' || !before.IsAscii || !after.IsAscii);

    private float Width(Letter letter) => advance(letter.Rune) * letter.Size;

    private float Width(List<Letter> line) => line.Sum(Width);

    private List<List<Letter>> Break(List<Letter> letters, float longest)
    {
        List<List<Letter>> lines =
        [
            [],
        ];
        var width = 0f;
        foreach (var letter in letters)
        {
            if (letter.Rune.Value == '\n')
            {
                lines.Add([]);
                width = 0f;
                continue;
            }
            var line = lines[^1];
            line.Add(letter);
            width += Width(letter);
            // A space may hang over the edge, and a lone letter stays however wide it is. The
            // latter also ensures that a cut leaves at least one letter on each side.
            if (width <= longest || line.Count == 1 || letter.Rune.Value == ' ')
                continue;

            // Goes back from the letter that overflowed to the nearest allowed break. With letters
            // 1 wide and a limit of 4, "ab cd" overflows at "d" and becomes "ab" and "cd", without
            // the space.
            var cut = line.Count - 1;
            while (cut > 0 && !MayBreak(line[cut - 1].Rune, line[cut].Rune))
                cut--;
            // With no allowed break in the line, only the overflowing letter moves down, even out
            // of the middle of a word.
            cut = cut > 0 ? cut : line.Count - 1;
            lines[^1] = line[..(line[cut - 1].Rune.Value == ' ' ? cut - 1 : cut)];
            lines.Add(line[cut..]);
            width = Width(lines[^1]);
        }
        return lines;
    }

    private void Place(List<List<Letter>> lines, LabelLook label)
    {
        // A box side of 0 makes this negative, which centres the text on the node's edge instead
        // of within a box.
        var top = label.Align == TextAlign.TopLeft ? 0f : (label.Box.Y - Height(lines) * FontSize) / 2f;
        var rim = label.Outline * FontSize;
        foreach (var line in lines)
        {
            var spare = label.Box.X - Width(line) * FontSize;
            var x = label.Align switch
            {
                TextAlign.Center => spare / 2f,
                TextAlign.Right => spare - rim,
                _ => rim,
            };
            // The tallest letter sets the baseline for the whole line, so letters of mixed sizes
            // stand level. At font size 20 it lies 17.6 below the top, and the next line starts
            // 25.6 below.
            var height = Tallest(line) * FontSize;
            foreach (var letter in line)
            {
                Letters.Add(
                    new PlacedLetter(
                        letter.Rune,
                        letter.Color,
                        new Vector2(x, top + Ascent * height),
                        letter.Size * FontSize
                    )
                );
                x += Width(letter) * FontSize;
            }
            top += height + LineGap * FontSize;
        }
    }
}
