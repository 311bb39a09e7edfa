using Cashier.Desktop.Tests.Storage;
using Cashier.Desktop.Tests.Window;

namespace Cashier.Desktop.Tests.Reliability;

/// <summary>
/// The game with no sound card at all (OpenAL finds no backend): silence after one line, the run goes on and ends
/// cleanly; with no display either, the display's one line and exit code 1 come first, and nothing about audio.
/// </summary>
public sealed class NoDevicesTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true, 0, "Audio: no sound device")]
    [InlineData(false, 1, "no display to open the window on")]
    public void Without_a_sound_card_the_game_is_silent_or_stops_on_the_missing_display(bool display, int exitCode, string line)
    {
        // No OpenAL backend at all: as on a machine without a sound card or sound server.
        using var run = GameProcess.Run(display ? screen.Display : null, new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "none-on-this-machine" },
            "--store", _folder.File("progress.json"), "--screenshot", _folder.File("shot.png"), "--frames", "20");

        var ours = run.ErrorLines.Where(l => l.StartsWith("cashier:", StringComparison.Ordinal)).ToList();
        Assert.True(run.ExitCode == exitCode, run.Errors);
        Assert.Single(ours, l => l.Contains(line, StringComparison.Ordinal));
        if (!display) Assert.Single(ours);
        else Assert.True(File.Exists(_folder.File("shot.png")), "the silent game still drew its frames");
    }
}
