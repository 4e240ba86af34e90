using System.Runtime.InteropServices;

namespace Zevo.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game can finish its frame and save.</summary>
sealed class QuitSignals : IDisposable
{
    readonly CancellationTokenSource request = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public CancellationToken Requested => request.Token;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        request.Cancel();
    });
}
