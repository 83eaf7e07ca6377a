namespace ParcelLane.Content;

/// <summary>What ground, road and scenery of one level have to agree on.</summary>
internal sealed class Land
{
    /// <summary>Distances from the lane.</summary>
    public const float KerbStart = 5.5f,
        KerbEnd = 6.1f;

    /// <summary>Heights. Paving and paint stay just under 0, so that whatever lies on the road shows.</summary>
    public const float GroundLevel = -0.08f,
        PavingLevel = -0.016f,
        PaintLevel = -0.008f;

    /// <summary>The ground that is kept for an ending, from the finish on.</summary>
    public const float EndingWidth = 64f,
        EndingLength = 260f;

    /// <summary>What every ending but the warehouse makes do with.</summary>
    public const float NarrowEndingWidth = 24f;

    /// <summary>The lane index at which the road comes out of the fog behind the start.</summary>
    public const int RoadStart = -110;

    private const float BeyondTheFog = 320f;

    private readonly GroundNeed?[] left,
        right;

    public Land(LevelFile file, LevelLane lane)
    {
        (File, Lane, Zone) = (file, lane, Zones.Of(file.Zone));
        Needs = [.. file.Things.SelectMany(thing => thing.Needs)];
        var xs = Enumerable.Range(0, lane.Count).Select(i => lane[i].X).ToList();
        Extent = new Bounds(
            new Vector3(xs.Min() - BeyondTheFog, 0f, -BeyondTheFog),
            new Vector3(xs.Max() + BeyondTheFog, 0f, lane[lane.Count].Z + BeyondTheFog)
        );
        (left, right) = (NeedsAlong(-1), NeedsAlong(1));
    }

    public LevelFile File { get; }
    public LevelLane Lane { get; }
    public ZoneTheme Zone { get; }
    public IReadOnlyList<GroundNeed> Needs { get; }
    public Bounds Extent { get; }

    /// <summary>The lane index at which kerbs and pavements give way to the ending.</summary>
    public int RoadEnd => File.Race ? Lane.Count : Lane.Finish - 2;

    public float PavementEnd => KerbEnd + Zone.PavementWidth;

    /// <summary>How far the road is paved: the bare carriageway reaches under an ending, which may be lower.</summary>
    public int PavedEnd => RoadEnd + 60;

    /// <summary>Whether the road and its pavements cover the ground from this lane point to the next.</summary>
    public bool IsPaved(int index) =>
        index >= RoadStart && index < PavedEnd && NeedAt(index, 1) is not GroundNeed.River;

    /// <summary>The crossing or clearing beside the step that leaves a lane point.</summary>
    public GroundNeed? NeedAt(int index, int side) =>
        index < 0 || index >= Lane.Count ? null : (side < 0 ? left : right)[index];

    /// <summary>Whether one side of the road is left to itself between two lane points.</summary>
    public bool IsPlain(int from, int to, int side)
    {
        for (var i = from; i < to; i++)
            if (NeedAt(i, side) is not null)
                return false;
        return true;
    }

    public (float Near, float Far) Span(GroundNeed crossing) => (Lane[crossing.From].Z, Lane[crossing.To].Z);

    /// <summary>The stretches of z between the rivers.</summary>
    public IEnumerable<(float Near, float Far)> DryLand()
    {
        var near = Extent.Min.Z;
        foreach (var river in Needs.OfType<GroundNeed.River>().OrderBy(river => river.From))
        {
            yield return (near, Span(river).Near);
            near = Span(river).Far;
        }
        yield return (near, Extent.Max.Z);
    }

    private GroundNeed?[] NeedsAlong(int side)
    {
        var needs = new GroundNeed?[Lane.Count];
        IEnumerable<GroundNeed> clearings = Needs
            .OfType<GroundNeed.Clearing>()
            .Where(clearing => clearing.Side != -side);
        foreach (var need in clearings.Concat(Needs.OfType<GroundNeed.Crossing>()))
            for (var i = Math.Max(0, need.From); i < Math.Min(need.To, Lane.Count); i++)
                needs[i] = need;
        return needs;
    }
}
