using System.Runtime.InteropServices;

namespace Bathhouse.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a request, so that the game saves before it ends.</summary>
public sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // A second signal is left to end a program that no longer answers.
    void Receive(PosixSignalContext context)
    {
        context.Cancel = !received;
        received = true;
    }
}
