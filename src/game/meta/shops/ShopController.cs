namespace ParcelLane.Game;

/// <summary>What the vehicle shop and the driver shop share: opening, selecting, the video for coins, and closing.</summary>
public abstract partial class ShopController : Component
{
    public const int VideoCoins = 1000;

    /// <summary>The large picture of the selected item.</summary>
    public Image currentDriver = null!;

    /// <summary>The coin label.</summary>
    public Label currentStarTotal = null!;

    /// <summary>The badge on the menu's button; the map puts its own in its place.</summary>
    public Node buttonNew = null!;

    public Node rewardButton = null!,
        rewardButtonNA = null!;

    /// <summary>The selection has changed, and the vehicle on the road does not show it yet.</summary>
    public bool replaced;

    public Node Canvas { get; set; } = null!;

    /// <summary>What the carousel slides.</summary>
    public Node Page => Canvas[0];

    public abstract ShopCatalog Catalog { get; }
    public abstract int Selected { get; protected set; }

    /// <summary>Whether the badge may be lit for a player who can afford a draw.</summary>
    protected virtual bool HasStock => true;

    protected abstract Wording Words { get; }

    public void CanvasOpenDrivers()
    {
        SagaController.Present?.Showing = false;
        EndDraw();
        ShowCoins();
        Canvas.Active = true;
        updateMainPicture();
        ShowFirstPage();
        AnalyticsHelper.SendCustomEvent(Words.OpenEvent);
    }

    public void CanvasCloseDrivers()
    {
        SagaController.Present?.Showing = true;
        PutAway();
        GamePlay.current.UpdateMoneyText();
        if (Saved.Main.Coins < costValue)
            buttonNew.Active = false;
        ShowBadge();
        Saved.SaveMain();
        ApplySelection();
    }

    /// <summary>Hides the screen and does no more, for when the carousel has turned away from it.</summary>
    public void PutAway()
    {
        Canvas.Active = downClick = false;
        EndDraw();
    }

    public void selectCharacter(int characterId)
    {
        Selected = characterId;
        Saved.SaveMain();
        replaced = true;
        RefreshPageViews();
        updateMainPicture();
        GamePlay.current.VibrateLight();
        Report("Select", characterId);
    }

    /// <summary>Selects the item and puts it on the road at once.</summary>
    public void Equip(int id)
    {
        selectCharacter(id);
        Catalog.Keeper.Save();
        ApplySelection();
    }

    public void ApplySelection()
    {
        if (replaced)
            ReplaceOnRoad();
        replaced = false;
    }

    /// <summary>Lights the badge when the coins buy a draw. Without the map it also tells how many.</summary>
    public void ShowBadge()
    {
        if (Saved.Main.Coins < costValue || !HasStock)
            return;
        if (!Flags.Now.SagaMap)
            buttonNew[0].Get<Label>().Text = $"{(long)(Saved.Main.Coins / costValue)}";
        buttonNew.Active = true;
    }

    public void showReward() => Pellaxo.ShowRewardedVideo(rewardPlayer, Words.VideoPlacement);

    public void rewardPlayer(bool watched)
    {
        if (!watched)
            return;
        Saved.AddCoins(VideoCoins);
        MissionReport.Daily(DailyTag.CollectMoney, VideoCoins);
        SoundController.current.playCashRegister();
        ShowCoins();
        updateButtons();
    }

    public void updateMainPicture()
    {
        currentDriver.Sprite = Catalog.Pictures[Selected];
        currentDriver.Node.Get<Animator>().Play("Pop");
    }

    protected abstract void ReplaceOnRoad();

    protected void Report(string action, int id) =>
        AnalyticsHelper.SendCustomEvent(action + Words.Item, new() { [Words.Item + "ID"] = id });

    protected override void OnWake()
    {
        (pageData, costValue) = (Catalog.Pages, Catalog.Price);
        Canvas.Active = isPlayingOverlay.Active = false;
    }

    protected override void OnFrame()
    {
        if (!Canvas.Active || isPlaying)
            return;
        FollowSwipe();
        (rewardButton.Active, rewardButtonNA.Active) = (HVAdInnerCore.RewardLoaded, !HVAdInnerCore.RewardLoaded);
    }

    private void ShowCoins()
    {
        currentStarTotal.Text = $"{(long)Saved.Main.Coins}";
        GamePlay.current.UpdateMoneyText();
    }

    /// <summary>The names under which a shop is known to analytics, the ads and the missions.</summary>
    protected sealed record Wording(string Item, string OpenEvent, string VideoPlacement, DailyTag Mission);
}
