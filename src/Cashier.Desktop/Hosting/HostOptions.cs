using System.Globalization;

namespace Cashier.Desktop.Hosting;

/// <summary>The command line: <c>--screenshot FILE</c>, <c>--frames N</c>, <c>--store PATH</c>, <c>--shots DIR</c>, <c>--seed N</c>, <c>--demo</c>, <c>--report-steps</c>, <c>--icon FILE</c>, <c>--no-atlas</c>.</summary>
public sealed record HostOptions
{
    public const string Usage =
        "usage: Cashier [--store PATH] [--frames N] [--screenshot FILE.png] [--shots DIR] [--seed N] [--demo] [--report-steps] [--icon FILE.png|FILE.ico] [--no-atlas]";

    /// <summary>Where to save the last frame as a PNG before quitting.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Draw this many frames, then quit (0: run until the window closes).</summary>
    public int Frames { get; init; }
    /// <summary>A progress file other than the one in the user's data folder.</summary>
    public string? StorePath { get; init; }
    /// <summary>Where F12 saves the frame (null: the screenshots folder beside the progress file).</summary>
    public string? ShotsFolder { get; init; }
    /// <summary>The same shopping lists and customers as another run with this seed (null: new ones each run).</summary>
    public int? Seed { get; init; }
    /// <summary>Show the host's own demo scene instead of the game.</summary>
    public bool Demo { get; init; }
    /// <summary>Step 1/60 s a frame as fast as frames are drawn, and write each frame's step and input on standard
    /// output (<see cref="StepReport"/>): for tests that follow the window frame by frame.</summary>
    public bool ReportSteps { get; init; }
    /// <summary>Paint the game's icon into this PNG (an .ico by the ending) and quit, without a window (for a desktop entry, Cashier.exe).</summary>
    public string? IconPath { get; init; }
    /// <summary>Draw every picture from a texture of its own instead of packing the small ones onto atlas pages: the
    /// screen must look the same, which the window tests check, and the benchmark measures what the pages save.</summary>
    public bool NoAtlas { get; init; }

    /// <summary>A screenshot without a frame count is taken after this many frames.</summary>
    public const int ScreenshotFrames = 30;

    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string error)
    {
        options = new HostOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--demo":
                    options = options with { Demo = true };
                    break;
                case "--report-steps":
                    options = options with { ReportSteps = true };
                    break;
                case "--no-atlas":
                    options = options with { NoAtlas = true };
                    break;
                case "--screenshot":
                    var file = Value();
                    if (file is null) { error = "--screenshot needs a file name"; return false; }
                    options = options with { ScreenshotPath = file };
                    break;
                case "--icon":
                    var icon = Value();
                    if (icon is null) { error = "--icon needs a file name"; return false; }
                    options = options with { IconPath = icon };
                    break;
                case "--store":
                    var store = Value();
                    if (store is null) { error = "--store needs a path"; return false; }
                    options = options with { StorePath = store };
                    break;
                case "--shots":
                    var folder = Value();
                    if (folder is null) { error = "--shots needs a folder"; return false; }
                    options = options with { ShotsFolder = folder };
                    break;
                case "--seed":
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = "--seed needs a whole number";
                        return false;
                    }
                    options = options with { Seed = seed };
                    break;
                case "--frames":
                    var text = Value();
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        error = "--frames needs a whole number of at least 1";
                        return false;
                    }
                    options = options with { Frames = frames };
                    break;
                default:
                    error = $"unknown option '{arg}'";
                    return false;
            }
        }
        if (options.ScreenshotPath is not null && options.Frames == 0) options = options with { Frames = ScreenshotFrames };
        return true;
    }
}
