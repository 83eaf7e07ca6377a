/*
 * Fills the lane with boxes, customers and traffic once an order is accepted. createBossLevel
 * walks the lane points in order, and each customer asks for exactly the boxes laid since the one
 * before. numberOfBoxes counts with the same LanePoints and HasBox, so the number on the offer
 * matches what is laid for that interval.
 */
namespace ParcelLane.Game;

// Laying out the accepted order.
public sealed partial class BossLevelControl
{
    private const int FirstPoint = 46,
        PointsLeftFree = 196;
    private const int FirstCustomerPoint = 66,
        FirstLatePoint = 120,
        FirstBulkPoint = 201;
    private const int BulkOrder = 8;
    private const int CustomerLookAhead = 80;
    private const float CustomerGap = 10f;
    private const float WalkReach = 30f;

    public static int numberOfBoxes(int interval) => LanePoints().Count(i => HasBox(i, interval));

    public void createBossLevel()
    {
        var (lastCustomerZ, laid, needed) = (0f, 0, 1);
        foreach (var i in LanePoints())
        {
            var point = Game.LaneData[i].Position;
            if (HasBox(i, boxInterval))
            {
                Game.levelCon.prefabPizza.Spawn(point, Quaternion.Identity, Node);
                laid++;
            }
            // With needed at 3, a customer comes after the fourth box at the earliest. Boxes keep
            // adding up while the start of the lane or the gap to the last customer holds the next
            // one back.
            if (laid > needed && i >= FirstCustomerPoint && point.Z > lastCustomerZ + CustomerGap)
            {
                // Two points ahead is within the lane, because LanePoints stops well short of its
                // end.
                var crossing = Game.LaneData[i + 2].Position;
                SendCustomerAcross(crossing, i, laid);
                (lastCustomerZ, laid, needed) = (crossing.Z, 0, DrawBoxesBeforeNext(i));
            }
        }
        allCars.ForEach(lane => lane.createCars(bossLevelSelect));
    }

    public void createCustomer(
        Vector3 pos,
        Vector3 start,
        Vector3 target,
        int wayPoint,
        int startWayPoint,
        float speed,
        int direction,
        int boxes
    )
    {
        var customer = prefabCustomer.Spawn(pos with { Y = 0f }, Quaternion.Identity, Node).Get<BossLevelMoveControl>();
        (customer.startPosition, customer.targetPosition) = (start with { Y = 0f }, target with { Y = 0f });
        (customer.wayPoint, customer.startWayPoint, customer.smartCar) = (wayPoint, startWayPoint, true);
        (customer.enemySpeed, customer.direction, customer.totalBoxes) = (speed, direction, boxes);
    }

    /// <summary>
    /// Enumerable.Range throws on a negative count, so a short lane is clamped to no points.
    /// </summary>
    private static IEnumerable<int> LanePoints() =>
        Enumerable.Range(FirstPoint, Math.Max(0, Game.LaneData.Count - PointsLeftFree - FirstPoint));

    /// <summary>
    /// The step is interval + 2: an interval of 8 puts boxes at points 55, 65, 75.
    /// </summary>
    private static bool HasBox(int point, int interval) => (point - FirstPoint + 1) % (interval + 2) == 0;

    private static int DrawBoxesBeforeNext(int point)
    {
        var boxes = Chance.Range(1, 4);
        if (Chance.Value > 0.35f)
            boxes = Chance.Range(2, 5);
        return Chance.Value > 0.75f && point >= FirstBulkPoint ? BulkOrder : boxes;
    }

    // The customer reaches the lane a little after a player who only holds, and later on well after.
    private void SendCustomerAcross(Vector3 crossing, int point, int boxes)
    {
        var side = Chance.Value > 0.5f ? -1 : 1;
        var outwards = Vector3.Right * side;
        var (speed, delay) = (Chance.Range(2, 4), Chance.Range(2, 8));
        // Distance walked while the player covers CustomerLookAhead at full speed: 80 / 20 * 3 =
        // 12 for speeds of 20 and 3. From FirstLatePoint on, the extra distance makes the customer
        // later.
        var distance = CustomerLookAhead / Game.playerMaxSpeed * speed + (point >= FirstLatePoint ? delay : 0);
        createCustomer(
            crossing + outwards * distance,
            crossing + outwards * WalkReach,
            crossing - outwards * WalkReach,
            point,
            CustomerLookAhead,
            speed,
            side,
            boxes
        );
    }
}
