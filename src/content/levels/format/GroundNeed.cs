namespace ParcelLane.Content;

/// <summary>What a thing asks of the stretch of road between two lane indices.</summary>
public abstract record GroundNeed(int From, int To)
{
    /// <summary>The road runs along +z here. It changes nothing; the content check sees to it.</summary>
    public sealed record Straight(int From, int To) : GroundNeed(From, To);

    /// <summary>No barrier, raised kerb or scenery, out to <paramref name="Reach"/> from the lane.</summary>
    /// <param name="Side">-1 for the left only, 1 for the right only.</param>
    public sealed record Clearing(int From, int To, float Reach = 12f, int Side = 0) : GroundNeed(From, To);

    /// <summary>No scenery in a rectangle along the world's axes, its centre offset in (x, z) from a lane point.</summary>
    public sealed record Plot(int At, Vector2 Offset, Vector2 Size) : GroundNeed(At, At);

    /// <summary>Something that runs along x through the whole level, and so must meet the road on a straight.</summary>
    public abstract record Crossing(int From, int To) : GroundNeed(From, To);

    /// <summary>Water between two banks. There is no road and no ground to stand on: the thing brings its bridge.</summary>
    public sealed record River(int From, int To, float WaterLevel = -0.45f) : Crossing(From, To);

    /// <summary>A street whose carriageway lies between the two indices, with a pavement on either side.</summary>
    public sealed record Street(int From, int To) : Crossing(From, To);

    /// <summary>One track, its middle at a lane point.</summary>
    public sealed record Railway(int At) : Crossing(At - 2, At + 2);
}
