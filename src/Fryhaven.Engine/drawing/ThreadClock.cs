using System.Runtime.InteropServices;

namespace Fryhaven.Engine;

/// <summary>
/// The processor time that the calling thread has used, in nanoseconds on every system, which is what a frame costs a
/// laptop in power whichever core it ran on; where the system cannot tell, none, and the painter then paints alone.
/// </summary>
static partial class ThreadClock
{
    /// <summary>The thread's processor time in nanoseconds, or 0 where the system cannot tell.</summary>
    public static long Now()
    {
        try
        {
            if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            {
                var clock = OperatingSystem.IsLinux() ? LinuxThreadClock : MacThreadClock;
                if (clock_gettime(clock, out var time) == 0) return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
            }
            else if (OperatingSystem.IsWindows())
            {
                if (NanosecondsPerCycle > 0 && Cycles() is var cycles and > 0) return (long)(cycles * NanosecondsPerCycle);
                if (NanosecondsPerCycle == 0 && ThreadTimes() is var times and > 0) return times * NanosecondsPerThreadTime;
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        return 0;
    }

    /// <summary>Whether the clock reads anything on this system.</summary>
    public static bool IsKnown => Now() > 0;

    /// <summary>What the clock counts, for the log.</summary>
    public static string Kind =>
        !IsKnown ? "none"
        : !OperatingSystem.IsWindows() ? "nanoseconds"
        : NanosecondsPerCycle > 0 ? $"processor cycles of {NanosecondsPerCycle:0.000} ns"
        : $"the thread's times, of {NanosecondsPerThreadTime} ns";

    /// <summary>
    /// Windows counts a thread's time in cycles of the processor's time-stamp counter, which runs at one rate whatever the
    /// cores' speed, but that rate is the processor's own: it is measured against the performance counter once, over a
    /// few milliseconds spun on this thread. A turn in which the system gave the core to another thread counts fewer
    /// cycles, so the most of three is kept.
    /// </summary>
    static readonly double NanosecondsPerCycle = OperatingSystem.IsWindows() ? MeasuredNanosecondsPerCycle() : 0;

    static double MeasuredNanosecondsPerCycle()
    {
        try
        {
            return QueryPerformanceFrequency(out var perSecond) && perSecond > 0
                ? NanosecondsPerTick(Cycles, () => QueryPerformanceCounter(out var ticks) ? ticks : 0, perSecond)
                : 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>
    /// How many nanoseconds a tick of <paramref name="ticks"/> stands for, timed against a clock of
    /// <paramref name="timerPerSecond"/> ticks a second while this thread spins; 0 when either does not move.
    /// </summary>
    internal static double NanosecondsPerTick(Func<long> ticks, Func<long> timer, long timerPerSecond, int turns = 3,
        double turnSeconds = 0.002)
    {
        var mostPerNanosecond = 0.0;
        for (var turn = 0; turn < turns; turn++)
        {
            // The ticks are counted within the timed span, so that they never seem to come faster than they do.
            var fromTimer = timer();
            var fromTicks = ticks();
            long now;
            do now = timer();
            while (now - fromTimer < turnSeconds * timerPerSecond && now >= fromTimer);
            var spun = ticks() - fromTicks;
            var nanoseconds = (timer() - fromTimer) * (double)NanosecondsPerSecond / timerPerSecond;
            if (nanoseconds > 0) mostPerNanosecond = Math.Max(mostPerNanosecond, spun / nanoseconds);
        }
        return mostPerNanosecond > 0 ? 1 / mostPerNanosecond : 0;
    }

    static long Cycles() => QueryThreadCycleTime(GetCurrentThread(), out var cycles) ? (long)cycles : 0;

    /// <summary>
    /// Where the cycle counter does not move (some compatibility layers leave it at 0), the thread's kernel and user times,
    /// in ticks of 100 ns: coarser, as the system adds to them at its own clock's tick, but in time all the same.
    /// </summary>
    static long ThreadTimes() =>
        GetThreadTimes(GetCurrentThread(), out _, out _, out var kernel, out var user) ? kernel + user : 0;

    const long NanosecondsPerThreadTime = 100;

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

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetThreadTimes(nint thread, out long created, out long exited, out long kernel, out long user);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool QueryPerformanceCounter(out long ticks);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool QueryPerformanceFrequency(out long perSecond);
}
