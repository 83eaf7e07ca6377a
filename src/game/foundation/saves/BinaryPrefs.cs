namespace Orvane.Data.BinaryPrefs;

/// <summary>A store with a file for each key. Values stay in memory until the game loses focus or quits.</summary>
public static class BinaryPrefs
{
    private static Dictionary<string, object?>? s_DataToSave;

    public static Dictionary<string, object?> DataToSave => s_DataToSave ??= GetAll();

    public static void RunOnStart()
    {
        World.Current.FocusChanged += OnFocusChanged;
        // A window that is closed from the background has no focus left to lose.
        World.Current.Quitting += () => OnFocusChanged(false);
    }

    public static void OnFocusChanged(bool focused)
    {
        if (!focused && s_DataToSave is { Count: > 0 })
            ForceSave();
    }

    public static Dictionary<string, object?> GetAll()
    {
        Dictionary<string, object?> all = [];
        foreach (var key in BinaryUtility.KeyFiles.Select(BinaryUtility.GetKeyFromPath))
            if (GetObject(key) is { } value)
                all[key] = value;
        return all;
    }

    public static void AddKey(string key, object? value) => DataToSave[key] = value;

    public static void SetString(string key, string value) => AddKey(key, value);

    public static void SetInt(string key, int value) => AddKey(key, value);

    public static void SetBool(string key, bool value) => AddKey(key, value);

    public static void SetFloat(string key, float value) => AddKey(key, value);

    public static void SetDouble(string key, double value) => AddKey(key, value);

    public static void SetClass<T>(string key, T value)
        where T : class
    {
        if (SaveLayout.IsSerializable(value.GetType()))
            AddKey(key, value);
        else
            Log.Error("You're class must be serializable to be saved");
    }

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static double GetDouble(string key, double fallback = 0d) => Get(key, fallback);

    public static T? GetClass<T>(string key)
        where T : class => Get<T?>(key, null);

    /// <param name="hardCheck">Asks whether the key is on the disk, not whether it has been set.</param>
    public static bool HasKey(string key, bool hardCheck = false) =>
        hardCheck ? Files.Exists(BinaryUtility.GetFilePathFromKey(key)) : DataToSave.ContainsKey(key);

    /// <summary>Writes the key's file at once.</summary>
    public static void SetObject(string key, object value)
    {
        BinaryUtility.BinaryProcessSet(key, value);
        // Or the next flush would put the old value back.
        s_DataToSave?[key] = value;
    }

    public static object? GetObject(string key) =>
        s_DataToSave is not null && s_DataToSave.TryGetValue(key, out var value)
            ? value
            : BinaryUtility.BinaryProcessGet(key);

    public static void DeleteKey(string key)
    {
        if (HasKey(key, hardCheck: true))
            Files.Delete(BinaryUtility.GetFilePathFromKey(key));
        s_DataToSave?.Remove(key);
    }

    public static void DeleteAll()
    {
        foreach (var path in BinaryUtility.KeyFiles)
            Files.Delete(path);
        s_DataToSave?.Clear();
        Log.Info("Binary Prefs deleted");
    }

    /// <summary>Writes every key. If one fails the cache is kept, so that the next flush tries again.</summary>
    public static void ForceSave()
    {
        var allWritten = true;
        foreach (var (key, value) in DataToSave)
            allWritten &= BinaryUtility.BinaryProcessSet(key, value);
        if (allWritten)
            s_DataToSave = null;
    }

    /// <summary>Forgets a key whose value is of no use, but keeps its file under another name.</summary>
    internal static void SetAside(string key, string reason)
    {
        if (HasKey(key, hardCheck: true))
            Files.SetAside(BinaryUtility.GetFilePathFromKey(key), reason);
        s_DataToSave?.Remove(key);
    }

    private static T Get<T>(string key, T fallback)
    {
        if (!DataToSave.TryGetValue(key, out var stored))
            return fallback;
        if (stored is T value)
            return value;
        Log.Error("The type saved on this key doesn't match.");
        return fallback;
    }
}
