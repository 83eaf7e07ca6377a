namespace ParcelLane.Game;

/// <summary>Turns cars anticlockwise around their pivots, from the start of the level.</summary>
public sealed class ObstacleRoundabout : Component
{
    public const float DegreesPerSpeed = 10f;

    /// <summary>The pivots. The first child of each is its car.</summary>
    public required IReadOnlyList<Node> allCars;

    public float carSpeed;
    public int respawnWayPoint;

    protected override void OnFirstFrame()
    {
        foreach (var pivot in allCars)
        {
            // Thinning may have taken the car.
            if (pivot.ChildCount > 0 && pivot[0].TryGet<Enemy1Control>() is { } car)
                (car.reSpawnWayPlayerWayPoint, car.reSpawnWayPoint) = (false, respawnWayPoint);
            if (BonusLevelControl.current.bonusLevel)
                pivot.Active = false;
        }
    }

    protected override void OnFrame()
    {
        if (GamePlay.current.playerDeath)
            return;
        for (var i = 0; i < allCars.Count; i++)
            allCars[i].Rotate(Vector3.Up * (-DegreesPerSpeed * carSpeed * Time.Delta));
    }
}
