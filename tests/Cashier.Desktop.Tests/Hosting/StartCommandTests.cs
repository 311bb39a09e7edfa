/*
 * Lays out folders in a temporary place and checks the shell command StartCommand.For gives for a
 * game folder, a running process and a working folder. The rows cover a checkout, a published
 * program and a published dll started through dotnet.
 */
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Hosting;

/// <summary>The command the no-display message offers is the one that starts the game from where the player is.</summary>
public sealed class StartCommandTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    // A checkout: its build output lies under the project.
    [InlineData("repo/src/Cashier.Desktop/bin/Debug/net10.0", "dotnet", "repo", "dotnet run --project src/Cashier.Desktop")]
    [InlineData("repo/src/Cashier.Desktop/bin/Debug/net10.0", "dotnet", "elsewhere", "dotnet run --project {root}/repo/src/Cashier.Desktop")]
    [InlineData("my repo/tests/Cashier.Desktop.Tests/bin/Debug/net10.0", "dotnet", "my repo", "dotnet run --project src/Cashier.Desktop")]
    // A published folder, its program started from there or from anywhere.
    [InlineData("Games/Cashier", "Games/Cashier/Cashier", "Games/Cashier", "./Cashier")]
    [InlineData("Games/Cashier", "Games/Cashier/Cashier", "Games", "./Cashier/Cashier")]
    [InlineData("Tom & Jerry's $games", "Tom & Jerry's $games/Cashier", "elsewhere", "'{root}/Tom & Jerry'\\''s $games/Cashier'")]
    [InlineData("Games/Cashier", "dotnet", "elsewhere", "dotnet {root}/Games/Cashier/Cashier.dll")]
    public void The_advice_starts_the_game_as_it_was_started(string gameFolder, string process, string workingFolder, string expected)
    {
        // Repeated names do no harm, since CreateDirectory accepts a folder that exists.
        foreach (var folder in new[] { gameFolder, workingFolder, "elsewhere" }) Directory.CreateDirectory(_folder.File(folder));
        var checkout = gameFolder.Split('/')[0];
        // Only build output gets a project file. The row that runs from the tests' bin folder must
        // still be pointed to src/Cashier.Desktop.
        if (gameFolder.Contains("/bin/", StringComparison.Ordinal))
        {
            var project = Directory.CreateDirectory(_folder.File(Path.Combine(checkout, "src", "Cashier.Desktop")));
            File.WriteAllText(Path.Combine(project.FullName, "Cashier.Desktop.csproj"), "");
        }
        var processPath = process == "dotnet" ? "/usr/bin/dotnet" : _folder.File(process);

        var command = StartCommand.For(_folder.File(gameFolder), processPath, _folder.File(workingFolder));

        // {root} becomes the temporary folder's path. In the quoted row, '\'' closes the quote,
        // adds an escaped apostrophe and opens the quote again.
        Assert.Equal(expected.Replace("{root}", _folder.Path, StringComparison.Ordinal), command);
    }
}
