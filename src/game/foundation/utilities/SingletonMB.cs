namespace Orvane.Pattern;

/// <summary>A manager of which a scene has one. It is found on first use, and never created.</summary>
public abstract class SingletonMB<T> : Component
    where T : SingletonMB<T>
{
    /// <summary>Nothing while the scene has no active one.</summary>
    public static T? Instance => Singletons.Find<T>();

    public static void SetActive(bool active) => Instance?.Node.Active = active;

    protected virtual void OnDestroySpecific() { }

    protected override void OnDestroy() => OnDestroySpecific();
}

// Apart from the generic class, whose statics a restart could not reach.
internal static class Singletons
{
    private static readonly Lock Gate = new();

    private static Dictionary<Type, Component> Known => field ??= [];

    public static T? Find<T>()
        where T : Component
    {
        lock (Gate)
        {
            if (Known.TryGetValue(typeof(T), out var known) && known.Exists())
                return (T)known;
            if (Scenes.Find<T>() is not { } found)
                return null;
            if (Scenes.FindAll<T>().Count > 1)
                Log.Warning("There is more than one manager of this type in this scene : " + typeof(T).Name);
            Known[typeof(T)] = found;
            return found;
        }
    }
}
