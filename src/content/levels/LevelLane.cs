namespace ParcelLane.Content;

/// <summary>The middle of a level's road: flat, one unit between points. Indices beyond either end run on along z.</summary>
public sealed class LevelLane
{
    /// <summary>The index at the world's origin, where the player stands.</summary>
    public const int Start = 24;

    /// <summary>All levels are straight up to here, because the player is never placed.</summary>
    public const int Opening = 46;

    /// <summary>Counted back from the lane's end.</summary>
    public const int FinalStraight = 215,
        BeyondFinish = 196;

    private readonly Vector3[] points;

    public LevelLane(LevelFile level)
    {
        points = new Vector3[level.Length];
        points[0] = new Vector3(0f, 0f, -Start);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var heading = level.Bends.Sum(bend => bend.HeadingAfter(i)) / 180f;
            points[i + 1] = points[i] + new Vector3(float.SinPi(heading), 0f, float.CosPi(heading));
        }
    }

    public int Count => points.Length;
    public int Finish => Count - BeyondFinish;

    public Vector3 this[int index]
    {
        get
        {
            var nearest = Math.Clamp(index, 0, Count - 1);
            return points[nearest] + Vector3.Forward * (index - nearest);
        }
    }

    public Vector3 Forward(int index) => (this[index + 1] - this[index - 1]).Normalized;

    public float Yaw(int index) => Forward(index).Yaw;

    /// <summary>The point that far to the right of the lane; negative is left.</summary>
    public Vector3 Beside(int index, float right) => this[index] + Vector3.Cross(Vector3.Up, Forward(index)) * right;

    public bool IsStraight(int from, int to) => this[to].Z - this[from].Z > to - from - 0.001f;
}
