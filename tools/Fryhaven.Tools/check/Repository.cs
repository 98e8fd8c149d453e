namespace Fryhaven.Tools;

/// <summary>The working copy that the tools were built in.</summary>
public static class Repository
{
    public static string Root => field ??= FindRoot();

    /// <summary>The files in a folder and below it, each with its path from the root and its text.</summary>
    public static IEnumerable<(string Path, string Text)> Read(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(Root, file), File.ReadAllText(file)));

    /// <summary>The first file of a folder that holds this text in double quotes, or else the folder.</summary>
    public static string FileWith(string literal, string folder) =>
        Read(folder, "*").FirstOrDefault(file => file.Text.Contains($"\"{literal.Replace("\n", "\\n")}\"")).Path ?? folder;

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Fryhaven.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException("The tools run from the game's working copy, and this is none.");
    }
}
