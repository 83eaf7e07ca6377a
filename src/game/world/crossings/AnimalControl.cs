namespace ParcelLane.Game;

/// <summary>An animal of a crossing. Its second child is the body that is flung.</summary>
public sealed class AnimalControl() : RoadUser(flingShare: 0.25f)
{
    private const int TrunkIndex = 1;

    protected override void CountHit() => AnalyticsHelper.CrashData.Animal++;

    protected override Body LetLoose()
    {
        Node.Get<Animator>().Enabled = false;
        Node[TrunkIndex].AllInChildren<Collider>().ForEach(collider => collider.Enabled = true);
        var body = Node[TrunkIndex].Get<Body>();
        body.Kinematic = false;
        return body;
    }

    protected override void OnWake()
    {
        if (RemoteConfigsLoader.ZoneDifficulty.DisableObject)
            Node.Destroy();
    }
}
