using System.Diagnostics;

namespace Cashier.Desktop.Tests.Window;

/// <summary>A small window manager (openbox) on the virtual screen for one test, and gone after it.</summary>
public sealed class WindowManager : IDisposable
{
    readonly Process _process;

    WindowManager(Process process) => _process = process;

    public static WindowManager Start(string display)
    {
        // It announces itself on the root window once it manages the screen: listened for before it starts,
        // from the root's first listing on (printed as the listener starts to follow its changes).
        using var root = DisplayEvents.Listen(display, "xprop", "-root", "-spy");
        if (!root.WaitFor(_ => true)) throw new InvalidOperationException("xprop could not follow the root window.");
        var start = new ProcessStartInfo("openbox") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        var process = Process.Start(start) ?? throw new InvalidOperationException("openbox did not start.");
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) => root.Stop();
        if (process.HasExited || !root.WaitFor(line => line.StartsWith("_NET_SUPPORTING_WM_CHECK(WINDOW): window id", StringComparison.Ordinal)))
            throw new InvalidOperationException("openbox ended before it managed the screen: " + process.StandardError.ReadToEnd());
        return new WindowManager(process);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
    }
}
