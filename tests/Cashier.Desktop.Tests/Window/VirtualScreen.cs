using System.Diagnostics;

namespace Cashier.Desktop.Tests.Window;

/// <summary>
/// The display the window tests open their windows on: the session's own when DISPLAY is set,
/// otherwise an Xvfb started here on a free display number and stopped when the tests end.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process? _xvfb;

    public VirtualScreen() : this(sessionFirst: true) { }

    VirtualScreen(bool sessionFirst)
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (sessionFirst && !string.IsNullOrEmpty(existing))
        {
            Display = existing;
            return;
        }
        for (var n = 90; n < 190 && _xvfb is null; n++)
        {
            if (InUse(n)) continue;
            _xvfb = TryStart(n);
            if (_xvfb is not null) Display = $":{n}";
        }
        if (_xvfb is null) throw new InvalidOperationException("Could not start Xvfb on any display from :90 to :189 (is the xvfb package installed?).");
    }

    public string Display { get; } = "";

    /// <summary>An X server of its own, for a test that ends it under a running game.</summary>
    public static VirtualScreen Own() => new(sessionFirst: false);

    /// <summary>Ends the X server as a logout does; the windows on it lose their display.</summary>
    public void EndServer()
    {
        if (_xvfb is null) throw new InvalidOperationException("Only a server of this screen's own can be ended.");
        UnixSignals.Send(_xvfb.Id, UnixSignals.Terminate);
        _xvfb.WaitForExit();
    }

    /// <summary>A display whose lock names a live process is taken; a stale lock Xvfb clears itself.</summary>
    static bool InUse(int n)
    {
        var lockFile = $"/tmp/.X{n}-lock";
        if (!File.Exists(lockFile)) return false;
        try { return !int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) || Directory.Exists($"/proc/{pid}"); }
        catch (IOException) { return true; }
    }

    static Process? TryStart(int n)
    {
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { $":{n}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        Process process;
        // It is asked to end with SIGTERM when the tests are done.
        StopSignals.LetThroughOnThisThread();
        try { process = Process.Start(start)!; }
        catch (System.ComponentModel.Win32Exception e) { throw new InvalidOperationException("Xvfb is not installed: install the xvfb package, or run the tests in a desktop session.", e); }
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        while (!File.Exists($"/tmp/.X11-unix/X{n}"))
        {
            if (process.HasExited) return null; // someone took the number first
            Thread.Sleep(50);
        }
        return process;
    }

    public void Dispose()
    {
        if (_xvfb is null) return;
        // Asked to stop (not killed), Xvfb removes its lock file and socket.
        if (!_xvfb.HasExited) UnixSignals.Send(_xvfb.Id, UnixSignals.Terminate);
        _xvfb.WaitForExit();
        _xvfb.Dispose();
    }
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<VirtualScreen>
{
    public const string Name = "Window";
}
