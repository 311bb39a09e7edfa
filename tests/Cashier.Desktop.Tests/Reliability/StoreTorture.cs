/*
 * Starts the child program that the kill tests end mid-write. Start hands back a running process
 * with both outputs redirected, for the caller to read and dispose, while Locate finds or builds
 * the dll on first use.
 */
using System.Diagnostics;

namespace Cashier.Desktop.Tests.Reliability;

/// <summary>
/// The store's kill-test child (bench/Cashier.StoreTorture): found beside this build, or built once when missing.
/// </summary>
static class StoreTorture
{
    /// <summary>
    /// Lazy runs Locate once even when parallel workers ask together, so they never build over each
    /// other; a failure is kept and thrown again to later callers.
    /// </summary>
    static readonly Lazy<string> Dll = new(Locate);

    public static Process Start(string storePath)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Dll.Value);
        start.ArgumentList.Add(storePath);
        return Process.Start(start)!;
    }

    static string Locate()
    {
        var project = Path.Combine(Repository.Root, "bench", "Cashier.StoreTorture");
        // Taken from this build's own folder, so a Release test run starts a Release child.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name; // bin/<configuration>/net10.0
        var dll = Path.Combine(project, "bin", configuration, "net10.0", "Cashier.StoreTorture.dll");
        if (File.Exists(dll)) return dll;
        var build = Process.Start(new ProcessStartInfo("dotnet", ["build", project, "-c", configuration, "-v", "q"])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
        })!;
        // Read to the end before waiting: a build that filled the pipe would otherwise never exit.
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0 || !File.Exists(dll)) throw new InvalidOperationException($"Could not build the kill-test child:\n{output}");
        return dll;
    }
}
