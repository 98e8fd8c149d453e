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
        if (path.Length == 0)
            throw new SaveException("No data folder was given, only an empty path. Name a folder to keep the saved game in, "
                + "or none to keep it in the usual place.");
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
            throw new SaveException(WhatIsWrongWith(path) ?? $"Cannot write to the data folder {path}: {e.Message}", e);
        }
    }

    /// <summary>
    /// What stands in the way of the folder where the system's own words would only say that a file exists or a part of
    /// the path is missing: a link to nowhere, a link round in a circle, or a file, at the folder itself or above it.
    /// </summary>
    static string? WhatIsWrongWith(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        for (var at = full; at is not null; at = System.IO.Path.GetDirectoryName(at))
        {
            var it = at == full ? $"The data folder {path} is" : $"The data folder {path} cannot be made, as {at} is";
            var entry = new FileInfo(at);
            if (entry.LinkTarget is { } target)
            {
                string end;
                try
                {
                    end = entry.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
                }
                catch (IOException)
                {
                    return $"{it} a link that leads round in a circle. Point it at a folder, or give the game another one.";
                }
                if (File.Exists(end)) return $"{it} a link to the file {end}, not to a folder. Give the game a folder.";
                if (!Directory.Exists(end))
                    return $"{it} a link to {target}, which does not exist. Make that folder, or give the game another one.";
            }
            else if (File.Exists(at))
            {
                return $"{it} a file, not a folder. Give the game a folder.";
            }
        }
        return null;
    }

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public void Dispose() => claim.Dispose();

    // There is no exception type for a locked file, only each system's own error number.
    static bool IsHeldElsewhere(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
