namespace ParcelLane.Playtest;

/// <summary>Habits, cautions, shots and commands are found by their type, so that each feature keeps its own file.</summary>
public static class Discovery
{
    public static List<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
