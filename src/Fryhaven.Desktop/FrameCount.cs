using System.Globalization;
using System.Text.Unicode;
using Microsoft.Win32.SafeHandles;

namespace Fryhaven.Desktop;

/// <summary>
/// What the window's frames cost, for a meter outside the game. After every frame one line at the start of a file says,
/// since the start: the frames drawn and those presented; the bytes that their events, steps and drawing allocated on
/// this thread, by the runtime's own count, and the most that one frame did; the bytes that every thread allocated; the
/// collections of the youngest generation; and the wall clock, in Unix milliseconds, at which the first picture was
/// presented. It writes over the line in place, from bytes set aside once, so that what it counts is the game's own.
/// </summary>
sealed class FrameCount(string path) : IDisposable
{
    readonly SafeFileHandle file = File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
    readonly byte[] line = new byte[128];
    long frameStarted, firstPicture;
    long drawn, presented, allocated, most;

    /// <summary>Where a frame starts: before its events and steps.</summary>
    public void Start() => frameStarted = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Where a frame ends, after its picture.</summary>
    public void End(bool wasPresented)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - frameStarted;
        (drawn, allocated, most) = (drawn + 1, allocated + bytes, Math.Max(most, bytes));
        if (wasPresented) presented++;
        if (wasPresented && firstPicture == 0) firstPicture = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        line.AsSpan().Fill((byte)' ');
        if (!Utf8.TryWrite(line, CultureInfo.InvariantCulture,
            $"{drawn} {presented} {allocated} {most} {GC.GetTotalAllocatedBytes()} {GC.CollectionCount(0)} {firstPicture}", out _)) return;
        line[^1] = (byte)'\n';
        RandomAccess.Write(file, line, 0);
    }

    public void Dispose() => file.Dispose();
}
