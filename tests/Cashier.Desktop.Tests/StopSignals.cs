using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cashier.Desktop.Tests;

/// <summary>
/// A test run started in the background or under nohup inherits SIGHUP, SIGINT and SIGQUIT as ignored, and
/// every game it starts would too, so the tests of how the game answers them would hear nothing. The run puts
/// them back to their defaults before any child starts.
/// </summary>
static class StopSignals
{
    static readonly int[] Signals = [UnixSignals.HangUp, UnixSignals.Interrupt, UnixSignals.Quit];

    [ModuleInitializer]
    internal static void RestoreDefaults()
    {
        if (!OperatingSystem.IsLinux()) return;
        var ignored = IgnoredMask();
        foreach (var signal in Signals)
            if ((ignored & (1UL << (signal - 1))) != 0) SetDisposition(signal, IntPtr.Zero);
    }

    static ulong IgnoredMask()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("SigIgn:", StringComparison.Ordinal))
                return Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16);
        return 0;
    }

    [DllImport("libc", EntryPoint = "signal")]
    static extern IntPtr SetDisposition(int signal, IntPtr handler);
}
