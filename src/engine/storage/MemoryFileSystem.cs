namespace ParcelLane.Engine;

/// <summary>A folder that lasts as long as the object, for runs that are to leave nothing behind.</summary>
public class MemoryFileSystem : IFileSystem
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Names => [.. files.Keys];

    public bool Exists(string name) => files.ContainsKey(name);

    public virtual byte[] Read(string name) =>
        files.TryGetValue(name, out var content) ? [.. content] : throw new FileNotFoundException(null, name);

    public virtual void Write(string name, byte[] content) => files[name] = [.. content];

    public virtual void Move(string from, string to) =>
        files[to] = files.Remove(from, out var content) ? content : throw new FileNotFoundException(null, from);

    public virtual void Delete(string name) => files.Remove(name);
}
