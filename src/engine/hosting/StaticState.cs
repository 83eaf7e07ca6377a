using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ParcelLane.Engine;

/// <summary>
/// Lets a game restart inside one process: every writable static goes back to the value that it began with.
/// That is only a fresh start while no static begins with, or is fixed to, something that changes. So a static
/// collection is made on first use (<c>static List&lt;T&gt; Items => field ??= [];</c>), and a generic class
/// keeps its per-type state in a static of a class that is not generic.
/// </summary>
public static class StaticState
{
    private static readonly ConcurrentDictionary<Assembly, (FieldInfo Field, object? First)[]> Firsts = [];

    /// <summary>The statics that would carry something from one run into the next.</summary>
    public static IEnumerable<string> Survivors(Assembly assembly) =>
        StaticsOf(assembly)
            .Where(field =>
                field.DeclaringType!.IsGenericTypeDefinition
                    ? !field.IsInitOnly || !IsFixed(field.FieldType)
                    : field.IsInitOnly && !IsFixed(field.FieldType)
            )
            .Concat(
                FirstsOf(assembly)
                    .Where(pair => pair.First is { } first && !IsFixed(first.GetType()))
                    .Select(pair => pair.Field)
            )
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

    internal static void Reset(Assembly assembly)
    {
        foreach (var (field, first) in FirstsOf(assembly))
            field.SetValue(null, first);
    }

    private static (FieldInfo Field, object? First)[] FirstsOf(Assembly assembly) =>
        Firsts.GetOrAdd(
            assembly,
            _ =>
                [
                    .. StaticsOf(assembly)
                        .Where(field => !field.IsInitOnly && !field.DeclaringType!.IsGenericTypeDefinition)
                        .Select(field => (field, field.GetValue(null))),
                ]
        );

    private static IEnumerable<FieldInfo> StaticsOf(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Where(field => !field.IsLiteral);

    // A file-local class is also given a name in angle brackets, but it is ours.
    private static bool IsGenerated(Type type) =>
        (type.Name.StartsWith('<') && !type.Name.Contains(">F", StringComparison.Ordinal))
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    private static bool IsFixed(Type type) =>
        type.IsValueType
        || type.IsAssignableTo(typeof(IAsset))
        || type.IsAssignableTo(typeof(Delegate))
        || type.Name
            is "String"
                or "Object"
                or "Lock"
                or "Type"
                or "CultureInfo"
                or "Encoding"
                or "JsonSerializerOptions"
        || type.Name.StartsWith("IReadOnly", StringComparison.Ordinal)
        || type.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen";
}
