/*
 * Flies a bill from a given point to a money counter and then deactivates it; catchDiamond draws a
 * random delay and speed and starts the flight.
 */
namespace ParcelLane.Game;

/// <summary>A bill that flies across the screen into whichever money counter is on show.</summary>
public sealed class UI_MoneyBillControl : Component
{
    public Vector3 catchPosition;
    public float delay;
    public float speed = 1f;
    public required Curve easeInCurve;

    /// <summary>
    /// The order matters: the race ending comes before the game-over screen, then the warehouse,
    /// with the level's own bar as the fallback.
    /// </summary>
    private static Node Counter =>
        GamePlay.current.canvasRaceModeEnding is { Node.Active: true } ending ? ending.MoneyDock
        : GamePlay.current.canvasGameOver.Active ? GamePlay.current.endingMoneyText.Node
        : WarehouseController.current is { canvasWarehouse.Active: true } page ? page.totalMoneyPage.Node
        : GamePlay.current.levelMoneyBar;

    public void catchDiamond(Vector3 from)
    {
        catchPosition = from;
        delay = EffectChance.Range(0.1f, 0.2f);
        speed = EffectChance.Range(1f, 1.5f);
        StartRoutine(Fly());
    }

    protected override void OnDisable() => Node.Active = false;

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.Seconds(delay);
        for (var timer = 0f; timer < 1f; )
        {
            // A speed of 1.25 makes the flight last 0.8 seconds.
            timer += Time.Delta * speed;
            // Counter is looked up on each frame, so the bill changes course if another screen
            // opens.
            Node.Position = (catchPosition with { Z = 0f }).LerpTo(Counter.Position, easeInCurve.Evaluate(timer));
            yield return Wait.Frame;
        }
        Node.Active = false;
    }
}
