namespace ParcelLane.Engine;

/// <summary>The game's saved files. Nothing here throws: a failure is logged and answered.</summary>
public sealed class DataFolder(IFileSystem system)
{
    public IReadOnlyList<string> Names => system.Names;

    public bool Exists(string name) => system.Exists(name);

    /// <summary>Nothing when the file is missing or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        byte[]? content = null;
        if (Exists(name))
            Try("read", name, () => content = system.Read(name));
        return content;
    }

    /// <summary>Leaves the whole new file or, answering false, the whole old one.</summary>
    public bool Write(string name, byte[] content) =>
        Try(
            "write",
            name,
            () =>
            {
                system.Write(name + ".tmp", content);
                system.Move(name + ".tmp", name);
            }
        );

    public bool Delete(string name) => Try("delete", name, () => system.Delete(name));

    /// <summary>Keeps a damaged file under a free name, so that the next save does not destroy it.</summary>
    public void SetAside(string name, string reason)
    {
        var aside = name + ".damaged";
        for (var n = 2; Exists(aside); n++)
            aside = $"{name}.damaged{n}";
        Log.Alarm($"{name} cannot be used ({reason}); it is kept as {aside}.");
        Try("move", name, () => system.Move(name, aside));
    }

    private static bool Try(string verb, string name, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Alarm($"Could not {verb} {name}: {exception.Message}");
            return false;
        }
    }
}
