/*
 * The constructor reads the whole file into a sorted dictionary, and the getters and setters work
 * on that alone. Setters and Delete raise a flag when something really changes, and Save writes
 * the whole dictionary only if the flag is up.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ParcelLane.Engine;

/// <summary>Small values by key, written at the end of a step that changed them. A key holds one kind of value.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly DataFolder folder;
    private readonly SortedDictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private bool changed;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        if (!folder.Exists(FileName))
            return;
        try
        {
            // An unreadable file gives null, which parses as empty input and throws JsonException,
            // so it is set aside just as a damaged one is.
            foreach (
                var (key, entry) in JsonSerializer.Deserialize<Dictionary<string, Entry>>(folder.Read(FileName), Format)
                    ?? []
            )
                entries[key] = entry;
        }
        catch (JsonException exception)
        {
            folder.SetAside(FileName, exception.Message);
        }
    }

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>
    /// A missing key gives an entry with both fields null, so it ends in the fallback, as does a
    /// key that holds text.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Int ?? fallback;

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Entry(value, null));

    public void SetString(string key, string value) => Set(key, new Entry(null, value));

    public void Delete(string key) => changed |= entries.Remove(key);

    /// <summary>Writes now what has changed. After a failed write the next change tries again.</summary>
    public void Save()
    {
        if (!changed)
            return;
        changed = false;
        folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
    }

    private void Set(string key, Entry entry)
    {
        // Storing 3 over 3 causes no write, while the |= keeps an earlier change that is still
        // unsaved.
        changed |= entries.GetValueOrDefault(key) != entry;
        entries[key] = entry;
    }

    private readonly record struct Entry(int? Int, string? Text);
}
