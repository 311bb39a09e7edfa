using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Cashier.Desktop.Hosting;

namespace Cashier.Desktop.Tests.Window;

/// <summary>The game as its own process, started the way a player starts it; what it says is collected.</summary>
public sealed class GameProcess : IDisposable
{
    readonly Process _process;
    readonly StringBuilder _output = new();
    readonly StringBuilder _errors = new();
    readonly BlockingCollection<StepReport> _steps = [];
    bool _errorsEnded;

    GameProcess(Process process)
    {
        _process = process;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) _steps.CompleteAdding();
            else if (StepReport.TryParse(e.Data, out var step)) _steps.Add(step);
            else lock (_output) _output.AppendLine(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            lock (_errors)
            {
                if (e.Data is null) _errorsEnded = true;
                else _errors.AppendLine(e.Data);
                Monitor.PulseAll(_errors);
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => _process.Id;
    public string Output { get { lock (_output) return _output.ToString(); } }
    public string Errors { get { lock (_errors) return _errors.ToString(); } }
    public string[] ErrorLines => Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>Starts the game with <paramref name="display"/> as DISPLAY (none when null).</summary>
    public static GameProcess Start(string? display, params string[] args) => Start(display, new Dictionary<string, string>(), args);

    /// <summary>Starts the game with <paramref name="display"/> as DISPLAY and these variables set in its environment.</summary>
    public static GameProcess Start(string? display, IReadOnlyDictionary<string, string> environment, params string[] args) =>
        StartWith(new Launch(display) { Environment = environment.ToDictionary(e => e.Key, e => (string?)e.Value) }, args);

    /// <summary>How a game is started beyond its arguments.</summary>
    public sealed record Launch(string? Display)
    {
        /// <summary>Variables set in its environment; a null value takes the variable out.</summary>
        public IReadOnlyDictionary<string, string?> Environment { get; init; } = new Dictionary<string, string?>();
        public string WorkingFolder { get; init; } = AppContext.BaseDirectory;
        /// <summary>A shell redirection of its own streams (<c>2&gt;&amp;-</c>, <c>&gt;FIFO</c>), as a launcher might start it.</summary>
        public string? Redirect { get; init; }
    }

    public static GameProcess StartWith(Launch launch, params string[] args)
    {
        var dotnet = System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(launch.Redirect is null ? dotnet : "/bin/sh")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = launch.WorkingFolder,
        };
        if (launch.Redirect is { } redirect)
        {
            foreach (var a in new[] { "-c", "exec \"$0\" \"$@\" " + redirect, dotnet }) start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Cashier.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        var display = launch.Display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in launch.Environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return new GameProcess(Process.Start(start)!);
    }

    /// <summary>Starts the game and waits for it to end by itself.</summary>
    public static GameProcess Run(string? display, params string[] args) => Run(display, new Dictionary<string, string>(), args);

    /// <summary>Starts the game with these variables in its environment and waits for it to end by itself.</summary>
    public static GameProcess Run(string? display, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var game = Start(display, environment, args);
        game.WaitForExit();
        return game;
    }

    public static GameProcess RunWith(Launch launch, params string[] args)
    {
        var game = StartWith(launch, args);
        game.WaitForExit();
        return game;
    }

    /// <summary>Waits for the game to end, its output drained. A game that never ends is the test run's hang guard's to stop.</summary>
    public int WaitForExit()
    {
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public int ExitCode => _process.ExitCode;

    public bool HasExited => _process.HasExited;

    /// <summary>
    /// Waits for the game to say <paramref name="text"/> on its standard error, <paramref name="times"/> times over:
    /// each line it writes is looked at as it comes.
    /// </summary>
    public void WaitForError(string text, int times = 1)
    {
        lock (_errors)
            while (Occurrences(_errors.ToString(), text) < times)
            {
                if (_errorsEnded) throw new InvalidOperationException($"The game ended before saying '{text}': {_errors}");
                Monitor.Wait(_errors);
            }
    }

    static int Occurrences(string all, string text)
    {
        var count = 0;
        for (var at = all.IndexOf(text, StringComparison.Ordinal); at >= 0; at = all.IndexOf(text, at + text.Length, StringComparison.Ordinal)) count++;
        return count;
    }

    /// <summary>The window's next frame, when it was started with --report-steps; waits for it to be drawn.</summary>
    public StepReport NextStep()
    {
        if (_steps.TryTake(out var step, Timeout.Infinite)) return step;
        throw new InvalidOperationException($"The game ended: {Errors}");
    }

    /// <summary>The window's next frame if it has already been drawn.</summary>
    public bool TryNextStep(out StepReport step) => _steps.TryTake(out step);

    /// <summary>How many drawn frames are waiting to be taken.</summary>
    public int StepsWaiting => _steps.Count;

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            // Gone before the test's folders are: a disk it holds open could not be unmounted.
            _process.WaitForExit();
        }
        _process.Dispose();
    }
}
