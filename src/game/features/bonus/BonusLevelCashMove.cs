/*
 * Rolls a ball of money towards targetPosition and pays out once when the player touches it. A
 * smartCar ball stands still until the player is within startWayPoint points of its wayPoint;
 * notMoving and hit each block both the movement and the pickup.
 */
namespace ParcelLane.Game;

/// <summary>A ball of money that bounces across the lane. Its first child is what bounces.</summary>
public sealed class BonusLevelCashMove : Component
{
    public Vector3 startPosition,
        targetPosition;
    public float enemySpeed = 15f;
    public int wayPoint;
    public int startWayPoint = 60;

    /// <summary>Waits for the player to come near.</summary>
    public bool smartCar;

    public bool oneWay;

    /// <summary>Which way it spins, -1 or 1.</summary>
    public int direction = 1;

    public bool notMoving;
    public bool hit;

    private float randomTimer;

    protected override void OnFirstFrame() => notMoving |= smartCar;

    protected override void OnFrame()
    {
        var game = GamePlay.current;
        if (smartCar && game.boolLevelStart && game.currentWayPoint > wayPoint - startWayPoint)
            notMoving = false;
        if (notMoving || hit || game.playerDeath)
            return;

        Node.Position = Node.Position.MoveTowards(targetPosition, enemySpeed * Time.Delta);
        randomTimer += Time.Delta;
        // The sine is shifted to run from 0 to 2, so the child bounces between 0 and 0.7 and does
        // not dip below its parent.
        Node[0].LocalPosition = Node[0].LocalPosition with { Y = (MathF.Sin(10f * randomTimer) + 1f) * 0.35f };
        Node[0].Rotate(new Vector3(0f, 0f, 8f * direction));
        // Without oneWay the ball starts over from startPosition; with it, the ball stays at the
        // target.
        if (!oneWay && Node.Position == targetPosition)
            Node.Position = startPosition;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (notMoving || hit || !other.IsPlayer)
            return;
        hit = true;
        for (var left = RVWheelBonusManager.CountPickup(); left > 0; left--)
            GamePlay.current.vehicleCon.subStackMoney(fullStack: true);
        GamePlay.current.VibrateHeavy();
        MissionReport.Level(LevelTag.CollectedMoneyBall);
        MoneyFX_ObjectPool.current.ShowAt(Node.Position);
        Node.Active = false;
    }
}
