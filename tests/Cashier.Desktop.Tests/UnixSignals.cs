using System.Runtime.InteropServices;

namespace Cashier.Desktop.Tests;

/// <summary>Signals sent to the game or a child process the way the system, a closed terminal or a user's kill sends them.</summary>
static class UnixSignals
{
    public const int HangUp = 1, Interrupt = 2, Quit = 3, Kill = 9, Terminate = 15;

    /// <summary>Returns 0 when the signal was sent.</summary>
    [DllImport("libc", EntryPoint = "kill")]
    public static extern int Send(int pid, int signal);
}
