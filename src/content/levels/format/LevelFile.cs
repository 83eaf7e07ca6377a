namespace ParcelLane.Content;

/// <summary>A level as it is written down (see docs/levels.md). Every place in it is a lane index.</summary>
public sealed record LevelFile
{
    public required ZoneName Zone { get; init; }

    /// <summary>Decides the scenery and nothing else.</summary>
    public int Seed { get; init; }

    /// <summary>The number of lane points, the 196 beyond the finish included.</summary>
    public required int Length { get; init; }

    /// <summary>A tournament's track: no road boxes, no customers, and a road that runs on past the finish.</summary>
    public bool Race { get; init; }

    /// <summary>The road runs straight along +z everywhere else.</summary>
    public IReadOnlyList<RoadBend> Bends { get; init; } = [];

    public IReadOnlyList<BoxRow> Boxes { get; init; } = [];
    public IReadOnlyList<Placement> Things { get; init; } = [];
}

/// <summary>The road turns aside by <paramref name="Turn"/> degrees (right is positive), runs on, and turns back.</summary>
public sealed record RoadBend(int From, int To, int Turn)
{
    private const float Radius = 13f;

    /// <summary>The lane points that each of its two arcs takes.</summary>
    public int ArcLength => Maths.RoundToInt(Radius * Math.Abs(Turn) * Maths.ToRadians);

    /// <summary>The heading of the step that leaves a lane point.</summary>
    public float HeadingAfter(int index) =>
        Turn * Maths.Clamp01(MathF.Min(index + 0.5f - From, To - index - 0.5f) / ArcLength);
}

/// <summary>Road boxes in a line along +z, <paramref name="X"/> to the right of the lane.</summary>
public sealed record BoxRow(int At, float X, int Count)
{
    private const int Spacing = 3;

    public int End => At + Spacing * (Count - 1);
}
