using System.Diagnostics;

namespace Cashier.Desktop.Tests.Window;

/// <summary>A small window manager (openbox) on the virtual screen for one test, and gone after it.</summary>
public sealed class WindowManager : IDisposable
{
    readonly Process _process;

    WindowManager(Process process) => _process = process;

    public static WindowManager Start(string display)
    {
        var start = new ProcessStartInfo("openbox") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        var process = Process.Start(start) ?? throw new InvalidOperationException("openbox did not start.");
        // It announces itself on the root window once it manages the screen.
        for (var look = 0; look < 200 && !Announced(display); look++)
        {
            if (process.HasExited) throw new InvalidOperationException("openbox ended at once: " + process.StandardError.ReadToEnd());
            Thread.Sleep(50);
        }
        return new WindowManager(process);
    }

    static bool Announced(string display) =>
        CommandLine.Run(display, "xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Output.Contains("window id", StringComparison.Ordinal);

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
