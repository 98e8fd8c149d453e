using System.Runtime.InteropServices;

namespace Fryhaven.Desktop;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into an ordinary quit at the end of the frame.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool raised;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
    ];

    public bool Raised => raised;

    public void Forget() => raised = false;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void Handle(PosixSignalContext signal)
    {
        signal.Cancel = true;
        raised = true;
    }
}
