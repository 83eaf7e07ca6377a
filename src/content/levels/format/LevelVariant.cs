namespace ParcelLane.Content;

/// <summary>A level that is described by how it differs from another.</summary>
public sealed record LevelVariant
{
    /// <summary>The resource path of the other level.</summary>
    public required string Base { get; init; }

    /// <summary>Moves the finish nearer. Whatever no longer fits before it is left out.</summary>
    public int? Length { get; init; }

    /// <summary>The things at these lane indices are left out.</summary>
    public IReadOnlyList<int> Without { get; init; } = [];

    /// <summary>Added to those of the base.</summary>
    public IReadOnlyList<BoxRow> Boxes { get; init; } = [];

    /// <summary>Added to those of the base.</summary>
    public IReadOnlyList<Placement> Things { get; init; } = [];

    public LevelFile Apply(LevelFile level, string name)
    {
        foreach (var at in Without.Where(at => level.Things.All(thing => thing.At != at)))
            throw new InvalidDataException($"{name}, at $.without: {Base} has no thing at {at}.");

        var last = Length - LevelLane.FinalStraight ?? int.MaxValue;
        return level with
        {
            Length = Length ?? level.Length,
            Bends = [.. level.Bends.Where(bend => bend.To <= last)],
            Boxes = [.. level.Boxes.Where(row => row.End < last), .. Boxes],
            Things = [.. level.Things.Where(thing => thing.End < last && !Without.Contains(thing.At)), .. Things],
        };
    }
}
