/*
 * Moves a vehicle between two points with a sign floating above it that shows the count of its
 * BoxAddControl. The first frame settles the count and creates the sign; each later frame places
 * the sign and then moves the vehicle. Without multipliers in the level it does neither.
 */
namespace ParcelLane.Game;

/// <summary>A vehicle that carries a box-add sign across or along the road.</summary>
public sealed class VehicleMultiplierControl : Component
{
    private const int FewestBoxes = 2;
    private const int MostBoxes = 10;

    public bool notMoving;
    public bool active;
    public bool hit;
    public Vector3 targetPosition;
    public Vector3 startPosition;
    public float enemySpeed = 15f;
    public int wayPoint;
    public int startWayPoint = 60;
    public bool smartCar;
    public bool oneWay;
    public required Template prefabUI;
    public Node? uiContainer;
    public Node? ui;
    public required Node uiFollow;
    public required BoxAddControl boxCon;
    public bool vehicleActive;

    protected override void OnFirstFrame()
    {
        vehicleActive = GamePlay.current.multpliers;
        if (!vehicleActive)
            return;
        // A smart car waits here until OnFrame sees the player come close enough.
        if (smartCar)
            notMoving = active = true;
        // Drawn even when the count is fixed, so both cases use up the same number of draws. The
        // upper bound is exclusive, hence the + 1; only a negative count is replaced, and zero
        // stays.
        var drawn = Chance.Range(FewestBoxes, MostBoxes + 1);
        if (boxCon.boxCount < 0)
            boxCon.boxCount = drawn;
        ui = BoxSign.Show(prefabUI, uiFollow.Position, boxCon.boxCount);
        uiContainer = ui.Parent;
    }

    protected override void OnFrame()
    {
        if (!vehicleActive)
            return;
        var game = GamePlay.current;
        uiContainer!.Position = uiFollow.Position;
        // With wayPoint 200 and startWayPoint 60, the car sets off once the player reaches 141.
        if (smartCar && game.currentWayPoint > wayPoint - startWayPoint)
            notMoving = active = false;
        // In a race only notMoving holds the vehicle; elsewhere a hit or the player's death stops
        // it too.
        if (notMoving || (!game.levelCon.race && (active || hit || game.playerDeath)))
            return;
        Node.Position = Node.Position.MoveTowards(targetPosition, enemySpeed * Time.Delta);
        // MoveTowards lands exactly on the target, so equality is enough. The vehicle jumps back
        // to the start and drives the same way again; a one-way vehicle stays at the end.
        if (!oneWay && Node.Position == targetPosition)
            Node.Position = startPosition;
    }

    // The sign lives on another canvas, and must not stay behind when a level's traffic is taken away.
    protected override void OnEnable() => uiContainer.OrNull()?.Active = true;

    /// <summary>
    /// Before the sign exists the container is null, and nothing happens.
    /// </summary>
    protected override void OnDisable() => uiContainer.OrNull()?.Active = false;
}
