using System.Collections.Concurrent;

namespace ParcelLane.Game;

/// <summary>A component of which one exists for the whole run, made on demand if no scene brings it.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    /// <summary>Another thread may ask for it only once it exists.</summary>
    public static T Instance => CreateInstance();

    private static T? instance => (T?)SceneSingletons.ByType.GetValueOrDefault(typeof(T)).OrNull();

    public static bool IsInstantiated() => instance is not null;

    public static T CreateInstance()
    {
        if ((instance ?? Scenes.Find<T>()) is { } existing)
            return existing;
        Log.Info($"Create singleton object: {typeof(T).Name}");
        return new Node(typeof(T).Name).Spawn().Add(new T());
    }

    protected sealed override void OnWake()
    {
        if (CheckInstance())
            AwakeValidly();
    }

    /// <summary>The waking of the one that counts.</summary>
    protected virtual void AwakeValidly() { }

    private bool CheckInstance()
    {
        if (IsInstantiated())
        {
            DestroyComponent();
            return false;
        }
        SceneSingletons.ByType[typeof(T)] = this;
        Node.KeepAcrossScenes();
        return true;
    }
}

// Outside the generic class, where a restart can reset it.
internal static class SceneSingletons
{
    public static ConcurrentDictionary<Type, Component> ByType => field ??= [];
}
