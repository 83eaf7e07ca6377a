namespace ParcelLane.Desktop;

/// <summary>Keeps faults in a file of the data folder, for a player to send in.</summary>
internal sealed class CrashLog(string folder)
{
    private const int LargestBytes = 1 << 20;

    public string FilePath { get; } = Path.Join(folder, "crash.log");

    public void Record(string fault)
    {
        try
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: > LargestBytes })
                File.Move(FilePath, FilePath + ".old", overwrite: true);
            File.AppendAllLines(FilePath, [$"{DateTimeOffset.Now:u} {fault}"]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not write {FilePath}: {exception.Message}");
        }
    }
}
