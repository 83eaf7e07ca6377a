namespace ParcelLane.Game;

/// <summary>A ball of a crossing. Its first child is what shows and bounces.</summary>
public sealed class BallControl() : RoadUser(flingShare: 0.25f)
{
    public const int BallIndex = 0;

    protected override void CountHit() => AnalyticsHelper.CrashData.Ball++;

    protected override Body LetLoose()
    {
        var body = Node[BallIndex].Get<Body>();
        body.Kinematic = false;
        return body;
    }
}
