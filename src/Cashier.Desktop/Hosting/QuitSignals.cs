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
        if (OperatingSystem.IsLinux()) Unblock();
        foreach (var signal in Asking)
        {
            _registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                quit();
            }));
        }
    }

    /// <summary>Lets the stop signals through on this thread, where the process's signals then land.</summary>
    static void Unblock()
    {
        var set = new byte[SigSetBytes];
        if (sigemptyset(set) != 0) return;
        foreach (var signal in LinuxNumbers) sigaddset(set, signal);
        pthread_sigmask(SigUnblock, set, IntPtr.Zero);
    }

    // glibc's sigset_t is 1024 bits; SIGHUP, SIGINT, SIGQUIT, SIGTERM.
    const int SigSetBytes = 128, SigUnblock = 1;
    static readonly int[] LinuxNumbers = [1, 2, 3, 15];

    [DllImport("libc")] static extern int sigemptyset(byte[] set);
    [DllImport("libc")] static extern int sigaddset(byte[] set, int signal);
    [DllImport("libc")] static extern int pthread_sigmask(int how, byte[] set, IntPtr old);

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
