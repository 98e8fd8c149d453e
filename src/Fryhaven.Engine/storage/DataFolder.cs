namespace Fryhaven.Engine;

/// <summary>The saved game cannot be used; the message is one line, written for the player.</summary>
public sealed class SaveException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The folder of a player's files, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    DataFolder(string path, FileStream claim)
    {
        Path = path;
        this.claim = claim;
    }

    public string Path { get; }

    /// <summary>Makes the folder if need be and locks it. The system drops the lock however the process ends.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            var lockFile = System.IO.Path.Combine(path, "in-use.lock");
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new SaveException($"The game is already running with the data folder {path}. Close that copy first.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SaveException($"Cannot write to the data folder {path}: {e.Message}", e);
        }
    }

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public void Dispose() => claim.Dispose();

    // There is no exception type for a locked file, only each system's own error number.
    static bool IsHeldElsewhere(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
