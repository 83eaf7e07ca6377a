using System.Reflection;

namespace ParcelLane.Game;

/// <summary>What a save file may hold: the game's serializable records, each as its public fields in declared order.</summary>
internal static class SaveLayout
{
    private static readonly IReadOnlyDictionary<string, Type> Records = typeof(SaveLayout)
        .Assembly.GetExportedTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && IsSerializable(type))
        .ToDictionary(type => type.Name);

    public static bool IsSerializable(Type type) => type.IsDefined(typeof(SerializableAttribute), inherit: false);

    public static Type? RecordNamed(string name) => Records.GetValueOrDefault(name);

    public static bool IsRecord(Type type) => RecordNamed(type.Name) == type;

    public static FieldInfo[] FieldsOf(Type record) =>
        [.. record.GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(info => info.MetadataToken)];
}
