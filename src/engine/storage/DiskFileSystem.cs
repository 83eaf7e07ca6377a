/*
 * Calls that take a name turn it into a path inside one folder through PathOf; exceptions pass to
 * the caller.
 */
namespace ParcelLane.Engine;

#pragma warning disable RS0030 // The one place that touches the disk.

public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public IReadOnlyList<string> Names =>
        [.. new DirectoryInfo(folder).EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)];

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content)
    {
        using var stream = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        stream.Write(content);
        // DataFolder next moves this file over the old one, so its bytes must be on the disk
        // first.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>
    /// Empty names, dot names and names with separators throw IOException, the kind that
    /// DataFolder's Try catches.
    /// </summary>
    private string PathOf(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', '\0')
            ? throw new IOException($"\"{name}\" is not a plain file name.")
            : Path.Join(folder, name);
}
