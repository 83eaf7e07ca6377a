namespace ParcelLane.Playtest;

/// <summary>What the cautions ask of the driver in one step. Offsets are sideways from the lane, right being positive.</summary>
public sealed class Advice(GamePlay play)
{
    private const float Reach = 1.68f;
    private const float Grain = 0.04f;

    private readonly List<(float From, float To)> closed = [];
    private (float Offset, float Distance) wish = (play.SteeringTarget, float.MaxValue);

    public GamePlay Play => play;
    public bool LetsGo { get; private set; }

    /// <summary>The open offset nearest to the most pressing wish.</summary>
    public float Offset
    {
        get
        {
            var wanted = Math.Clamp(wish.Offset, -Reach, Reach);
            for (var away = 0f; away <= 2f * Reach; away += Grain)
            {
                if (IsOpen(wanted + away))
                    return wanted + away;
                if (IsOpen(wanted - away))
                    return wanted - away;
            }
            return wanted;
        }
    }

    /// <summary>Where a point lies from the player's place on the lane: x to the right, z ahead.</summary>
    public Vector3 Locate(Vector3 point) => play.AllPlayer.ToLocal(point);

    public void LetGo() => LetsGo = true;

    /// <summary>Keeps the vehicle's centre out of this stretch of offsets.</summary>
    public void KeepOff(float from, float to) => closed.Add((from, to));

    /// <summary>Of several wishes, the one with the shortest distance holds.</summary>
    public void SteerTo(float offset, float distance)
    {
        if (distance < wish.Distance)
            wish = (offset, distance);
    }

    private bool IsOpen(float offset) =>
        MathF.Abs(offset) <= Reach && !closed.Exists(stretch => offset > stretch.From && offset < stretch.To);
}
