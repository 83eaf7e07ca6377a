/*
 * Offers a boss level's order and holds the level back until it is accepted. OnWake decides
 * whether this is a boss level, and OnFirstFrame clears the ordinary customers and vehicles and
 * starts OfferOrders, which waits for the map to close before showing the first page.
 * showNextOffer sets boxInterval and bossLevelSelect from the page in view, and acceptDeal lays
 * out the lane with those values and lets the player drive.
 */
namespace ParcelLane.Game;

/// <summary>Decides whether this level is a bulk order, and offers it in three sizes.</summary>
public sealed partial class BossLevelControl : Component
{
    private const int FirstOrdinaryLevels = 5;
    private const float OtherDotAlpha = 0.25f;

    /// <summary>
    /// A larger interval means fewer boxes: a box lies on every 14th, 12th or 10th point.
    /// </summary>
    private static readonly IReadOnlyList<(string Name, int BoxInterval, int Traffic)> Pages =
    [
        ("NOVICE", 12, 1),
        ("PRO", 10, 3),
        ("EXPERT", 8, 4),
    ];

    public bool bossLevel;
    public Template prefabCustomer = null!;
    public Node bossLevelUI = null!;
    public Label textLevel = null!,
        textOrder = null!,
        textBoxes = null!,
        textValue = null!;
    public List<Image> pageDots = [];
    public int currentPage;

    /// <summary>The difficulty of the traffic.</summary>
    public int bossLevelSelect;

    public int boxInterval = 8;

    /// <summary>The traffic lanes, which wait to be filled at the difficulty of the chosen order.</summary>
    public readonly List<CarLaneControl> allCars = [];

    public static BossLevelControl current { get; private set; } = null!;

    private static GamePlay Game => GamePlay.current;
    private static int LevelNumber => (SagaController.ReplayedLevel ?? Saved.Main.CurrentLevel) + 1;

    public void showNextOffer(int direction)
    {
        // Adding the count before the remainder lets the pages wrap backwards: from page 0, -1
        // gives (0 - 1 + 3) % 3 = 2. A direction of 0 redraws the current page.
        currentPage = (currentPage + Math.Sign(direction) + Pages.Count) % Pages.Count;
        foreach (var (page, dot) in pageDots.Index())
            dot.Color = Color.White.WithAlpha(page == currentPage ? 1f : OtherDotAlpha);

        (textLevel.Text, boxInterval, bossLevelSelect) = Pages[currentPage];
        var boxes = numberOfBoxes(boxInterval);
        textOrder.Text = $"{textLevel.Text} ORDER #{currentPage + 1}";
        textBoxes.Text = $"{boxes} BOXES";
        textValue.Text = FormattableString.Invariant($"MAX ${Payout.CoinsPerBox * boxes:n0}");
    }

    public void acceptDeal()
    {
        createBossLevel();
        (bossLevelUI.Active, Game.noInput, Game.boolLevelStart) = (false, false, true);
    }

    protected override void OnWake()
    {
        current = this;
        // Picks levels 8, 13, 18 and so on. BonusLevelControl must have woken already, as its
        // decision is read here.
        bossLevel =
            Flags.Now.BossLevels
            && LevelNumber > FirstOrdinaryLevels
            && LevelNumber % 5 == 3
            && !BonusLevelControl.current.bonusLevel
            && !RaceModeManager.IsInRaceMode
            && !Game.levelCon.race;
    }

    protected override void OnFirstFrame()
    {
        if (!bossLevel)
            return;
        BonusLevelControl.current.regularTitleGame.Active = false;
        Game.levelCon.allCustomersFolder.Active = Game.levelCon.allVehiclesFolder.Active = false;
        StartRoutine(OfferOrders());
    }

    private IEnumerator<Wait> OfferOrders()
    {
        // The level lies under the map until its own island is chosen.
        var level = LevelNumber;
        // If another level is chosen on the map, the numbers differ and the offer keeps waiting.
        while (SagaController.Present is { UIVisuals.Active: true } || LevelNumber != level)
            yield return Wait.Frame;

        showNextOffer(0);
        bossLevelUI.Active = true;
        // The flags are set after startLevel so that these values stand until acceptDeal reverses
        // them.
        Game.startLevel();
        (Game.boolLevelStart, Game.noInput) = (false, true);
    }
}
