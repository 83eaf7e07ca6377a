using System.Reflection;

namespace ParcelLane.Engine;

/// <summary>A game, as the engine sees it.</summary>
public sealed record App
{
    /// <summary>By index; the first is loaded at start-up.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    public Action<ResourceLibrary> AddResources { get; init; } = _ => { };

    /// <summary>Runs once, before the first scene loads.</summary>
    public Action StartUp { get; init; } = () => { };

    /// <summary>The assemblies whose statics go back to their first values when a run starts.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];
}
