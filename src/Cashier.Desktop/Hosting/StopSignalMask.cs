using System.Runtime.InteropServices;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// Whether this thread blocks the signals that ask a program to end (SIGHUP, SIGINT, SIGQUIT, SIGTERM; Linux).
/// The process's signals land on a thread that lets them through, and a program started from a thread inherits
/// what it blocks.
/// </summary>
static class StopSignalMask
{
    // glibc's sigset_t is 1024 bits.
    const int SigSetBytes = 128, SigBlock = 0, SigUnblock = 1;
    static readonly int[] Numbers = [1, 2, 3, 15];

    public static void Block() => Change(SigBlock);

    public static void LetThrough() => Change(SigUnblock);

    static void Change(int how)
    {
        var set = new byte[SigSetBytes];
        if (sigemptyset(set) != 0) return;
        foreach (var signal in Numbers) sigaddset(set, signal);
        pthread_sigmask(how, set, IntPtr.Zero);
    }

    [DllImport("libc")] static extern int sigemptyset(byte[] set);
    [DllImport("libc")] static extern int sigaddset(byte[] set, int signal);
    [DllImport("libc")] static extern int pthread_sigmask(int how, byte[] set, IntPtr old);
}
