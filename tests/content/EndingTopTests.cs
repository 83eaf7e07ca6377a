/*
 * Plays runs to a chosen moment of the ending and reads what the interface shows there, mostly
 * through the alpha of UiGroup nodes. The first three tests cover the level number, the power bar
 * and the praise as the ending takes over the screen. The last one leaves the run aside and checks
 * that the start hints give way to the offline earnings popup.
 */
namespace ParcelLane.Tests.Content;

/// <summary>What the top of the screen shows once a run's ending has begun, and what a popup leaves showing round it.</summary>
public sealed class EndingTopTests
{
    /// <summary>
    /// A bar without a UiGroup has not been faded and counts as 1.
    /// </summary>
    private static float TopAlpha(Session game) => game.Play.levelNumberBar.TryGet<UiGroup>()?.Alpha ?? 1f;

    [Fact]
    public void The_first_rooms_cost_bubble_waits_until_the_level_number_has_faded()
    {
        using var game = new Session(new SessionOptions().With("SagaMap=off", "StoryArc=off") with { Level = 0 });
        new Player(game).PlayUntil(() => game.Play.boolPlayerFinish);
        var plates = new List<(float Top, bool Shown)>();
        for (var i = 0; i < 90; i++)
        {
            // One sixtieth of a second per sample, so the 90 samples cover the first second and a
            // half of the ending.
            game.Run(1f / 60f);
            if (
                Scenes.FindAll<ProductFinishControl>().Select(room => room.uiCost).OfType<Node>().FirstOrDefault() is
                { } bubble
            )
                plates.Add((TopAlpha(game), bubble.Find("Facing")!.Active));
        }

        Assert.Contains(plates, plate => plate.Shown);
        // The fade must have reached exactly 0 before the plate may show; a nearly faded number
        // still fails.
        Assert.All(plates.Where(plate => plate.Shown), plate => Assert.Equal(0f, plate.Top));
    }

    [Fact]
    public void The_top_bar_clears_as_the_stack_is_thrown()
    {
        using var game = new Session(
            new SessionOptions().With(SessionOptions.Plain.Switches).With("NewEndLevel=on") with
            {
                Level = 1,
            }
        );
        // Establishes that the bar was visible at the start, so the 0 at the end is a change and
        // not the normal state.
        Assert.Equal(1f, TopAlpha(game));
        var ending = Scenes.Find<StackFinishControl>()!;
        new Player(game).PlayUntil(() => ending._isThrowing);
        game.Run(0.5f);

        Assert.Equal(0f, TopAlpha(game));
    }

    // The bar serves only the run-up, and the praise keeps to the emptied top row, above the flight and the tiles.
    [Fact]
    public void Once_the_stack_is_thrown_the_power_bar_fades_and_the_praise_keeps_to_the_top_row()
    {
        using var game = new Session(
            new SessionOptions().With(SessionOptions.Plain.Switches).With("NewEndLevel=on") with
            {
                Level = 1,
            }
        );
        var ending = Scenes.Find<StackFinishControl>()!;
        new Player(game).PlayUntil(() => ending.EndingThrowVirtualCam.Running);
        game.Run(0.2f);

        var view = game.Play.tapTimingView;
        var drawn = Interface.Collect().Where(item => item.Alpha > 0f).Select(item => item.Graphic.Node).ToList();
        Assert.DoesNotContain(drawn, node => node.IsUnder(view.Bar.Node));
        // Exactly one drawn item may belong to the two praise texts together, so showing both, or
        // neither, fails.
        var praise = Assert.Single(drawn, node => node.IsUnder(view.AmazingText) || node.IsUnder(view.NiceText));
        // The lower edge must lie in the top 15 percent of a screen 1920 high, that is from 1632
        // upward.
        Assert.InRange(praise.Ui.WorldBounds.Min.Y, 1920f * 0.85f, 1920f);
    }

    [Fact]
    public void The_start_hints_hide_behind_the_offline_earnings_and_come_back_after()
    {
        using var game = new Session(SessionOptions.Plain.With("DailyMissions=off") with { Level = 6, Coins = 0 });
        var hints = game.Play.canvasMainMenu.Find(StartMenu.HintName)!;
        float HintsAlpha() => hints.TryGet<UiGroup>()?.Alpha ?? 1f;
        // Three hours away are what bring up the earnings popup when the game comes back.
        game.Restart(away: TimeSpan.FromHours(3));
        // The menu is looked up again after the restart. HintsAlpha captures the variable, not its
        // value, so it reads the new node from here on.
        hints = game.Play.canvasMainMenu.Find(StartMenu.HintName)!;
        game.Run(0.5f);
        Assert.Equal((true, 0f), (game.CanTap(EarningsPopup.ClaimName), HintsAlpha()));

        game.Tap(EarningsPopup.ClaimName);
        game.Run(3f);
        Assert.Equal((false, 1f), (game.CanTap(EarningsPopup.ClaimName), HintsAlpha()));
    }
}
