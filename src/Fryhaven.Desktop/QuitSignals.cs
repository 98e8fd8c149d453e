using System.Runtime.InteropServices;

namespace Fryhaven.Desktop;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into an ordinary quit at the end of the frame.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool raised;
    int? exitCode;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
    ];

    public bool Raised => raised;

    public void Forget() => raised = false;

    /// <summary>
    /// From now on a signal ends the process at once, with this exit code. It is for when the main thread waits on
    /// something that no signal interrupts, such as a message box, and would never come to the end of a frame.
    /// </summary>
    public void EndTheProcessOnArrival(int code)
    {
        exitCode = code;
        if (raised) Environment.Exit(code);
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void Handle(PosixSignalContext signal)
    {
        signal.Cancel = true;
        raised = true;
        if (exitCode is { } code) Environment.Exit(code);
    }
}
