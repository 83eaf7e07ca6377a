/*
 * Ties each key to a file of its own and moves values between the two through NrbfWriter and
 * NrbfReader. BinaryPrefs relies on it to fill its cache, flush it and handle single keys.
 * Serialization errors are logged and come back as false or null, so one bad key does not stop a
 * loop over the others.
 */
using System.Runtime.Serialization;

namespace Orvane.Data.BinaryPrefs;

/// <summary>The files of the per-key store. Their paths are relative to the data folder.</summary>
public static class BinaryUtility
{
    private const string Extension = ".orvanesave";

    public static IEnumerable<string> KeyFiles =>
        Files.Names.Where(name => name.EndsWith(Extension, StringComparison.Ordinal));

    public static string GetFilePathFromKey(string key) => key + Extension;

    public static string GetKeyFromPath(string path) => path.Replace(Extension, "");

    /// <summary>A failure is logged and leaves the old file.</summary>
    public static bool BinaryProcessSet(string key, object? value)
    {
        try
        {
            // A null value throws here, before the file is touched, and so ends in the same logged
            // failure as a value that cannot be serialized.
            var content = NrbfWriter.Write(value ?? throw new SerializationException($"{key} has no value."));
            return Files.Write(GetFilePathFromKey(key), content);
        }
        catch (SerializationException exception)
        {
            Log.Error("Failed to serialize. Reason : " + exception.Message);
            return false;
        }
    }

    public static object? BinaryProcessGet(string key)
    {
        var path = GetFilePathFromKey(key);
        if (!Files.Exists(path))
        {
            Log.Error("You're trying to load data from a not exiting file");
            return null;
        }
        try
        {
            // If the read gives null, the reader gets an empty array, which it rejects with the
            // exception caught below.
            return NrbfReader.Read(Files.Read(path) ?? []);
        }
        catch (SerializationException exception)
        {
            Log.Error("Failed to deserialize. Reason : " + exception.Message);
            Files.SetAside(path, exception.Message);
            return null;
        }
    }
}
