/*
 * Spreads flags over the lane and pushes each forward until nothing dangerous is near it. AddFlags
 * calls GetLevelData first, because the checks read the arrays it fills and would find no obstacle
 * in empty ones. GetFlagPositions then proposes indices into the lane's points, and
 * SanitizePositions moves or drops them with IsClear as its test.
 */
namespace ParcelLane.Game;

// Finding a stretch of lane on which a revived player is safe.
public sealed partial class CheckpointsManager
{
    private const int StartIndex = 24;
    private const int FinishZone = 201;
    private const float LeastDistance = 5f;
    private const float StraightEnough = 0.5f;
    private const int HazardRoom = 10;
    private const int PlankRoom = 20;

    private ObstacleBridgeWoodControl[] woodBridges = [];
    private Enemy1Control[] enemies = [];
    private ObstacleTrainControl[] trains = [];
    private ObstacleBridgeControl[] normalBridges = [];
    private Node[] arrows = [];
    private PizzaControl[] pizzas = [];

    public static Node[] GetArrowGOs() =>
        [
            .. Game.canvasGameCamera.Children.Where(child =>
                child.Name.Contains("prefabArrow", StringComparison.Ordinal)
            ),
        ];

    public static void IncrementAll(ref int[] pos, int startIdx, int incrementBy)
    {
        for (var i = startIdx; i < pos.Length; i++)
            pos[i] += incrementBy;
    }

    /// <summary>
    /// Takes twice the area of the ground triangle through three lane points, which is 0 when they
    /// are in line: (0, 0), (0, 2) and (0.2, 4) give 0.4 and pass, while (1, 4) as the last gives 2
    /// and fails. Needs two points on either side of posIdx.
    /// </summary>
    public static bool CheckIsNotCurve(int posIdx)
    {
        var (a, b, c) = (LanePoint(posIdx - 2), LanePoint(posIdx), LanePoint(posIdx + 2));
        return MathF.Abs(a.X * (b.Z - c.Z) + b.X * (c.Z - a.Z) + c.X * (a.Z - b.Z)) < StraightEnough;
    }

    public void GetLevelData()
    {
        woodBridges = [.. Scenes.FindAll<ObstacleBridgeWoodControl>()];
        enemies = [.. Scenes.FindAll<Enemy1Control>()];
        trains = [.. Scenes.FindAll<ObstacleTrainControl>()];
        normalBridges = [.. Scenes.FindAll<ObstacleBridgeControl>()];
        pizzas = [.. Scenes.FindAll<PizzaControl>()];
        arrows = GetArrowGOs();
    }

    public int[] GetFlagPositions(int flagCount, int firstFlagPosDelta)
    {
        var first = firstFlagPosDelta + StartIndex;
        // Dividing by the count keeps the last flag a spacing short of the limit: with 500 points,
        // a delta of 129 and two flags, the limit is 299 and the flags start at 153 and 226.
        var spacing = (float)(Game.LaneData.Count - FinishZone - first) / flagCount;
        return SanitizePositions([.. Enumerable.Range(0, flagCount).Select(i => (int)(first + spacing * i))]);
    }

    /// <summary>Pushes each position on until it is clear, and drops those that reach the finish.</summary>
    public int[] SanitizePositions(int[] pos)
    {
        var last = Game.LaneData.Count - FinishZone;
        for (var k = 0; k < pos.Length; k++)
        {
            // Later flags shift along, which keeps their spacing. The limit is tested first, so no
            // point past the lane's end is read.
            while (pos[k] <= last && !IsClear(pos[k]))
                IncrementAll(ref pos, k, 1);
            // Positions ascend, so those after this one are past the limit too.
            if (pos[k] > last)
                return pos[..k];
        }
        return pos;
    }

    /// <summary>
    /// A bridge at 100 with a distance of 30 rules out 81 to 149.
    /// </summary>
    public bool CheckIsNotWoodBridge(int posIdx) =>
        !woodBridges.Any(bridge =>
            posIdx > bridge.wayPoint - PlankRoom && posIdx < bridge.wayPoint + (int)bridge.bridgeDistance + PlankRoom
        );

    public bool CheckIsNotEnemy(int posIdx) => IsAwayFrom(enemies, posIdx);

    public bool CheckIsNotTrain(int posIdx) => IsAwayFrom(trains, posIdx);

    public bool CheckIsNotNormalBridge(int posIdx) => IsAwayFrom(normalBridges, posIdx);

    public bool CheckIsNotArrows(int posIdx) => !arrows.Any(arrow => IsBeside(arrow, posIdx));

    public bool CheckIsNotPizza(int posIdx) => !pizzas.Any(box => IsBeside(box.Node, posIdx));

    private static Vector3 LanePoint(int index) => Game.LaneData[index].Position;

    private static bool IsBeside(Node thing, int posIdx) =>
        Vector3.Distance(thing.Position, LanePoint(posIdx)) < LeastDistance;

    /// <summary>
    /// A hazard at 100 rules out 91 to 109.
    /// </summary>
    private static bool IsAwayFrom(IEnumerable<Hazard> hazards, int posIdx) =>
        hazards.All(hazard => Math.Abs(hazard.wayPoint - posIdx) >= HazardRoom);

    private bool IsClear(int posIdx) =>
        CheckIsNotCurve(posIdx)
        && CheckIsNotWoodBridge(posIdx)
        && CheckIsNotEnemy(posIdx)
        && CheckIsNotTrain(posIdx)
        && CheckIsNotNormalBridge(posIdx)
        && CheckIsNotArrows(posIdx)
        && CheckIsNotPizza(posIdx);
}
