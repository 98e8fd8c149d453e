namespace Fryhaven.Engine;

public enum Severity { Info, Warning, Error }

public readonly record struct LogEntry(Severity Severity, string Text, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Text : $"{Text} {Exception}";
}

/// <summary>The game's log. An error is a fault of ours: tests and tools fail on it. Expected trouble is a warning.</summary>
public static class Log
{
    public static void Info(string text) => Write(new(Severity.Info, text));
    public static void Warning(string text) => Write(new(Severity.Warning, text));
    public static void Error(string text, Exception? exception = null) => Write(new(Severity.Error, text, exception));

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null) Guard(callback, static call => call());
    }

    /// <summary>The same, with the words that the log puts before the exception.</summary>
    public static void Guard(Action callback, string failure) => Guard(callback, static call => call(), failure);

    public static void Guard<T>(T subject, Action<T> callback, string? failure = null)
    {
        try
        {
            callback(subject);
        }
        catch (Exception error)
        {
            Error(failure ?? $"Exception in {(subject is Delegate call ? call.Method.Name : subject)} :", error);
        }
    }

    static void Write(LogEntry entry) => Stage.Current?.Host.WriteLog(entry);
}
