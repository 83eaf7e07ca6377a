/*
 * Runs the warehouse page from opening to closing and turns taps into actions on rooms.
 * openWarehousePage saves the building's placement, sets up canvases, signs and the flight in, and
 * marks the page open; closeWarehousePage undoes this in turn. While the page is open, OnFrame
 * casts a ray from the pointer and passes the room it hits to Tap, which collects, flies to the
 * room or buys it. IsOpen, noInput and isFocus together decide whether a tap counts.
 */
namespace ParcelLane.Game;

/// <summary>
/// The warehouse as a page of the menu: the level's own ending, seen from above, with rooms to tap. Each concern has a
/// file of its own; this one opens and closes the page and hands out the taps.
/// </summary>
public sealed partial class WarehouseController : Component
{
    private const int DisplayVehicleStop = 5;

    private static readonly Vector3 OffTheLevel = new(-100f, 0f, -100f);

    /// <summary>Set by the warehouse when it starts. A level with another ending has none.</summary>
    public WarehouseFinishControl? warehouseFinishControl;

    public Node canvasWarehouse = null!;
    public Node warehouseTitle = null!;
    public Node noWarehouseNotice = null!;
    public Node warehouseButton = null!,
        returnWarehouseButton = null!,
        closeButton = null!;
    public Label totalMoneyPage = null!;

    /// <summary>A flight, a panel or an offer has the screen.</summary>
    public bool noInput;

    /// <summary>A room is being looked at or bought.</summary>
    public bool isFocus;
    public WarehouseFocusControl? focusControl;

    private Vector3 warehouseFinishPlacement,
        warehouseFinishRotation;

    public static event Action? OnInitialized;

    public static WarehouseController? current
    {
        get => field.OrNull();
        private set;
    }

    public Node? warehouse => warehouseFinishControl?.Node;

    /// <summary>The parent of the rooms' tap targets.</summary>
    public Node? focusObjects => warehouseFinishControl?.focusObjects;

    /// <summary>
    /// The building is searched anew on every call. Without a warehouse the list is empty, so loops
    /// over it do nothing.
    /// </summary>
    public List<WarehouseFocusControl> Rooms => focusObjects?.AllInChildren<WarehouseFocusControl>() ?? [];

    public bool IsOpen { get; private set; }

    private static GamePlay Game => GamePlay.current;
    private static WarehouseDataController Table => WarehouseDataController.current;
    private static bool RoomsEarn => Flags.Now.WarehouseRoomIncome;

    /// <summary>
    /// Needs a registered warehouse. openWarehousePage sets IsOpen only after its null check, so
    /// steps behind an IsOpen test may rely on it.
    /// </summary>
    private WarehouseFinishControl Building => warehouseFinishControl!;

    public IEnumerator<Wait> openWareHouseStart()
    {
        yield return Wait.Seconds(0.25f);
        openWarehousePage(inGame: true);
    }

    /// <summary>
    /// In the game the building stays where the level ends and only the game canvas is hidden. From
    /// the menu it is moved to OffTheLevel and its rotation is cleared.
    /// </summary>
    public void openWarehousePage(bool inGame)
    {
        (passiveIncomeIndicator.Active, noWarehouseNotice.Active) = (false, warehouse is null);
        totalMoneyPage.Node.Parent!.Active = closeButton.Active = !Flags.Now.SagaMap;
        // The notice above is updated even when the page cannot open. A second call while open
        // must stop here, or it would save the moved placement over the level's own.
        if (warehouse is null || IsOpen)
            return;
        // The placement is stored before the branch below can move the building.
        IsOpen = true;
        (warehouseFinishPlacement, warehouseFinishRotation) = (warehouse.Position, warehouse.LocalEuler);
        if (inGame)
            Game.canvasGame.Active = false;
        else
            (warehouse.Position, warehouse.LocalEuler) = (OffTheLevel, Vector3.Zero);

        // With the map, the carousel brings in the canvas.
        if (!Flags.Now.SagaMap)
            (canvasWarehouse.Active, Game.canvasTop.Active) = (true, false);
        Building.focusObjects.Active = warehouseTitle.Active = true;
        ShowCoins();
        // The outline marks rooms on which no progress has been made; withdrawn rooms go without
        // it.
        foreach (var room in Rooms)
            room.finishControl.outlineParent.Active = !room.IsWithdrawn && room.Row.Progress <= 0;
        ShowRoomWidgets();

        StartFlight(FlyIn());
        OpenWarehouseEarnings();
        Building.FakePlayerMovement.Setup(Building.LaneData, DisplayVehicleStop, false);
        Building.DoOpenDoors();
        // The first room counts as the previous focus at the start; it is null when the building
        // has no rooms.
        _previousFocus = Rooms.FirstOrDefault();
    }

    public void closeWarehousePage()
    {
        // These are hidden even if the page was never opened, since the notice for a missing
        // warehouse can be up without IsOpen being set.
        canvasWarehouse.Active = earningsObject.Active = claimEarningsScreen.Active = false;
        if (!IsOpen)
            return;
        IsOpen = false;
        // The running flight is stopped before another may start below, so that two flights do not
        // steer at once.
        flight?.Stop();
        Building.DoCloseDoors();
        Building.FakePlayerMovement.Clear();
        HideRoomControls();
        refillButton.Hide();
        HideRoomWidgets();
        if (!Flags.Now.SagaMap)
            Game.canvasTop.Active = true;

        // An ending that waits for the page goes on from where the camera is.
        Table.warehouseIntro = false;
        // After the level's end no flight out is started here, and the camera keeps its place.
        if (!Game.boolLevelEnd)
            StartFlight(FlyOut());
    }

    public void returnToWarehouseMap()
    {
        HideRoomControls();
        StartFlight(FlyToOverview());
    }

    protected override void OnWake()
    {
        current = this;
        // The controls and screens start hidden, whatever state the scene was saved in.
        HideRoomControls();
        refillButton.Hide();
        canvasWarehouse.Active =
            earningsObject.Active =
            claimEarningsScreen.Active =
            passiveIncomeIndicator.Active =
                false;
        // The way into the warehouse appears only with the feature switched on and the first row
        // active.
        warehouseButton.Active = Flags.Now.WareHouseBuilder && Table.WarehouseRow[0].Active;
    }

    protected override void OnFirstFrame()
    {
        if (Flags.Now.WareHouseBuilder)
            checkPassiveIncomeAtStart();
        // Race mode raises no event. Otherwise listeners get it 0.1 unscaled seconds after the
        // first frame, which leaves other components time to subscribe in their own first frame.
        if (!RaceModeManager.IsInRaceMode)
            Tween.Delay(this, 0.1f, () => OnInitialized?.Invoke()).Unscaled();
    }

    protected override void OnFrame()
    {
        // A press over the interface belongs to the interface, so it must not reach the room
        // behind it. noInput is also held by the refill offer, and isFocus by a room already
        // chosen.
        if (!Input.Pressed || !IsOpen || noInput || isFocus || !Interface.InputEnabled || Interface.PointerIsOver)
            return;
        var hit = Physics.Raycast(View.RayThrough(Input.Pointer), layer: WarehouseFocusControl.Layer);
        // A miss, a collider without a room, and a room whose coins are still flying all end here.
        if (hit?.Collider.Node.TryGet<WarehouseFocusControl>() is { IsClaiming: false } room)
            Tap(room);
    }

    /// <summary>
    /// Collecting is tested before looking: a built room with coins ready and its sign showing is
    /// emptied by the tap, and once that sign is gone a further tap flies to it. A room that fits
    /// no branch ignores the tap.
    /// </summary>
    private void Tap(WarehouseFocusControl room)
    {
        if (room.totalUpgrades > 0 && room.IsRewardAvailable() && room.uiCollect is { Active: true })
        {
            ClaimSingleRoomEarnings(room);
            // The signs are chosen again before the refill offer is tried; the offer refuses while
            // a room with upgrades still has coins ready.
            ShowRoomWidgets();
            refillButton.Show();
        }
        else if (room.totalUpgrades > 0 && room.Row.Active)
        {
            (isFocus, focusControl) = (true, room);
            StartFlight(FlyToRoom(room));
        }
        else if (room.IsSoldHere && !room.Row.Active)
        {
            (isFocus, focusControl) = (true, room);
            Buy(room);
        }
    }

    /// <summary>
    /// The cast drops any fraction, so 1250.7 coins read as 1250.
    /// </summary>
    private void ShowCoins() => totalMoneyPage.Text = $"{(long)Saved.Main.Coins}";

    private void HideRoomControls()
    {
        returnWarehouseButton.Active = false;
        warehouseUpgradeButton.Hide();
        IncomeBubble.Hide();
    }
}
