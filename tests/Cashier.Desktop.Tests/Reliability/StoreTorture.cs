using System.Diagnostics;

namespace Cashier.Desktop.Tests.Reliability;

/// <summary>
/// The store's kill-test child (tests/Cashier.StoreTorture), built with the tests as a project they reference.
/// </summary>
static class StoreTorture
{
    /// <summary>The child's program, beside the tests' own.</summary>
    public static string Dll => Path.Combine(AppContext.BaseDirectory, "Cashier.StoreTorture.dll");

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
}
