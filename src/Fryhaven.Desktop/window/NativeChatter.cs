using System.Runtime.InteropServices;
using System.Text;

namespace Fryhaven.Desktop;

/// <summary>
/// Keeps what native libraries print on the error stream while the display is being looked for: a library that cannot
/// find its display writes its own lines there, before the game's one line. What they said goes to the log instead.
/// </summary>
static partial class NativeChatter
{
    const int ErrorStream = 2;

    /// <summary>Runs the work with the error stream caught, and gives back what the libraries wrote, trimmed.</summary>
    public static T Catch<T>(Func<T> work, out string said)
    {
        said = "";
        if (OperatingSystem.IsWindows()) return work();

        var file = Path.Combine(Path.GetTempPath(), $"fryhaven-{Environment.ProcessId}-{Guid.NewGuid():N}.txt");
        using var caught = new FileStream(file, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 1);
        // Gone from the folder at once, so that nothing is left behind however the process ends.
        File.Delete(file);
        var saved = dup(ErrorStream);
        if (saved < 0 || dup2((int)caught.SafeFileHandle.DangerousGetHandle(), ErrorStream) < 0)
        {
            if (saved >= 0) close(saved);
            return work();
        }
        try
        {
            return work();
        }
        finally
        {
            dup2(saved, ErrorStream);
            close(saved);
            caught.Position = 0;
            using var reader = new StreamReader(caught, Encoding.UTF8, leaveOpen: true);
            said = reader.ReadToEnd().Trim();
        }
    }

    public static void Catch(Action work, out string said) => Catch(() =>
    {
        work();
        return 0;
    }, out said);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int stream);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int stream);
}
