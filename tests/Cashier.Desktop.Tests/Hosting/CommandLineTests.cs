/*
 * Starts the game as a process once per row of arguments and checks what it leaves behind: the
 * exit code, the start of standard output and the complaint on standard error.
 */
using Cashier.Desktop.Tests.Window;

namespace Cashier.Desktop.Tests.Hosting;

/// <summary>The command line as a player's shell meets it: the game started as a process, without a display.</summary>
public class CommandLineTests
{
    [Theory]
    [InlineData(0, "Usage: Cashier [OPTION]...", "", "--help")]
    [InlineData(0, "Usage: Cashier [OPTION]...", "", "-h")]
    [InlineData(0, "Cashier ", "", "--version")]
    [InlineData(2, "", "unknown option '--fullscreen'; 'Cashier --help' lists the options", "--fullscreen")]
    [InlineData(2, "", "--store needs a path", "--store", "")]
    [InlineData(2, "", "--store needs a path", "--store=")]
    [InlineData(2, "", "--screenshot needs a file name", "--screenshot", "")]
    [InlineData(2, "", "--shots needs a folder", "--shots", "")]
    [InlineData(2, "", "--demo takes no value", "--demo=yes")]
    public void Each_request_gets_its_answer_and_exit_code(int exitCode, string output, string error, params string[] args)
    {
        using var run = GameProcess.Run(null, args);

        // The process's errors go into the assertion message, so a wrong exit code comes with what
        // the game said.
        Assert.True(run.ExitCode == exitCode, $"exit {run.ExitCode}: {run.Errors}");
        Assert.StartsWith(output, run.Output);
        // A row without an expected error needs standard error silent; the others look for the
        // program's prefix too, as in "cashier: --store needs a path".
        if (error == "") Assert.Empty(run.Errors);
        else Assert.Contains("cashier: " + error, run.Errors);
    }
}
