using System.Runtime.InteropServices;

namespace Fryhaven.Game;

/// <summary>
/// The C library keeps memory that the painter's pictures freed, in case it is asked for again; on Linux it can be told to
/// give it back. A scene's pictures are large, and the next scene rarely wants the same sizes.
/// </summary>
public static class NativeHeap
{
    public static void ReturnFreed()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint keep);
}
