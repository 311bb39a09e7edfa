using System.Diagnostics;

namespace Cashier.Desktop.Tests.Window;

/// <summary>
/// A tool that prints what happens on the display as it happens (xprop -spy, xev), read line by line: a test
/// waits on the display's own events, never on a clock.
/// </summary>
public sealed class DisplayEvents : IDisposable
{
    readonly Process _process;

    DisplayEvents(Process process) => _process = process;

    public static DisplayEvents Listen(string display, string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start.");
        process.BeginErrorReadLine();
        return new DisplayEvents(process);
    }

    /// <summary>Reads on until a line says <paramref name="seen"/>; false once the tool has ended (or was stopped) without it.</summary>
    public bool WaitFor(Func<string, bool> seen)
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            if (seen(line)) return true;
        return false;
    }

    /// <summary>Ends the listening: a <see cref="WaitFor"/> under way returns false.</summary>
    public void Stop()
    {
        try { _process.Kill(); }
        catch (InvalidOperationException) { } // already ended
    }

    public void Dispose()
    {
        Stop();
        _process.WaitForExit();
        _process.Dispose();
    }
}
