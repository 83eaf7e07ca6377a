namespace ParcelLane.Game;

/// <summary>The rating on the result screen: the mark of each served customer flies in and fills the stars.</summary>
public sealed class StarsAnimManager : Component
{
    private const float RatingHeight = 250f;
    private const float FlightSeconds = 0.5f;

    /// <summary>The keys of the review lines, by the number of stars.</summary>
    public required IReadOnlyList<string> reviewTexts;

    public required Label reviewText;
    public required IReadOnlyList<Node> stars;
    public int starsAmount;
    public bool animDone;

    private int packsAmount;

    private static GamePlay Game => GamePlay.current;

    /// <summary>Every delivery counts, all of them earn all stars, and no run gets less than one.</summary>
    public static int Rate(int delivered, int customers, int mostStars) =>
        Math.Clamp((delivered * mostStars + customers - 1) / Math.Max(customers, 1), 1, mostStars);

    public void StartAnim() => StartRoutine(AnimateEnding());

    private IEnumerator<Wait> AnimateEnding()
    {
        reviewText.Text = "";
        var origin = Node.Ui.Position;
        Node.Ui.Position = origin with { Y = RatingHeight };

        // The run's own screen is gone by now, and the marks must be seen to fly.
        Game.progressBar_Stars.SetParent(Node.Parent);
        var checkmarks = Game
            .levelCustomers_Stars.TakeWhile(dot => dot.Active)
            .Select(dot => dot[1])
            .Where(mark => mark.Active)
            .ToList();
        yield return Wait.Seconds(1f);
        foreach (var checkmark in checkmarks)
        {
            StarAnim(checkmark);
            yield return Wait.Seconds(0.2f);
            yield return Wait.Frame;
        }
        while (packsAmount < checkmarks.Count)
            yield return Wait.Frame;

        ShowStars();
        Game.progressBar_Stars.Active = false;
        reviewText.Text =
            $"\"{Localization.GetTranslation(reviewTexts[Math.Min(starsAmount, reviewTexts.Count - 1)])}\"";
        reviewText.Node.Active = true;
        Node.TweenAnchored(origin, 0.75f).OnComplete(() => animDone = true);
        if (Flags.Now.SagaMap)
            LevelStars.Record((SagaController.ReplayedLevel ?? Saved.Main.CurrentLevel) + 1, starsAmount);
    }

    private void StarAnim(Node checkMark) =>
        checkMark
            .TweenPosition(Node.Position, FlightSeconds)
            .OnComplete(() =>
            {
                checkMark.Active = false;
                packsAmount++;
                ShowStars();
            });

    private void ShowStars()
    {
        starsAmount = Rate(packsAmount, Game.levelTotalCustomers, stars.Count);
        foreach (var star in stars.Take(starsAmount))
            star.Active = true;
    }
}
