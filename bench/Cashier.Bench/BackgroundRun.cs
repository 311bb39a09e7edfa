using System.Diagnostics;
using System.Globalization;

namespace Cashier.Bench;

/// <summary>
/// What a window costs while nobody looks at it: the bare window and the game's title, each in its own process under
/// the window manager, and the process's CPU on every thread per wall second, with the window focused, with another
/// window focused, and minimised. Needs a window manager on the display (focus and minimising are its work), xdotool
/// and xmessage.
/// </summary>
public static class BackgroundRun
{
    static readonly string[] Windows = ["bare", "title"];
    static readonly string[] States = ["focused", "unfocused", "minimised"];
    // Past painting the pictures and the ads identifiers read five seconds in.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);
    // The window manager's word and the game's own settling (a pause dialog sliding in) left out of the figure.
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);

    public static int Run(int seconds, int runs)
    {
        if (!Tool("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("no window manager on this display: start one first (openbox &)");
            return 2;
        }
        // The window that takes the focus away: small, still, and the same for every run.
        using var other = Process.Start(new ProcessStartInfo("xmessage", ["-geometry", "+0+0", "the other window"]) { UseShellExecute = false })!;
        // xmessage does not name its process on its window: found by its class instead.
        var otherWindow = Tool("xdotool", "search", "--sync", "--classname", "xmessage").Split('\n')[0].Trim();
        var figures = Windows.ToDictionary(w => w, _ => States.ToDictionary(s => s, _ => new List<double>()));
        for (var run = 0; run < runs; run++)
            foreach (var window in Windows)
            {
                var one = Measure(window, otherWindow, seconds);
                Console.WriteLine($"{window} run {run + 1}: " + string.Join(", ", States.Select(s => $"{s} {Percent(one[s])}")));
                foreach (var state in States) figures[window][state].Add(one[state]);
            }
        other.Kill();
        Console.WriteLine(Table(figures, seconds, runs));
        return 0;
    }

    static Dictionary<string, double> Measure(string window, string otherWindow, int seconds)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { UseShellExecute = false, RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(BackgroundRun).Assembly.Location);
        start.ArgumentList.Add(window);
        // Frames enough to outlast the measurement at 60 a second; the run is ended when it is measured.
        start.ArgumentList.Add(Id((seconds * States.Length + 60) * 60));
        using var child = Process.Start(start)!;
        child.OutputDataReceived += (_, _) => { };
        child.BeginOutputReadLine();
        try
        {
            FindWindow(child.Id);
            Thread.Sleep(WarmUp);
            // Looked for again once it runs steadily: SDL may show a window of its own for a moment at the start.
            var id = FindWindow(child.Id);
            var cores = new Dictionary<string, double>();
            foreach (var state in States)
            {
                switch (state)
                {
                    case "focused": Tool("xdotool", "windowactivate", "--sync", id); break;
                    case "unfocused": Tool("xdotool", "windowactivate", "--sync", otherWindow); break;
                    case "minimised": Tool("xdotool", "windowminimize", "--sync", id); break;
                }
                Thread.Sleep(Settle);
                cores[state] = Cores(child, TimeSpan.FromSeconds(seconds));
            }
            return cores;
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
    }

    /// <summary>The process's shown window; looked for again while windows come and go under the search.</summary>
    static string FindWindow(int process)
    {
        for (var look = 0; look < 100; look++)
        {
            var id = Tool("xdotool", "search", "--onlyvisible", "--pid", Id(process)).Split('\n')[0].Trim();
            if (id.Length > 0 && Tool("xdotool", "getwindowname", id).Length > 0) return id;
            Thread.Sleep(200);
        }
        throw new InvalidOperationException($"process {process} shows no window");
    }

    /// <summary>The process's CPU on every thread over the wall time it is watched.</summary>
    static double Cores(Process process, TimeSpan span)
    {
        process.Refresh();
        var cpu = process.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        Thread.Sleep(span);
        process.Refresh();
        return (process.TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;
    }

    static string Table(Dictionary<string, Dictionary<string, List<double>>> figures, int seconds, int runs)
    {
        var lines = new List<string>
        {
            $"Process CPU per wall second, every thread, in % of a core: medians of {runs} runs of {seconds} s each state",
            "| window | " + string.Join(" | ", States) + " |",
            "| --- |" + string.Concat(States.Select(_ => " --- |")),
        };
        foreach (var (window, byState) in figures)
            lines.Add($"| {window} | " + string.Join(" | ", States.Select(s => Percent(Median(byState[s])))) + " |");
        return string.Join(Environment.NewLine, lines);
    }

    static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    static string Percent(double cores) => (cores * 100).ToString("F1", CultureInfo.InvariantCulture) + " %";

    static string Id(int n) => n.ToString(CultureInfo.InvariantCulture);

    static string Tool(string name, params string[] args)
    {
        // Its complaints about windows gone under a search are answered by looking again, not shown.
        using var tool = Process.Start(new ProcessStartInfo(name, args) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = tool.StandardError.ReadToEndAsync();
        var output = tool.StandardOutput.ReadToEnd();
        errors.Wait();
        tool.WaitForExit();
        return output;
    }
}
