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
        var reach = node.TryGet<CharacterControl>() is not null ? 1f : 5f;
        return MathF.Abs(node.Position.X - Node.Position.X) < reach;
    }
}
