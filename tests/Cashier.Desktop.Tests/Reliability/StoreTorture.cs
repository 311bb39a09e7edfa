using System.Diagnostics;

namespace Cashier.Desktop.Tests.Reliability;

/// <summary>
/// The store's kill-test child (bench/Cashier.StoreTorture): found beside this build, or built once when missing.
/// </summary>
static class StoreTorture
{
    static readonly Lazy<string> Built = new(Locate);

    /// <summary>The child's program, built first when missing.</summary>
    public static string Dll => Built.Value;

    public static Process Start(string storePath) => Process.Start(StartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [], storePath))!;

    /// <summary>The child run as another user (the tests must run as root), as a user's game meets what a root run left.</summary>
    public static Process StartAs(uint user, string storePath)
    {
        var id = user.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var start = StartInfo("setpriv", ["--reuid=" + id, "--regid=" + id, "--clear-groups", Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet"], storePath);
        start.Environment["HOME"] = Path.GetTempPath();
        start.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        return Process.Start(start)!;
    }

    static ProcessStartInfo StartInfo(string program, string[] before, string storePath)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in before) start.ArgumentList.Add(arg);
        start.ArgumentList.Add(Dll);
        start.ArgumentList.Add(storePath);
        return start;
    }

    static string Locate()
    {
        var project = Path.Combine(Repository.Root, "bench", "Cashier.StoreTorture");
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name; // bin/<configuration>/net10.0
        var dll = Path.Combine(project, "bin", configuration, "net10.0", "Cashier.StoreTorture.dll");
        if (File.Exists(dll)) return dll;
        var build = Process.Start(new ProcessStartInfo("dotnet", ["build", project, "-c", configuration, "-v", "q"])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
        })!;
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0 || !File.Exists(dll)) throw new InvalidOperationException($"Could not build the kill-test child:\n{output}");
        return dll;
    }
}
