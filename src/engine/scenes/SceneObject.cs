using System.Diagnostics.CodeAnalysis;

namespace ParcelLane.Engine;

/// <summary>A node or a component: something that can be destroyed while others still point at it.</summary>
public abstract class SceneObject
{
    internal bool Destroyed { get; set; }
}

/// <summary>The one way to ask whether a node or component is still there. A plain null test does not tell.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { Destroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : SceneObject => thing.Exists() ? thing : null;
}
