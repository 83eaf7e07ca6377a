/*
 * Fills the side road's waypoint list and spawns boxes, cash and particles along it. GetWayPoints
 * has to run first, since OnWake calls CreateMoney and CreateParticles without choosing a side.
 * Both take their spots from Places.
 */
namespace ParcelLane.Game;

// The side road's waypoints, and what lies on them.
public sealed partial class TimingObstacle
{
    public required Node LeftPathAnimation,
        LeftWayPointsParent,
        RightPathAnimation,
        RightWayPointsParent;
    public required Template PrefabPizza,
        PrefabMoney,
        PathParticles;

    /// <summary>How many of the pickups, from the far end, are boxes. The rest are cash.</summary>
    public int SkippedPizza;

    public float PercentOfPathWithRewards = 0.75f;
    public int FirstRewardPoint = 2,
        RewardStep = 2;
    public float percentOfPathWithParticles = 1f;
    public int firstParticlePoint = 2,
        particlesStep = 2;

    /// <summary>Picks the side that <see cref="RightIsNewPath"/> names. For whoever builds the level.</summary>
    public void GetWayPoints()
    {
        (var points, NewPathAnimation, OldPathAnimation) = RightIsNewPath
            ? (RightWayPointsParent, RightPathAnimation, LeftPathAnimation)
            : (LeftWayPointsParent, LeftPathAnimation, RightPathAnimation);
        // Lane points found under the ToEnable parts go after the side's own points; a part
        // without laneData adds none.
        WayPoints = [.. points.Children, .. ToEnable.SelectMany(part => part.Find("laneData")?.Children ?? [])];
    }

    public void CreateMoney()
    {
        PercentOfPathWithRewards = MathF.Min(PercentOfPathWithRewards, 1f);
        foreach (var (i, place) in Places(PercentOfPathWithRewards, FirstRewardPoint, RewardStep).Index())
            (i < SkippedPizza ? PrefabPizza : PrefabMoney).Spawn(place, Quaternion.Identity, Node);
    }

    public void CreateParticles()
    {
        foreach (var place in Places(percentOfPathWithParticles, firstParticlePoint, particlesStep))
            PathParticles.Spawn(place, Quaternion.Identity, Node);
    }

    private IEnumerable<Vector3> Places(float share, int first, int step)
    {
        // Indices run from far to near, so CreateMoney meets the farthest places first. With 20
        // waypoints, share 0.75, first 2 and step 2, it starts at 15 - 2 - 1 = 12 and drops by 4:
        // 12, 8, 4. A share above 1 can start past the end, hence the bounds check.
        for (var j = (int)(share * WayPoints.Count) - step - 1; j > first; j -= step + 2)
            if (j < WayPoints.Count)
                yield return WayPoints[j].Position + PathControl.Lift;
    }
}
