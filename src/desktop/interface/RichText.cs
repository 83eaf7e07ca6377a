/*
 * Turns a label's text into a flat list of letters, each with its own colour and relative size,
 * which TextLayout then breaks and places. Parse walks the tag matches in order, adds the plain
 * text between them and keeps the current style on two stacks.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace ParcelLane.Desktop;

/// <param name="Size">As a share of the label's font size.</param>
internal readonly record struct Letter(Rune Rune, Color Color, float Size);

/// <summary>Reads the tags of a <see cref="Label"/>. What is not a known tag is shown as it stands.</summary>
internal static partial class RichText
{
    /// <summary>
    /// A percentage runs from 1 to 999 without a leading zero, so "&lt;size=0%&gt;" stays visible
    /// as text.
    /// </summary>
    [GeneratedRegex(@"<br>|<color=#(?<rgb>[0-9A-Fa-f]{6})>|</color>|<size=(?<percent>[1-9][0-9]{0,2})%>|</size>")]
    private static partial Regex Tag { get; }

    public static List<Letter> Parse(string text, Color color, bool rich)
    {
        List<Letter> letters = [];
        // The bottom entries are the label's own style and are never popped, so Peek cannot fail
        // on a surplus closing tag. Sizes replace each other rather than multiply: 200% inside 50%
        // gives 2, not 1.
        var (colors, sizes, done) = (new Stack<Color>([color]), new Stack<float>([1f]), 0);
        foreach (var tag in rich ? Tag.Matches(text) : Enumerable.Empty<Match>())
        {
            Add(text[done..tag.Index]);
            done = tag.Index + tag.Length;
            if (tag.Groups["rgb"] is { Success: true } rgb)
                colors.Push(Color.Hex(Convert.ToInt32(rgb.Value, 16)));
            else if (tag.Groups["percent"] is { Success: true } percent)
                sizes.Push(int.Parse(percent.Value, CultureInfo.InvariantCulture) / 100f);
            else if (tag.Value == "<br>")
                Add("\n");
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
            else if (tag.Value == "</size>" && sizes.Count > 1)
                sizes.Pop();
        }
        Add(text[done..]);
        return letters;

        // Uses the style on top of the stacks at the time of the call, so the text before a tag
        // must be added before that tag changes them.
        void Add(string plain)
        {
            foreach (var rune in plain.EnumerateRunes())
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    letters.Add(new Letter(rune, colors.Peek(), sizes.Peek()));
        }
    }
}
