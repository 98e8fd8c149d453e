using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Fryhaven.Desktop;

/// <summary>The game's log, kept in the data folder: two files of a megabyte at most.</summary>
sealed class LogFile : IDisposable
{
    const int FileBytes = 1 << 20, Files = 2, MostPrinted = 5;

    readonly Logger logger;
    readonly string folder;
    readonly HashSet<string> printed = [];

    public LogFile(DataFolder data)
    {
        folder = data.PathOf("logs");
        logger = new LoggerConfiguration()
            .WriteTo.File(Path.Combine(folder, "fryhaven.log"), fileSizeLimitBytes: FileBytes, rollOnFileSizeLimit: true,
                retainedFileCountLimit: Files)
            .CreateLogger();
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    /// <summary>The newest file, which is the one being written.</summary>
    string CurrentPath =>
        Directory.Exists(folder) ? Directory.GetFiles(folder).MaxBy(File.GetLastWriteTimeUtc) ?? folder : folder;

    public void Write(LogEntry entry)
    {
        var level = entry.Severity switch
        {
            Severity.Error => LogEventLevel.Error,
            Severity.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(level, entry.Exception, "{Text:l}", entry.Text);

        // A fault in a per-frame hook repeats fifty times a second; the terminal hears only of the first few, once each.
        if (entry.Severity != Severity.Error) return;
        var summary = FirstLine($"{entry.Text} {entry.Exception?.Message}");
        lock (printed)
        {
            if (printed.Count < MostPrinted && printed.Add(summary))
                Console.Error.WriteLine($"{summary}\nThe details are in {CurrentPath}");
        }
    }

    public void WriteCrash(Exception exception)
    {
        logger.Fatal(exception, "The game stopped");
        Console.Error.WriteLine($"The game stopped: {FirstLine(exception.Message)}\nThe details are in {CurrentPath}");
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // On a full disk the last lines cannot be written; the player has been told what went wrong already.
        }
    }

    void OnUnhandled(object sender, UnhandledExceptionEventArgs e)
    {
        WriteCrash((Exception)e.ExceptionObject);
        Environment.Exit(1);
    }

    static string FirstLine(string text) => text.Split('\n')[0].TrimEnd();
}
