namespace ParcelLane.Game;

// The paid draw. It is decided, paid and saved at the tap, so nothing is lost if the show that follows is cut short.
public abstract partial class ShopController
{
    private const float HighlightSeconds = 0.25f;

    /// <summary>The price of one draw.</summary>
    public int costValue;

    public Node isPlayingOverlay = null!;

    /// <summary>Celebrates each time it is shown.</summary>
    public Node prizeBurst = null!;

    private (int Prize, int SelectedBefore)? secret;
    private Routine? show;

    public bool isPlaying => secret is not null;

    /// <summary>The selection as the pages show it: a running draw keeps its prize to itself.</summary>
    public int ShownSelected => secret?.SelectedBefore ?? Selected;

    public bool ShowsAsOwned(int id) => Catalog.Keeper.Owns(id) && id != secret?.Prize;

    public void startGame()
    {
        replaced = true;
        var locked = LockedHere;
        if (Saved.Main.Coins < costValue || isPlaying || locked.Count == 0)
            return;

        var draw = ShopDraw.Among(locked);
        secret = (draw.Winner, Selected);
        Catalog.Keeper.Unlock(Selected = draw.Winner);
        Saved.AddCoins(-costValue);
        ShowCoins();
        MissionReport.Daily(DailyTag.GetSkin);
        MissionReport.Daily(Words.Mission);

        (forCashA.Active, forCashNA.Active, isPlayingOverlay.Active, prizeBurst.Active) = (false, true, true, false);
        currentDriver.Node.Active = false;
        show = StartRoutine(playGame(draw));
    }

    protected virtual void OnAwarded() { }

    private IEnumerator<Wait> playGame(ShopDraw draw)
    {
        foreach (var id in draw.Highlights)
        {
            Highlight(id);
            SoundController.current.playPop();
            GamePlay.current.VibrateLight();
            yield return Wait.Seconds(HighlightSeconds);
            yield return Wait.Frame;
        }
        Highlight(draw.Winner);
        prizeBurst.Active = true;
        Reveal();
    }

    private void Highlight(int id) => PageViews.ForEach(view => view.Highlight(id));

    private void EndDraw()
    {
        prizeBurst.Active = false;
        if (!isPlaying)
            return;
        show?.Stop();
        Reveal();
    }

    private void Reveal()
    {
        (secret, isPlayingOverlay.Active, currentDriver.Node.Active) = (null, false, true);
        OnAwarded();
        RefreshPageViews();
        updateMainPicture();
        updateButtons();
    }
}
