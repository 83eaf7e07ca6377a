namespace ParcelLane.Game;

/// <summary>One plank. Whoever is on it while it is sunk falls in, except the player in fever.</summary>
public sealed class ObstacleBridgePlankControl : Component
{
    public const float SunkBelow = -0.5f;

    public ObstacleBridgeWoodControl bridgeCon = null!;

    /// <summary>These keep anyone, the player, or rivals from being watched.</summary>
    public bool active,
        hit,
        opponentHit;

    /// <summary>Who is on the plank now.</summary>
    public readonly List<IDriver> checkObjects = [];

    public IEnumerator<Wait> reActiveWait()
    {
        yield return Wait.Seconds(2f);
        hit = opponentHit = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || other.Driver is not { playerDeath: false } driver || (other.IsPlayer ? hit : opponentHit))
            return;
        if (!checkObjects.Contains(driver))
            checkObjects.Add(driver);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Driver is { } driver)
            checkObjects.Remove(driver);
    }

    protected override void OnFrame()
    {
        if (Node.LocalPosition.Y >= SunkBelow || checkObjects.Find(CanFall) is not { } driver)
            return;
        driver.Crash(bridgeCon.reSpawnWayPoint, Node.Position);
        if (driver.IsPlayer)
            AnalyticsHelper.CrashData.Water++;
        bridgeCon.resetObstacle();
    }

    private static bool CanFall(IDriver driver) => !driver.playerDeath && driver is not GamePlay { feverMode: true };
}
