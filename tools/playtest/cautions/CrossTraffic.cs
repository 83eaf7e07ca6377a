/*
 * Moves each car or train forward in time and blocks while its bounds overlap the vehicle's width
 * on the lane.
 */
namespace ParcelLane.Playtest;

/// <summary>Waits for a gap between the cars of a cross street, or for a train to pass.</summary>
public sealed class CrossTraffic : TimedCaution<Enemy1Control>
{
    /// <summary>
    /// A parked car gets a stretch infinitely far behind, which the base class drops as already
    /// passed.
    /// </summary>
    protected override (float From, float To) Stretch(Enemy1Control mover) =>
        mover.Node.Get<Collider>().Bounds is var bounds && (mover.isTrain || !mover.notMoving)
            ? (bounds.Min.Z, bounds.Max.Z)
            : (float.MinValue, float.MinValue);

    protected override bool Blocks(Enemy1Control mover, float z, float seconds)
    {
        var crossing = mover.isTrain ? mover.Node.InParents<ObstacleTrainControl>() : null;
        var (target, speed) = crossing is null
            ? (mover.targetPosition, mover.enemySpeed)
            : (crossing.Destination, crossing.trainSpeed);
        var here = mover.Node.Position;
        // MoveTowards stops at the target, so a mover that arrives early is taken to stay there.
        var travel = here.MoveTowards(target, speed * seconds).X - here.X;
        var (bounds, road) = (mover.Node.Get<Collider>().Bounds, GamePlay.current.LanePoint(mover.wayPoint).Position.X);
        return bounds.Min.X + travel < road + HalfWidth && bounds.Max.X + travel > road - HalfWidth;
    }
}
