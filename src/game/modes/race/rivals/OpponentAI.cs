namespace ParcelLane.Game;

/// <summary>A rival's eyes: a trigger ahead of it, by which it decides when to brake.</summary>
public sealed class OpponentAI : Component
{
    /// <summary>This far behind, a rival brakes for nothing.</summary>
    private const int RecklessGap = 20;

    private const int JunctionSetback = 15;

    public required OpponentControl oppControl;
    public readonly List<Collider> allObstacles = [];

    /// <summary>It is to crash once it has passed <see cref="crashPosition"/>, a world z.</summary>
    public bool crash;

    public float crashPosition;

    /// <summary>What it decided at the sight of an obstacle; held until the way is clear.</summary>
    private bool? keepGoing;

    private bool forcedStop;

    protected override void OnFirstFrame() => Node.Active = oppControl.race;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag is Tags.Obstacle or Tags.Car && !allObstacles.Contains(other))
            allObstacles.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => allObstacles.Remove(other);

    protected override void OnPhysicsStep()
    {
        if (crash && !oppControl.playerDeath && Node.Position.Z > crashPosition)
        {
            (crash, oppControl.resetWayPoint) = (false, oppControl.currentWayPoint - JunctionSetback);
            oppControl.playerDied(Node.Position);
        }

        // What is switched off inside the trigger never leaves it.
        allObstacles.RemoveAll(static obstacle => !obstacle.Running);
        var blocked = forcedStop = false;
        if (-oppControl.Lead < RecklessGap)
            foreach (var obstacle in allObstacles)
                blocked |= Blocks(obstacle);

        keepGoing = blocked ? !forcedStop && (keepGoing ?? DrawsToDriveOn()) : null;
        oppControl.touchDown = keepGoing ?? true;
    }

    private bool DrawsToDriveOn()
    {
        var tuning = oppControl.Tuning;
        return Chance.Value
            > (oppControl.Lead > tuning.leadingCriticalTime ? tuning.leadingCrashChange : tuning.regularCrashChange);
    }

    private bool Blocks(Collider obstacle)
    {
        var node = obstacle.Node;
        var aside = MathF.Abs(node.Position.X - Node.Position.X);
        var distance = Vector3.Distance(node.ToWorld(obstacle.Center), Node.Position);
        if (node.TryGet<CharacterControl>() is not null)
            return aside < 1f;
        if (node.TryGet<RoadUser>() is not null)
            return aside < 2f;
        if (node.TryGet<ObstacleCraneControlContainerUp>() is { } hoist)
            return hoist.craneControl.containerObject.LocalPosition.Y < 8f;
        if (node.TryGet<ObstacleIrrigationControlTrigger>() is { } arm)
            return !arm.irrigationControl.hit && distance < 5.5f;
        if (node.TryGet<ObstacleBridgePlankControl>() is not null)
            return distance < 5f && node.LocalPosition.Y < -0.15f;
        if (node.TryGet<ObstacleBridgeControl>() is { } bridge)
            return !bridge.bridgeClosed;
        return node.TryGet<ObstacleJunction>() is null ? aside < 5f : HesitatesAt(node);
    }

    // Junctions hold back a rival that leads, and stop one that is running away.
    private bool HesitatesAt(Node junction)
    {
        var tuning = oppControl.Tuning;
        if (oppControl.Lead > tuning.leadingCrashTime && !crash)
            (crash, crashPosition) = (true, junction.Position.Z);
        if (oppControl.Lead <= 0)
            return false;
        forcedStop |= Chance.Value > tuning.intersectionHardStopChange;
        return Chance.Value > tuning.intersectionSoftStopChange;
    }
}
