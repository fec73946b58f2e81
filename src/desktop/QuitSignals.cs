using System.Runtime.InteropServices;

namespace Pairlume.Desktop;

/// <summary>Turns the signals that would kill the process into a request to close the window.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool hasArrived, isDeaf;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Hear));

    public bool HasArrived => hasArrived;

    /// <summary>Set while the loop can't answer. A signal then ends the process as it would any other.</summary>
    public bool IsDeaf
    {
        get => isDeaf;
        set => isDeaf = value;
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    unsafe void Hear(PosixSignalContext signal)
    {
        signal.Cancel = !isDeaf;
        hasArrived = true;

        // Wakes the loop of a minimised window.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
