using System.Diagnostics;

namespace Cashier.Desktop.Tests.Window;

/// <summary>
/// The display a window test class opens its windows on. Without DISPLAY, an Xvfb of the class's own, started
/// for it and stopped after it, so window classes run side by side; in a desktop session, the session's display,
/// which one class at a time takes (their mice and windows would cross).
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    static readonly SemaphoreSlim SessionTurn = new(1, 1);

    readonly Process? _xvfb;
    readonly bool _sessionTurn;

    public VirtualScreen() : this(sessionFirst: true, "1280x720x24", []) { }

    VirtualScreen(bool sessionFirst, string screen, string[] options)
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (sessionFirst && !string.IsNullOrEmpty(existing))
        {
            SessionTurn.Wait();
            _sessionTurn = true;
            Display = existing;
            return;
        }
        (_xvfb, Display) = Start(screen, options);
    }

    public string Display { get; } = "";

    /// <summary>An X server of its own, for a test that ends it under a running game.</summary>
    public static VirtualScreen Own() => new(sessionFirst: false, "1280x720x24", []);

    /// <summary>An X server of its own at this size and density, whatever the session's screen is.</summary>
    public static VirtualScreen Own(int width, int height, int dpi) =>
        new(sessionFirst: false, $"{width}x{height}x24", ["-dpi", dpi.ToString(System.Globalization.CultureInfo.InvariantCulture)]);

    /// <summary>Ends the X server as a logout does; the windows on it lose their display.</summary>
    public void EndServer()
    {
        if (_xvfb is null) throw new InvalidOperationException("Only a server of this screen's own can be ended.");
        UnixSignals.Send(_xvfb.Id, UnixSignals.Terminate);
        _xvfb.WaitForExit();
    }

    /// <summary>Xvfb on a display number it picks itself among the free ones, and tells once it takes connections.</summary>
    static (Process, string) Start(string screen, string[] options)
    {
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in (string[])["-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp", .. options]) start.ArgumentList.Add(a);
        Process process;
        // It is asked to end with SIGTERM when the tests are done.
        StopSignals.LetThroughOnThisThread();
        try { process = Process.Start(start)!; }
        catch (System.ComponentModel.Win32Exception e) { throw new InvalidOperationException("Xvfb is not installed: install the xvfb package, or run the tests in a desktop session.", e); }
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number)) throw new InvalidOperationException("Xvfb ended before it took a display.");
        return (process, ":" + number.Trim());
    }

    public void Dispose()
    {
        if (_sessionTurn) SessionTurn.Release();
        if (_xvfb is null) return;
        // Asked to stop (not killed), Xvfb removes its lock file and socket.
        if (!_xvfb.HasExited) UnixSignals.Send(_xvfb.Id, UnixSignals.Terminate);
        _xvfb.WaitForExit();
        _xvfb.Dispose();
    }
}
