namespace ParcelLane.Engine;

/// <summary>Templates and data assets by path. An asset is made on first use and kept for the run.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(build));

    /// <summary>A later entry replaces an earlier one of the same path.</summary>
    public void Add(string path, Func<object> make) => entries[path] = new Lazy<object>(make);

    /// <summary>Nothing when the path is missing.</summary>
    public Template? Load(string path) => Load<Template>(path);

    public T? Load<T>(string path)
        where T : class => entries.TryGetValue(path, out var entry) ? entry.Value as T : null;
}
