using System.Runtime.InteropServices;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// The signals that ask a program to end (logging out, Ctrl+C, Ctrl+\, closing the terminal): each one is
/// taken instead of ending the process at once, so the game can close as its close button does and save.
/// A launcher may start the game with them blocked (a blocked signal is inherited): they are let through
/// again, or the game would never hear them and a logout would lose the play since the last save.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Asking = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGHUP];

    readonly List<PosixSignalRegistration> _registrations = [];

    /// <summary><paramref name="quit"/> runs on a signal thread: it should only ask the game loop to stop.</summary>
    public QuitSignals(Action quit)
    {
        if (OperatingSystem.IsLinux()) StopSignalMask.LetThrough();
        foreach (var signal in Asking)
        {
            _registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                quit();
            }));
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
