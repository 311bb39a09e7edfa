using System.Globalization;

namespace Cashier.Desktop.Tests.Window;

/// <summary>A running game's X window, as another program on the desktop finds and handles it (xdotool).</summary>
public sealed class GameWindow
{
    readonly string _display;

    GameWindow(string display, string id)
    {
        _display = display;
        Id = id;
    }

    public string Id { get; }

    /// <summary>The game's window: SDL may make a window of its own besides it, so the one with the game's title.</summary>
    public static GameWindow Of(GameProcess game, string display)
    {
        string[] search = ["search", "--sync", "--all", "--pid", game.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Cashier$"];
        for (var tries = 1; ; tries++)
        {
            var found = CommandLine.Run(display, "xdotool", search);
            if (found.Ok) return new(display, found.Output.Split('\n')[0].Trim());
            // xdotool walks the whole tree: a window closed under it (SDL's own, at the start) is a BadWindow, not a miss.
            if (tries == 20 || !found.Errors.Contains("BadWindow", StringComparison.Ordinal))
                throw new InvalidOperationException($"xdotool {string.Join(' ', search)} failed: {found.Errors}");
        }
    }

    /// <summary>Runs a tool with the window's id in place of <c>{}</c>.</summary>
    public string Tool(string tool, params string[] args) => CommandLine.Output(_display, tool, args.Select(a => a == "{}" ? Id : a).ToArray());

    /// <summary>Window managers and SDL answer in their own time: looks until the window has that size.</summary>
    public void WaitForSize(string size)
    {
        var seen = "";
        for (var look = 0; look < 400; look++)
        {
            seen = Tool("xdotool", "getwindowgeometry", "{}");
            if (seen.Contains("Geometry: " + size, StringComparison.Ordinal)) return;
            Thread.Sleep(50);
        }
        Assert.Fail($"The window never came to {size}: {seen}");
    }
}
