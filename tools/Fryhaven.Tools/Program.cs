/*
 * Entry point of the tools: gathers every tool's command under one root, runs the one named in the
 * arguments and returns its exit code. An exception that escapes a command is written to the error
 * stream and gives exit code 1.
 */
using System.CommandLine;

namespace Fryhaven.Tools;

static class Program
{
    static int Main(string[] args)
    {
        var tools = new RootCommand("Runs Zestoria Fryhaven without a window, on a manual clock.")
        {
            DriveCommand.Command(),
            CheckCommand.Command(),
            LevelsCommand.Command(),
            AutoplayCommand.Command(),
            CampaignCommand.Command(),
            GalleryCommand.Command(),
            SoundsCommand.Command(),
            BenchCommand.Command(),
            ContactSheet.Command(),
            WorkerPool.Command(),
        };
        try
        {
            // With the library's own exception handler off, exceptions reach the catch below.
            return tools.Parse(args).Invoke(new() { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
        {
            // These kinds, and those derived from them, print their message alone; any other
            // prints in full with its stack trace.
            var speaksForItself = error is PlayException or ContentException or SaveException or JobException or IOException;
            Console.Error.WriteLine(speaksForItself ? error.Message : error);
            return 1;
        }
    }
}
