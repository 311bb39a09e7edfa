/*
 * Puts something awkward where the game expects its save, settings or remote configuration, runs
 * the real game for 20 frames, and checks the exit code, the collected standard error and what is
 * left on disk. Where the save can be read afterwards, it is reopened with FileProgressStore and
 * its coins are compared with what was arranged.
 */
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Window;

/// <summary>
/// The real game started on a save under attack (the ones that used to crash or stall the start): the window
/// opens and draws, the game closes cleanly, and the save still holds what it held.
/// </summary>
public sealed class StartUnderAttackTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The flag says whether the save can be opened and its coins read once the arrangement is
    /// undone. The name is the key passed to Arrange. Because this property is also called Attacks,
    /// the helper class has to be written Storage.Attacks in this class.
    /// </summary>
    public static TheoryData<string, bool> Attacks => new()
    {
        { "a lone surrogate in a key", true },
        { "a lone surrogate in a value", true },
        { "a string where a number belongs", true },
        { "UTF-16 with its mark", true },
        { "a symbolic link to the save", true },
        { "another copy of the game is playing", true },
        { "locked by another program", false },
        { "a pipe at the path", false },
        { "a link to /dev/zero", false },
        { "a folder at the path", false },
    };

    [Theory, MemberData(nameof(Attacks))]
    public void The_game_opens_plays_and_closes_with_the_save_as_it_was(string attack, bool readable)
    {
        var path = _folder.File("progress.json");
        // The arrangement must last for the whole run and be disposed before the store is reopened
        // below, so that a lock or second copy is gone by then.
        using (Storage.Attacks.Arrange(attack, path))
        {
            using var run = GameProcess.Run(screen.Display, "--store", path, "--frames", "20");

            Assert.True(run.ExitCode == 0, $"{attack}: ended with {run.ExitCode}: {run.Errors}");
            Assert.Contains(run.ErrorLines, l => l.Contains("First frame after", StringComparison.Ordinal));
            // A file with this in its name would mean the save had been set aside as damaged.
            Assert.DoesNotContain(_folder.Names(), n => n.Contains(".damaged-", StringComparison.Ordinal));
        }
        if (!readable) return;
        using var saved = new FileProgressStore(path);
        Assert.Equal(Storage.Attacks.Coins, saved.GetInt("TotalCoins"));
    }

    [Fact]
    public void A_settings_file_that_cannot_be_opened_leaves_the_game_playing_and_the_progress_as_it_was()
    {
        var path = _folder.File("progress.json");
        File.WriteAllText(path, Storage.Attacks.Valid);
        // The settings are kept beside the store, so a folder of that name stands where the game
        // would open its file.
        Storage.Attacks.Arrange("a folder at the path", _folder.File("settings.json"));

        using var run = GameProcess.Run(screen.Display, "--store", path, "--frames", "20");

        Assert.True(run.ExitCode == 0, $"ended with {run.ExitCode}: {run.Errors}");
        Assert.Contains(run.ErrorLines, l => l.Contains("First frame after", StringComparison.Ordinal));
        Assert.True(Directory.Exists(_folder.File("settings.json")), "the folder is left as it was");
        using var saved = new FileProgressStore(path);
        Assert.Equal(Storage.Attacks.Coins, saved.GetInt("TotalCoins"));
    }

    [Fact]
    public void Control_characters_in_the_saves_and_the_remote_configuration_never_reach_the_terminal()
    {
        var path = _folder.File("progress.json");
        // A key the game leaves out (its value is text), named to retitle the terminal and paint it red.
        File.WriteAllText(path, """{"TotalCoins": 40, "\u001b]0;owned\u0007\u001b[31m": "x"}""");
        var config = Path.Combine(_folder.Path, "config", "cashier");
        Directory.CreateDirectory(config);
        // Not JSON, and made of terminal controls: the complaint about it must not replay them.
        File.WriteAllText(Path.Combine(config, "remote-config.json"), "\u001b[2J\u001b]0;owned\u0007");

        using var run = GameProcess.Run(screen.Display, new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = Path.Combine(_folder.Path, "config") },
            "--store", path, "--frames", "20");

        Assert.Equal(0, run.ExitCode);
        // TotalCoins is a number and is kept, so just one value is left out; its key must appear
        // with the escape character spelled as a visible \e.
        Assert.Contains(run.ErrorLines, l => l.Contains("left out 1 value(s)", StringComparison.Ordinal) && l.Contains("\\e]0;owned", StringComparison.Ordinal));
        Assert.Contains(run.ErrorLines, l => l.Contains("remote configuration", StringComparison.OrdinalIgnoreCase));
        // Checks the whole collected text, not ErrorLines, whose trimming could hide a carriage
        // return.
        Assert.DoesNotContain(run.Errors, c => c is '\u001b' or '\u0007' or '\r');
    }
}
