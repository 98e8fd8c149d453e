using System.Runtime.InteropServices;

namespace Fryhaven.Engine;

/// <summary>
/// The processor time that the calling thread has used, which is what a frame costs a laptop in power whichever core it
/// ran on; where the system cannot tell, none, and the painter then paints alone.
/// </summary>
static partial class ThreadClock
{
    /// <summary>
    /// The thread's processor time, in ticks of the system's own: nanoseconds, or on Windows processor cycles, which serve
    /// as well for telling which of two ways costs less.
    /// </summary>
    public static long Now()
    {
        try
        {
            if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            {
                var clock = OperatingSystem.IsLinux() ? LinuxThreadClock : MacThreadClock;
                if (clock_gettime(clock, out var time) == 0) return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
            }
            else if (OperatingSystem.IsWindows() && QueryThreadCycleTime(GetCurrentThread(), out var cycles))
                return (long)cycles;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        return 0;
    }

    /// <summary>Ticks for each nanosecond: a processor cycle is taken as a third of one.</summary>
    public static long PerNanosecond => OperatingSystem.IsWindows() ? 3 : 1;

    const long NanosecondsPerSecond = 1_000_000_000;
    const int LinuxThreadClock = 3, MacThreadClock = 16;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool QueryThreadCycleTime(nint thread, out ulong cycles);

    [LibraryImport("kernel32")]
    private static partial nint GetCurrentThread();
}
