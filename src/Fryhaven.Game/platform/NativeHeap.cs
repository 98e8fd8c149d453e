using System.Runtime.InteropServices;

namespace Fryhaven.Game;

/// <summary>
/// The C library keeps memory that the painter's pictures freed, in case it is asked for again; on Linux it can be told to
/// give it back. A scene's pictures are large, and the next scene rarely wants the same sizes.
/// </summary>
internal static class NativeHeap
{
    /// <summary>
    /// Hands large blocks, such as a picture's pixels, straight back to the system when they are freed, and lets the
    /// threads that bake share two heaps instead of keeping one each, where freed pixels would sit between scenes.
    /// Called once, before the game starts.
    /// </summary>
    public static void SetUp() => Ask(static () =>
    {
        mallopt(MmapThreshold, 64 * 1024);
        mallopt(ArenaMax, 2);
    });

    public static void ReturnFreed() => Ask(static () => malloc_trim(0));

    static void Ask(Action call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    const int MmapThreshold = -3, ArenaMax = -8;

    [DllImport("libc")]
    static extern int malloc_trim(nuint keep);

    [DllImport("libc")]
    static extern int mallopt(int option, int value);
}
