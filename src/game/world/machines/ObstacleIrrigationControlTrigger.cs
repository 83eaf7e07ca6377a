namespace ParcelLane.Game;

/// <summary>One arm of a sprinkler. It breaks on the first vehicle that it meets, and takes half of the stack.</summary>
public sealed class ObstacleIrrigationControlTrigger : Component
{
    public required ObstacleIrrigation irrigationControl;

    /// <summary>It has hit someone.</summary>
    public bool active;

    /// <summary>It has been turned off.</summary>
    public bool hit;

    public int reSpawnWayPoint = -1;
    public IReadOnlyList<Node> allSprinklers = [];
    public Node? trail;
    public IReadOnlyList<Node> allPieces = [];

    public void turnOffSprinklers()
    {
        hit = true;
        trail?.Active = false;
        foreach (var jet in allSprinklers)
            jet.Active = false;
        Node.SetParent(null);
        foreach (var piece in allPieces)
            piece.TryGet<Body>()?.Kinematic = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || hit || other.Driver is not { playerDeath: false } driver)
            return;
        active = true;

        // In case the hit crashes an empty stack.
        if (other.IsPlayer)
            driver.RespawnAt(reSpawnWayPoint);
        irrigationControl.SetDestroyedMesh(Node.Get<MeshView>());
        if (driver.LoseHalfTheStack())
            AnalyticsHelper.CrashData.Spray++;
    }
}
