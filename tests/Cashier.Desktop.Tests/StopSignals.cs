using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cashier.Desktop.Hosting;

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

    /// <summary>Blocks the stop signals on this thread until disposed: a process started meanwhile inherits them
    /// blocked, as it would from a launcher that blocks them.</summary>
    public static IDisposable BlockedOnThisThread()
    {
        StopSignalMask.Block();
        return new LetThroughAgain();
    }

    /// <summary>Lets the stop signals through on this thread, for a helper started from it that is asked to end by
    /// one (a run started with them blocked would hand the block on, and the helper would never end).</summary>
    public static void LetThroughOnThisThread() => StopSignalMask.LetThrough();

    sealed class LetThroughAgain : IDisposable
    {
        public void Dispose() => StopSignalMask.LetThrough();
    }

    [DllImport("libc", EntryPoint = "signal")]
    static extern IntPtr SetDisposition(int signal, IntPtr handler);
}
