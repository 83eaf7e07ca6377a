namespace ParcelLane.Desktop;

/// <summary>Keeps other copies of the game out of a data folder. The system lets go of it when the process ends, however it ends.</summary>
internal static class DataFolderLock
{
    // "In use" as Linux, macOS and Windows report it.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Makes the folder if need be, and checks that files can be made in it.</summary>
    public static IDisposable Take(string folder)
    {
        try
        {
            // In a folder of its own, where the game does not see it among its files.
            var lockFolder = Directory.CreateDirectory(folder).CreateSubdirectory(".lock");
            File.Create(Path.Join(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(
                Path.Join(lockFolder.FullName, "held"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException exception) when (HeldCodes.Contains(exception.HResult))
        {
            throw new CannotStartException(
                $"Another copy of the game is using '{folder}'. Close it, or choose another folder with --data-dir."
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException(
                $"The data folder '{folder}' cannot be written. Check its permissions, or choose another with --data-dir."
            );
        }
    }
}
