using System.Diagnostics;

namespace Cashier.Desktop.Tests;

/// <summary>A command-line tool (xdotool, xprop, mount...) run to its end, on a display when one is given.</summary>
static class CommandLine
{
    public readonly record struct Result(int Code, string Output, string Errors)
    {
        public bool Ok => Code == 0;
    }

    /// <summary>Its exit code and what it printed; a tool that is not installed throws.</summary>
    public static Result Run(string? display, string tool, params string[] args) => Run(display, new Dictionary<string, string>(), tool, args);

    /// <summary>The same, with these variables set in its environment.</summary>
    public static Result Run(string? display, IReadOnlyDictionary<string, string> environment, string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        if (display is not null) start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start.");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new Result(process.ExitCode, output, errors.Result);
    }

    /// <summary>What it printed; a tool that fails here fails the test's own set-up.</summary>
    public static string Output(string? display, string tool, params string[] args)
    {
        var result = Run(display, tool, args);
        if (!result.Ok) throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed: {result.Errors}");
        return result.Output;
    }
}
