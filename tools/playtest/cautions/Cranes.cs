/*
 * Predicts where a crane's ball or container will be when the vehicle arrives, so that the base
 * class can choose when to let go.
 */
namespace ParcelLane.Playtest;

/// <summary>Times its way under a container that goes up and down, and past a wrecking ball.</summary>
public sealed class Cranes : TimedCaution<ObstacleCraneControl>
{
    private const float Headroom = 3.5f;
    private const float BallReach = 1.6f;

    protected override (float From, float To) Stretch(ObstacleCraneControl crane) =>
        (crane.Node.Position.Z - BallReach, crane.Node.Position.Z + BallReach);

    protected override bool Blocks(ObstacleCraneControl crane, float z, float seconds)
    {
        if (crane.wreckingBallFeature)
        {
            // The swing is judged at the moment of arrival, not now.
            var aside = Maths.Sin(crane.BallAngle(Time.Elapsed + seconds)) * crane.wreckingBall[1].LocalPosition.Y;
            return MathF.Abs(aside) < BallReach + HalfWidth;
        }
        if (crane is not { upAndDownFeature: true, oneWayUpAndDown: false, hit: false })
            return false;
        // PingPong folds the growing phase into a rise and a fall, so 1.3 reads as 0.7 before the
        // curve turns it into a height.
        var legs = crane._direction + crane.upAndDownTimer + crane.upAndDownSpeed * seconds;
        return GamePlay.current.easeInEaseOutCurve.Evaluate(Maths.PingPong(legs, 1f)) * ObstacleCraneControl.TopHeight
            < Headroom;
    }
}
