using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ParcelLane.Content;

/// <summary>The authored files under <c>data/</c>, which are built into the game.</summary>
public static class DataFiles
{
    private const string Root = "data/";

    private static readonly ConcurrentDictionary<string, byte[]> Contents = [];
    internal static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private static readonly IReadOnlyDictionary<string, string> ResourceNames = typeof(DataFiles)
        .Assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/')[Root.Length..]);

    /// <summary>The paths of the files in and below a folder such as "levels/", in order.</summary>
    public static IEnumerable<string> Under(string folder) =>
        ResourceNames
            .Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>A fresh object each time. An unknown or missing member is an error that names the file and the field.</summary>
    public static T Read<T>(string path) => Parse<T>(Bytes(path), path, Strict);

    internal static T Parse<T>(byte[] json, string path, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{Root}{path}, at {exception.Path}: {exception.Message}", exception);
        }
        catch (NotSupportedException exception)
        {
            // An object without its "kind"; the message has the path.
            throw new InvalidDataException($"{Root}{path}: {exception.Message}", exception);
        }
    }

    public static byte[] Bytes(string path) =>
        Contents.GetOrAdd(
            path,
            static path =>
            {
                using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream(
                    ResourceNames.GetValueOrDefault(path)
                        ?? throw new FileNotFoundException($"There is no {Root}{path}.")
                )!;
                var bytes = new byte[stream.Length];
                stream.ReadExactly(bytes);
                return bytes;
            }
        );
}
