/*
 * Builds the rating panel hidden and returns its StarsAnimManager, which receives the gold stars
 * from left to right, the review label and one text key for each result from no stars to three.
 */
namespace ParcelLane.Content;

/// <summary>The three stars of the result screen, and the customers' review under them.</summary>
public static class StarRating
{
    public static StarsAnimManager Build(Node canvas)
    {
        var panel = canvas.Child("Rating").Placed(0f, 600f).Hidden();
        panel.Sunburst(900f, Palette.Yellow.Top.WithAlpha(0.55f));
        var review = panel.Heading("", 58f, 980f).Named("Review").Placed(0f, -225f);
        review.Node.Hidden().PoppingIn();
        return panel.Add(
            new StarsAnimManager
            {
                stars = [Star(panel, -1), Star(panel, 0), Star(panel, 1)],
                reviewText = review,
                reviewTexts = [.. Enumerable.Range(0, 4).Select(stars => $"Stars.review{stars}")],
            }
        );
    }

    /// <summary>
    /// The side is -1, 0 or 1 and sets place, size and tilt. The empty star stays in view; what is
    /// returned is the hidden gold one on it, which pops in with a sound when shown.
    /// </summary>
    private static Node Star(Node panel, int side)
    {
        var size = side == 0 ? 340f : 270f;
        var slot = panel
            .Picture(Icons.EmptyStar, size)
            .Node.Placed(side * 275f, side == 0 ? 30f : -30f)
            .Turned(0f, 0f, side * -14f);
        return slot.Picture(Icons.GoldStar, size).Node.Hidden().PoppingIn().With(new SoundOnShow(Sounds.Pop));
    }
}
