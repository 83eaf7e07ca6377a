using System.Runtime.Serialization;
using System.Text.Json;

namespace ParcelLane.Game;

/// <summary>Whole records on top of the per-key store.</summary>
public static class SaveDataManager
{
    /// <summary>The resource folder of the JSON texts that ship with the game.</summary>
    public const string StreamingAssets = "StreamingAssets/";

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    /// <summary>Until a key is first saved, the plain file of that name answers for it.</summary>
    public static T? GetData<T>(string key)
        where T : class
    {
        if (BinaryPrefs.HasKey(key))
            return BinaryPrefs.GetClass<T>(key);
        try
        {
            return Files.Read(key) is { } content ? NrbfReader.Read(content) as T : null;
        }
        catch (SerializationException)
        {
            return null;
        }
    }

    /// <summary>Writes the key's file at once, as the records' own files are, so that progress outlives a kill.</summary>
    public static void SaveData<T>(string key, T record)
        where T : class
    {
        if (SaveLayout.IsSerializable(record.GetType()))
            BinaryPrefs.SetObject(key, record);
        else
            BinaryPrefs.SetClass(key, record);
    }

    public static T? GetStreamingData<T>(string name)
        where T : class => BinaryPrefs.HasKey(name) ? BinaryPrefs.GetClass<T>(name) : GetShippedData<T>(name);

    public static T? GetShippedData<T>(string name)
        where T : class => FromJson<T>(Resources.Load<byte[]>(StreamingAssets + name));

    /// <summary>Nothing when the text is missing or is not such a record.</summary>
    public static T? FromJson<T>(byte[]? text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
