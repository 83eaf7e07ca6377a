/*
 * Checks how deliveries turn into stars, first through the bare formula and then through a
 * finished level in a running session. The second test sets up the customer dots by hand, plays
 * the star animation and kills the game, so that the best rating has to come from saved data.
 */
using ParcelLane.Playtest;

namespace ParcelLane.Tests.Meta;

public sealed class StarRatingTests
{
    /// <summary>
    /// Two of five gives 3 * 2 / 5 = 1.2, rounded up to 2. No deliveries, or no customers at all,
    /// still earn one star.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 5, 1)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 5, 2)]
    [InlineData(4, 5, 3)]
    [InlineData(7, 7, 3)]
    public void StarsAreThirdsOfTheCustomersRoundedUp(int delivered, int customers, int stars) =>
        Assert.Equal(stars, StarsAnimManager.Rate(delivered, customers, mostStars: 3));

    [Theory]
    [InlineData(3, 0, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(1, 3, 3)]
    public void TheBestRatingOfTheLevelPlayedIsKept(int island, int before, int after)
    {
        using var game = SagaMapTests.At(2);
        LevelStars.Record(island, before);
        game.TapIsland(island);
        game.Tap(StartMenu.StartName);
        var play = game.Play;
        play.levelTotalCustomers = 5;
        // Five dots are in use, and 0, 2 and 3 are marked as delivered. Dot 8 is marked but unused
        // and must not count, so 3 of 5 gives 1.8, or two stars.
        foreach (var (i, dot) in play.levelCustomers_Stars.Index())
            (dot.Active, dot[1].Active) = (i < 5, i is 0 or 2 or 3 or 8);

        play.canvasGameOver.Active = play.starAnim.Node.Active = true;
        play.starAnim.StartAnim();
        game.RunUntil(() => play.starAnim.animDone, 5f);

        Assert.Equal([true, true, false], play.starAnim.stars.Select(star => star.Active));
        Assert.Contains(
            Localization.GetTranslation("Stars.review2"),
            play.starAnim.reviewText.Text,
            StringComparison.Ordinal
        );
        // Killed, as a crash would end it: the level is saved as won, so its stars must be too.
        game.Restart(killed: true);
        // A better earlier rating of 3 survives the new 2. Islands 1 and 3 add up to 4, so 4 -
        // island is the other one, which must stay unrated.
        Assert.Equal((after, 0), (LevelStars.Best(island), LevelStars.Best(4 - island)));
        Assert.Equal(island <= Saved.Main.CurrentLevel ? $"{after}" : "0", game.Play.totalStarsText.Text);
    }
}
