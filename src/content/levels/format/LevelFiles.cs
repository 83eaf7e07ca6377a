/*
 * Turns level files into LevelFile records and resource paths into file names and back. Read finds
 * the bytes by resource path, and Parse decides whether they hold a whole level or a variant. A
 * variant calls Read again for its base and is applied to the result, so a base may itself be a
 * variant.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace ParcelLane.Content;

/// <summary>Reads levels. The resource "Levels/3_Level" is the file data/levels/Levels/3.json.</summary>
public static class LevelFiles
{
    private const string Folder = "levels/";
    private const string Extension = ".json";
    private const string Suffix = "_Level";

    private static readonly JsonSerializerOptions Options = new(DataFiles.Strict)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AddKinds } },
    };

    public static IEnumerable<string> ResourcePaths =>
        DataFiles.Under(Folder).Select(file => file[Folder.Length..^Extension.Length] + Suffix);

    /// <summary>
    /// Undoes ResourcePaths by cutting off six characters without looking at them, so the path must
    /// end in "_Level".
    /// </summary>
    public static string FileOf(string resourcePath) => Folder + resourcePath[..^Suffix.Length] + Extension;

    /// <summary>A variant comes back as a whole level.</summary>
    public static LevelFile Read(string resourcePath) =>
        Parse(DataFiles.Bytes(FileOf(resourcePath)), FileOf(resourcePath));

    public static LevelFile Parse(string json) => Parse(Encoding.UTF8.GetBytes(json), "(text)");

    private static LevelFile Parse(byte[] json, string name)
    {
        // Only a variant has "base" at its root, so a first pass looks for it before a record type
        // is chosen.
        if (!DataFiles.Parse<JsonElement>(json, name, Options).TryGetProperty("base", out _))
            return DataFiles.Parse<LevelFile>(json, name, Options);
        var variant = DataFiles.Parse<LevelVariant>(json, name, Options);
        return variant.Apply(Read(variant.Base), name);
    }

    private static void AddKinds(JsonTypeInfo info)
    {
        // The resolver calls this for other types too, and only the contract of Placement itself
        // takes the list of kinds.
        if (info.Type != typeof(Placement))
            return;
        info.PolymorphismOptions = new() { TypeDiscriminatorPropertyName = "kind" };
        foreach (var type in typeof(Placement).Assembly.GetTypes())
            if (type.GetCustomAttribute<PlacementKindAttribute>() is { } name)
                info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(type, name.Kind));
    }
}
