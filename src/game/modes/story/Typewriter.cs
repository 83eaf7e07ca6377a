using System.Text;

namespace ParcelLane.Game;

/// <summary>How a paragraph appears in a speech bubble: where its lines break, and how long each character takes.</summary>
public static class Typewriter
{
    public const float readSpeed = 0.045f;

    /// <summary>The further pause after a sentence.</summary>
    public const float lineBreakSpeed = 0.25f;

    private const int ShortestLine = 11;
    private const int LongestLine = 21;

    /// <summary>The text after each character, with the seconds to wait before the next.</summary>
    public static IEnumerable<(string Text, float Pause)> Type(string paragraph)
    {
        var (typed, onLine) = (new StringBuilder(), 0);
        for (var i = 0; i < paragraph.Length; i++)
        {
            var (letter, rest) = (paragraph[i], paragraph[(i + 1)..]);
            var breaks = onLine >= ShortestLine && NextWordLength(rest) > LongestLine - onLine;
            onLine = breaks ? 0 : onLine + 1;
            if (breaks)
                typed.Append("<br>");
            if (!breaks || letter != ' ')
                typed.Append(letter);

            var endsSentence = letter is '.' or '!' or '?' && rest is [not '.', ..];
            yield return (typed.ToString(), (letter == ' ' ? 0f : readSpeed) + (endsSentence ? lineBreakSpeed : 0f));
        }
    }

    private static int NextWordLength(string rest) =>
        rest.Take(ShortestLine).TakeWhile(letter => letter != ' ').Count();
}
