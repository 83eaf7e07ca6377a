namespace ParcelLane.Game;

/// <summary>Draws the lane as a line on the road.</summary>
public sealed class PathControl : Component
{
    public static readonly Vector3 Lift = new(0f, 0.1f, 0f);

    public required LevelControl levelCon;
    public required Line line;

    /// <summary>The line as first drawn, for a detour to restore.</summary>
    public Vector3[] defaultPositions = [];

    public static PathControl? current
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake() => current = this;

    protected override void OnFirstFrame()
    {
        levelCon.pathControl = this;
        defaultPositions = [.. levelCon.LaneData.Select(point => point.Position + Lift)];
        line.Points.Clear();
        line.Points.AddRange(defaultPositions);
    }
}
