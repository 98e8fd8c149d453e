using System.Diagnostics;

namespace Fryhaven.Tests;

/// <summary>The test assembly run as a program: a process that saves pairs of keys until it is killed.</summary>
static class PairWriter
{
    public static Process Start(string folder)
    {
        var start = WorkerPool.StartInfoFor(typeof(PairWriter).Assembly, [folder]);
        return Process.Start(start)!;
    }

    static void Main(string[] args)
    {
        using var folder = DataFolder.Claim(args[0]);
        using var save = new SqliteSaveFile(folder);
        var first = (int)save.Read().GetValueOrDefault("coins", 0) + 1;
        for (var n = first; n < first + 1_000_000; n++)
        {
            // The long value spreads each transaction over several pages, which gives the kill more to tear.
            var filler = new string('x', 9000 + n % 99);
            save.Write(new Dictionary<string, object?> { ["coins"] = n, ["filler"] = filler, ["gems"] = n });
            Console.WriteLine(n);
        }
    }
}
