namespace ParcelLane.Content;

/// <summary>Gives a <see cref="Placement"/> the name that level files write as its "kind".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PlacementKindAttribute(string kind) : Attribute
{
    public string Kind => kind;
}

/// <summary>A thing in a level. The properties of a kind that can be set are its fields in the file.</summary>
public abstract record Placement
{
    /// <summary>The lane index at which it stands, or begins.</summary>
    public required int At { get; init; }

    /// <summary>Hides it in the first four levels of the alternative level order.</summary>
    public bool SparesBeginners { get; init; }

    /// <summary>The last lane index that it takes up.</summary>
    public virtual int End => At;

    /// <summary>The lane index at which it starts to act, which must not be reached under the start menu.</summary>
    public virtual int WakesAt => At;

    /// <summary>For a thing that can crash the player: the lane index at which a revive puts them.</summary>
    public virtual int? RespawnsAt => null;

    /// <summary>What road, ground and scenery must do to make way for it.</summary>
    public virtual IEnumerable<GroundNeed> Needs => [];

    /// <summary>Adds its nodes under one of the site's folders. Things are built in lane order.</summary>
    public abstract void Build(LevelSite site);

    /// <summary>Its own rules for the content check, each broken one as "field: what is wrong".</summary>
    public virtual IEnumerable<string> Check(LevelFile level) => [];
}
