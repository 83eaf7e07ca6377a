namespace ParcelLane.Game;

/// <summary>
/// The warehouse as a level's ending: the boxes become bills, and the vehicle drives from room to room to throw them
/// in. Investing costs the player nothing; the result screen pays for the same boxes.
/// </summary>
public sealed partial class WarehouseFinishControl : Component
{
    /// <summary>Takes the level controller's index past the point from which a run counts as finished.</summary>
    private const int PastTheFinish = 10;

    /// <summary>The rooms that deliveries build, in that order; a room's index is its id.</summary>
    public readonly List<ProductFinishControl> allProducts = [];

    /// <summary>All rooms by id, the story's too.</summary>
    public readonly List<ProductFinishControl> allProductsInOrder = [];

    /// <summary>The parent of the rooms' tap targets.</summary>
    public required Node focusObjects;

    public required FakePlayerMovement FakePlayerMovement;
    public Node? fxConfetti;
    public int currentProduct;

    /// <summary>The bills still on the vehicle, bottom first.</summary>
    public List<Node> allMoney = [];

    /// <summary>Coins still to invest; -1 once what is left has been given up.</summary>
    public float totalScore;

    /// <summary>A room was built in this ending.</summary>
    public bool unlocked;

    public ProductFinishControl CurrentRoom => allProducts[Math.Min(currentProduct, allProducts.Count - 1)];

    private static GamePlay Game => GamePlay.current;

    public void startWarehouseFinish()
    {
        Game.VibrateMedium();
        (Game.disableInput, Game.boolLevelStart, Game.trail.Emitting) = (true, false, false);
        Game.StopFever();
        Game.ReportArrival();
        MissionReport.Level(LevelTag.FinishedLevel);
        MissionReport.LevelMission?.FinishedLevel();

        AimAtCurrentRoom();
        StartRoutine(EndLevel());
        DoOpenDoors();
        Game.retryButton.Active = false;
    }

    /// <summary>Builds the next rooms outright, one every three seconds.</summary>
    public IEnumerator<Wait> UnlockWarehouseRooms(int count)
    {
        for (var i = 0; i < count && currentProduct < allProducts.Count; i++, currentProduct++)
        {
            CurrentRoom.createProduct(this);
            CurrentRoom.createUI();
            CurrentRoom.updateProgress(CurrentRoom.Missing);
            yield return Wait.Seconds(3f);
        }
        yield return Wait.Seconds(2f);
        WarehouseDataController.current.SaveWarehouse();
        SagaController.Instance?.BlockTransitionButtons = false;
    }

    protected override void OnFirstFrame()
    {
        focusObjects.Active = false;
        Story?.warehouseControl = this;
        currentProduct = Math.Min(allProducts.Count(room => room.Row.Active), allProducts.Count - 1);
        foreach (var room in allProducts)
            room.createProduct(this);
        WarehouseController.current?.warehouseFinishControl = this;
    }

    private IEnumerator<Wait> EndLevel()
    {
        var vehicle = Game.vehicleCon;
        Game.boolPlayerFinish = Game.boolLevelEnd = true;
        vehicle.pizzaPlacement.LocalEuler = vehicle.pizzaPlacement.LocalEuler with { X = 0f };
        AvoidExactMoneyBeforeZoneChoice();
        vehicle.TurnPizzaLeft();
        Game.playerBoxScore = vehicle.pizzaCount;
        Game.currentWayPoint += PastTheFinish;
        LoadBills(vehicle.pizzaCount);
        yield return Wait.For(InvestAllLoads());
        yield return IntroIsDue ? Wait.For(Introduce()) : Wait.Seconds(unlocked ? 2f : 1f);

        // With exact money the bills run out while the last room is still being celebrated.
        yield return Wait.Until(() => !celebrating);
        Game.vehicleCon.Enabled = false;
        WarehouseDataController.current.SaveWarehouse();
        yield return Wait.For(CloseWithStory());
        Game.playerWinRace = true;
        Game.OnEndingDone();
    }

    private void LoadBills(int boxes)
    {
        totalScore = boxes * Payout.CoinsPerBox;
        allMoney =
        [
            .. Game.vehicleCon.allPizzas.Where(slot => slot.Active).SelectMany(slot => slot.Get<BoxControl>().Bills),
        ];
    }
}
