/*
 * Checks the story's rules for text and zones without playing a level. Typewriter.Type returns the
 * steps of the typing, so the last one holds the finished text and their pauses add up to its
 * duration. StoryZones.Offer picks the two zones for the cards from those still open.
 */
using ParcelLane.Content;

namespace ParcelLane.Tests.Story;

public sealed class StoryRulesTests
{
    /// <summary>
    /// 22 Chinese characters stay whole and 23 are split into 11 and 12. In English the break
    /// replaces the space before the word that does not fit.
    /// </summary>
    [Theory]
    [InlineData("one two three wonderfully", "one two three<br>wonderfully")]
    [InlineData("one two three four", "one two three four")]
    [InlineData("一二三四五六七八九十甲乙一二三四五六七八九十甲", "一二三四五六七八九十甲<br>乙一二三四五六七八九十甲")]
    [InlineData("一二三四五六七八九十甲乙一二三四五六七八九十", "一二三四五六七八九十甲乙一二三四五六七八九十")]
    public void ALineBreaksBeforeWhatWouldNotFit(string paragraph, string shown) =>
        Assert.Equal(shown, Typewriter.Type(paragraph).Last().Text);

    /// <summary>
    /// The space is not counted and the last stop brings no pause: 6 * 0.045 + 0.25 is 0.52
    /// seconds. A run of dots pauses once, and the Chinese stops do not pause.
    /// </summary>
    [Theory]
    [InlineData("ab. cd.", 6, 1)]
    [InlineData("a...b", 5, 1)]
    [InlineData("好！走。", 4, 0)]
    public void TypingPausesBetweenSentences(string paragraph, int letters, int pauses) =>
        Assert.Equal(letters * 0.045f + pauses * 0.25f, Typewriter.Type(paragraph).Sum(step => step.Pause), 0.001f);

    [Theory]
    [InlineData(4, new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, 1, 4)]
    [InlineData(9, new[] { 0, 1, 2, 3, 5, 6, 7 }, 3, 2)]
    [InlineData(14, new[] { 0, 1, 2, 5, 6, 7 }, 2, 1)]
    public void BeginnersAreOfferedTheGentleZones(int level, int[] open, int left, int right)
    {
        using var world = new Sandbox();
        Assert.Equal((left, right), StoryZones.Offer(open, level));
    }

    [Fact]
    public void EveryGroupOfTheDialogueFitsTheBubble()
    {
        Assert.Equal(30, StoryRig.Dialogue.Count);
        Assert.All(StoryRig.Dialogue, Assert.NotEmpty);
        Assert.All(
            StoryRig.Dialogue.SelectMany(group => group),
            paragraph =>
            {
                var lines = Typewriter.Type(paragraph).Last().Text.Replace("<br>", "\n").Split('\n');
                Assert.True(lines.Length <= 2 && lines.All(line => line.Length <= 13), paragraph);
            }
        );
    }
}
