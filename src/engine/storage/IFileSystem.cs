namespace ParcelLane.Engine;

/// <summary>One flat folder of files. Failures are thrown as <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFileSystem
{
    IReadOnlyList<string> Names { get; }

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or truncates the file, and returns once the bytes are flushed to the disk.</summary>
    void Write(string name, byte[] content);

    /// <summary>Replaces the target in one step.</summary>
    void Move(string from, string to);

    void Delete(string name);
}
