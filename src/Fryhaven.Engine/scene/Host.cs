namespace Fryhaven.Engine;

/// <summary>Everything that the outside world hands to a stage. The same host settings and taps give the same game.</summary>
public sealed record Host
{
    public required TimeProvider WallClock { get; init; }
    public required int Seed { get; init; }
    public required ISaveFile SaveFile { get; init; }
    public required string DataFolder { get; init; }
    public bool IsDevelopment { get; init; }

    /// <summary>Off, background work is done on the spot and only answers later, so that a run can be repeated.</summary>
    public bool UsesThreads { get; init; }

    public Action<LogEntry> WriteLog { get; init; } = _ => { };
    public Action<Uri> OpenLink { get; init; } = _ => { };
    public Action<string> CopyText { get; init; } = _ => { };

    /// <summary>Hands memory that native code has freed back to the system; called when a scene has been let go.</summary>
    public Action ReturnFreedMemory { get; init; } = () => { };
}

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static bool IsDevelopment => Stage.Current.Host.IsDevelopment;
    public static string DataFolder => Stage.Current.Host.DataFolder;
    public static string Version => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Stage.Current.WantsToQuit = true;

    public static void CopyText(string text) => Stage.Current.Host.CopyText(text);

    /// <summary>Opens a web or mail link. Anything else could start a program, and is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Stage.Current.Host.OpenLink(uri);
        else
            Log.Warning($"Refused to open the link \"{link}\"");
    }
}

/// <summary>The files that ship with the game.</summary>
public static class ContentFiles
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>The matching files in a folder and below it, in a fixed order.</summary>
    public static string[] In(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];
}

/// <summary>A content file is missing or malformed; the message names it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{NameOf(file)}: {problem}", cause)
{
    /// <summary>A content file as a message names it: from the game's folder.</summary>
    public static string NameOf(string file) => Path.IsPathRooted(file) ? Path.GetRelativePath(AppContext.BaseDirectory, file) : file;
}
