using System.Diagnostics;
using Cashier.Desktop.Tests.Storage;
using Cashier.Desktop.Tests.Window;

namespace Cashier.Desktop.Tests.Reliability;

/// <summary>
/// The game with no sound card at all (OpenAL finds no backend): silence after one line, the run goes on and ends
/// cleanly; with no display either, the display's one line and exit code 1 come first, and nothing about audio.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class NoDevicesTests(VirtualScreen screen) : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true, 0, "Audio: no sound device")]
    [InlineData(false, 1, "no display to open the window on")]
    public void Without_a_sound_card_the_game_is_silent_or_stops_on_the_missing_display(bool display, int exitCode, string line)
    {
        var (code, errors) = RunGame(display ? screen.Display : null, "--store", _folder.File("progress.json"),
            "--screenshot", _folder.File("shot.png"), "--frames", "20");

        var ours = errors.Where(l => l.StartsWith("cashier:", StringComparison.Ordinal)).ToList();
        Assert.True(code == exitCode, string.Join('\n', errors));
        Assert.Single(ours, l => l.Contains(line, StringComparison.Ordinal));
        if (!display) Assert.Single(ours);
        else Assert.True(File.Exists(_folder.File("shot.png")), "the silent game still drew its frames");
    }

    static (int Code, string[] Errors) RunGame(string? display, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Cashier.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        // No OpenAL backend at all: as on a machine without a sound card or sound server.
        start.Environment["ALSOFT_DRIVERS"] = "none-on-this-machine";
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
