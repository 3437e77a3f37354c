using System.Runtime.InteropServices;

namespace Vorlandi.Platform;

/// <summary>
/// Turns the system's requests to end the game (Ctrl+C in its terminal, a plain <c>kill</c>, a log-out) into a quit
/// after the current frame, so the game saves as on any exit. A second request, while the first is still being
/// carried out, ends the process at once, so a stuck game can still be stopped.
/// </summary>
public sealed class ExitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];

    private ExitSignals()
    {
    }

    /// <summary>Starts listening; disposing stops.</summary>
    public static ExitSignals Listen()
    {
        var signals = new ExitSignals();
        foreach (var signal in (ReadOnlySpan<PosixSignal>)[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
        {
            signals.registrations.Add(PosixSignalRegistration.Create(signal, static context =>
            {
                context.Cancel = !Application.QuitRequested;
                Application.Quit();
            }));
        }
        return signals;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
        registrations.Clear();
    }
}
