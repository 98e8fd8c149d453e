using System.Buffers.Binary;

namespace Fryhaven.Engine;

/// <summary>
/// Reads the save's write-ahead log as SQLite would replay it, to tell a log that stops where the game stopped from one
/// that stops at damage. SQLite replays frames until the first whose checksum fails and quietly drops the rest, which
/// would lose what came after without a word.
/// </summary>
static class SaveLog
{
    const int HeaderSize = 32, FrameHeaderSize = 24;
    const uint Magic = 0x377f0682;

    /// <summary>
    /// False when frames of this log lie beyond the point where its replay stops, or its header is damaged while frames
    /// follow. A last frame cut short is what a process killed while writing leaves, and counts as whole.
    /// </summary>
    public static bool IsWhole(string path)
    {
        if (!File.Exists(path)) return true;
        var log = File.ReadAllBytes(path);
        if (log.Length < HeaderSize + FrameHeaderSize) return true;

        var magic = Word(log, 0);
        var pageSize = Word(log, 8) is 1 ? 65536 : Word(log, 8);
        if ((magic & ~1u) != Magic || pageSize < 512 || pageSize > 65536 || (pageSize & (pageSize - 1)) != 0) return false;
        var bigEndian = (magic & 1) == 1;
        var (first, second) = Sum(log.AsSpan(0, 24), 0, 0, bigEndian);
        if (first != Word(log, 24) || second != Word(log, 28)) return false;

        var frameSize = FrameHeaderSize + (int)pageSize;
        var end = HeaderSize;
        for (; end + frameSize <= log.Length && IsOfThisLog(log, end); end += frameSize)
        {
            (first, second) = Sum(log.AsSpan(end, 8), first, second, bigEndian);
            (first, second) = Sum(log.AsSpan(end + FrameHeaderSize, (int)pageSize), first, second, bigEndian);
            if (first != Word(log, end + 16) || second != Word(log, end + 20)) break;
        }

        // Frames of earlier rounds of the log carry other salts; one with this round's salts was written after the break.
        for (var later = end + frameSize; later + FrameHeaderSize <= log.Length; later += frameSize)
            if (IsOfThisLog(log, later)) return false;
        return true;
    }

    static bool IsOfThisLog(byte[] log, int frame) => Word(log, frame + 8) == Word(log, 16) && Word(log, frame + 12) == Word(log, 20);

    static uint Word(byte[] log, int at) => BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(at));

    static (uint, uint) Sum(ReadOnlySpan<byte> bytes, uint first, uint second, bool bigEndian)
    {
        for (var at = 0; at + 8 <= bytes.Length; at += 8)
        {
            var (x, y) = bigEndian
                ? (BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]), BinaryPrimitives.ReadUInt32BigEndian(bytes[(at + 4)..]))
                : (BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]), BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 4)..]));
            first += x + second;
            second += y + first;
        }
        return (first, second);
    }
}
