/*
 * Turns the shop's pages and dresses the screen for the page in the middle. Arrows and swipes both
 * end in TurnTo, which clamps the page, slides the scroller and calls DressPage for the circles,
 * buttons and look. currentPage is the shared state: the draw takes its candidates from it, and
 * each ShopPageView dims itself by it. Cash pages come first in pageData and the page won by
 * playing comes last.
 */
namespace ParcelLane.Game;

// Turning the pages, and what goes with each kind of page.
public abstract partial class ShopController
{
    public const int ItemsPerPage = 9;

    /// <summary>
    /// A shorter movement, in the units of Input.Pointer, counts as a tap.
    /// </summary>
    private const float LeastSwipe = 10f;
    private const int FullBar = 100;

    public pageData[] pageData = [];
    public int currentPage;

    /// <summary>Three cells wide, so that the pages on either side peep in.</summary>
    public ScrollList scroller = null!;

    public Easing hScrollerTweenType = Easing.Spring;
    public float hScrollerTweenTime = 0.5f;
    public List<Image> allCircles = [];
    public Color circleNA;
    public Node previousArrow = null!,
        nextArrow = null!;

    /// <summary>The titles of the cash pages and of the page that is won by playing.</summary>
    public Node titleStars = null!,
        titleProgress = null!;

    /// <summary>The buy button, with its active and its disabled face.</summary>
    public Node forCashButton = null!,
        forCashA = null!,
        forCashNA = null!;

    public Label forCashCost1 = null!,
        forCashCost2 = null!;
    public Node forProgressButton = null!;
    public Slider forProgressSlider1 = null!,
        forProgressSlider2 = null!;
    public Label forProgressText = null!;

    private float mousPosX;
    /// <summary>
    /// True while the last press began on this shop's canvas and has not turned a page.
    /// </summary>
    private bool downClick;

    public bool OnCashPage => currentPage < Catalog.CashPages.Count;

    /// <summary>The candidates of a draw.</summary>
    public List<int> LockedHere => Catalog.LockedOn(pageData[currentPage]);

    /// <summary>The kind of unlock whose progress this shop does not show.</summary>
    protected abstract UnlockTarget OtherTarget { get; }

    /// <summary>
    /// Looked up on each use, and includes the empty cells at the ends, whose Ids are empty.
    /// </summary>
    protected List<ShopPageView> PageViews => scroller.Content.AllInChildren<ShopPageView>();

    private bool OnPlayPage => currentPage == pageData.Length - 1;

    public void nextPage() => TurnTo(currentPage + 1);

    public void previousPage() => TurnTo(currentPage - 1);

    public void updateCircles()
    {
        foreach (var (page, circle) in allCircles.Index())
            circle.Color = page == currentPage ? Color.White : circleNA;
        (previousArrow.Active, nextArrow.Active) = (currentPage > 0, !OnPlayPage);
    }

    public virtual void updateButtons()
    {
        var locked = LockedHere.Count;
        // Under this flag the price depends on how many of the page's nine items are owned: 4
        // locked means the price for 5. It is set before the label and the button below, which use
        // it, as do startGame and the badge.
        if (Flags.Now.NewSkinShop)
            costValue = RisingPrice(NewSkinShopABManager.Instance!, ItemsPerPage - locked);
        forCashCost1.Text = forCashCost2.Text = $"{costValue}";
        // The same conditions as in startGame, so the button looks active only when a tap would
        // draw.
        forCashA.Active = Saved.Main.Coins >= costValue && locked > 0 && !isPlaying;
        forCashNA.Active = !forCashA.Active;

        forCashButton.Active = titleStars.Active = OnCashPage;
        forProgressButton.Active = titleProgress.Active = OnPlayPage;
        if (OnPlayPage)
            ShowProgress();
    }

    protected abstract int RisingPrice(NewSkinShopABManager prices, int unlockedCount);

    /// <summary>
    /// Redraws the cards after a selection or a reveal, without moving the scroller.
    /// </summary>
    protected virtual void RefreshPageViews() => PageViews.ForEach(view => view.RefreshCellView());

    private void ShowFirstPage()
    {
        // Must precede the reload, since each cell compares itself with currentPage as it gets its
        // data. With 5 pages there are 7 cells: cells 0 and 6 are empty, and cell 1 holds page 0.
        currentPage = 0;
        scroller.JumpTo(0);

        // An empty cell at either end lets the first and the last page stand in the middle.
        scroller.Reload(
            pageData.Length + 2,
            (cell, index) => cell.Get<ShopPageView>().SetData(index >= 1 && index <= pageData.Length ? index - 1 : null)
        );
        DressPage();
    }

    private void FollowSwipe()
    {
        // Only a press on this canvas arms the swipe; a release after any other press is ignored.
        if (Input.Pressed)
            (mousPosX, downClick) = (
                Input.Pointer.X,
                Interface.ItemAt(Input.Pointer)?.Graphic.Node.IsUnder(Canvas) == true
            );
        if (!Input.Released || !downClick)
            return;
        // Moving left turns forward: pressed at 300 and released at 280 gives 20, which exceeds
        // 10. From -10 to 10 the list springs back to the current page.
        var swipe = mousPosX - Input.Pointer.X;
        if (swipe > LeastSwipe)
            nextPage();
        else if (swipe < -LeastSwipe)
            previousPage();
        else
            Settle();
    }

    /// <summary>
    /// Past either end the page stays as it is, but the list still settles. Disarming the swipe
    /// keeps one press from turning a second page.
    /// </summary>
    private void TurnTo(int page)
    {
        (currentPage, downClick) = (Math.Clamp(page, 0, pageData.Length - 1), false);
        Settle();
        GamePlay.current.VibrateLight();
        DressPage();
    }

    /// <summary>
    /// The empty first cell shifts pages by one, so scrolling to cell currentPage puts the page
    /// itself in the middle of the three.
    /// </summary>
    private void Settle() => scroller.JumpTo(currentPage, hScrollerTweenTime, hScrollerTweenType);

    private void DressPage()
    {
        updateCircles();
        updateButtons();
        if (!Flags.Now.NewSkinShop)
            return;
        var look = Canvas.Get<NewSkinUIManager>();
        if (OnCashPage)
            look.SetBasic();
        else
            look.SetEpic();
    }

    private void ShowProgress()
    {
        // Levels count from 1, so level 0 finds no step and gives 0. A step of 130 shows as 30%,
        // and a full 100 as 0%. While the player is working towards the other shop's kind of item,
        // this bar stays at 0.
        var (various, steps) = (Saved.Various, PlayerProgressDataController.current.levelProgressSteps);
        var percent =
            various.selectedProgressType == OtherTarget.ProgressType
                ? 0
                : steps.ElementAtOrDefault(various.selectedProgressLevel - 1) % FullBar;
        forProgressSlider1.Value = forProgressSlider2.Value = (float)percent / FullBar;
        forProgressText.Text = $"{percent}%";
    }
}
