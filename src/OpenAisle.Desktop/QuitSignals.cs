using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace OpenAisle.Desktop;

/// <summary>
/// Turns Ctrl+C and the like into a quit between frames, which asks nothing: whoever sends one may not be at the
/// screen. A second one kills the game.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        // Else the window could turn them into a request to close, which may ask the player instead of quitting.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
        ];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = !received;
        received = true;
    }
}
