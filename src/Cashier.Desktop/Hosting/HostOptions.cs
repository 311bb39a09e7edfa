using System.Globalization;
using System.Reflection;

namespace Cashier.Desktop.Hosting;

/// <summary>The command line: the player's options, the test options, <c>--help</c> and <c>--version</c>.</summary>
public sealed record HostOptions
{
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
    /// <summary>The side of a PNG icon, in pixels.</summary>
    public int IconSide { get; init; } = WindowIcon.Side;
    public const int LeastIconSide = 16, MostIconSide = 1024;
    /// <summary>Draw every picture from a texture of its own instead of packing the small ones onto atlas pages: the
    /// screen must look the same, which the window tests check, and the benchmark measures what the pages save.</summary>
    public bool NoAtlas { get; init; }
    /// <summary>Print the help on standard output and quit.</summary>
    public bool ShowHelp { get; init; }
    /// <summary>Print the version on standard output and quit.</summary>
    public bool ShowVersion { get; init; }

    /// <summary>A screenshot without a frame count is taken after this many frames.</summary>
    public const int ScreenshotFrames = 30;

    /// <summary>
    /// One option: its name, the value it takes (null for a switch) and what a missing value lacks, its line in the
    /// help, and how it sets the options (null when the value is not one it takes).
    /// </summary>
    sealed record Option(string Name, string? Value, string Needs, string Help, Func<HostOptions, string, HostOptions?> Set);

    static readonly Option[] ForPlayers =
    [
        new("--store", "PATH", "a path", "keep the progress in PATH (and the settings beside it)",
            static (o, v) => o with { StorePath = v }),
        new("--shots", "DIR", "a folder", "save the pictures taken with F12 in DIR",
            static (o, v) => o with { ShotsFolder = v }),
        new("--seed", "N", "a whole number", "the same shopping lists as another run with seed N",
            static (o, v) => WholeNumber(v) is { } n ? o with { Seed = n } : null),
        new("--icon", "FILE", "a file name", "paint the game's icon into FILE (.png or .ico) and quit",
            static (o, v) => o with { IconPath = v }),
        new("--icon-size", "N", $"a whole number from {LeastIconSide} to {MostIconSide}", $"paint a .png icon N pixels a side ({WindowIcon.Side} without it)",
            static (o, v) => WholeNumber(v) is >= LeastIconSide and <= MostIconSide and var n ? o with { IconSide = n } : null),
        new("--help", null, "", "show this help and quit", static (o, _) => o with { ShowHelp = true }),
        new("--version", null, "", "show the version and quit", static (o, _) => o with { ShowVersion = true }),
    ];

    static readonly Option[] ForTests =
    [
        new("--screenshot", "FILE", "a file name", $"save the last frame drawn (see --frames; {ScreenshotFrames} without it) as a PNG",
            static (o, v) => o with { ScreenshotPath = v }),
        new("--frames", "N", "a whole number of at least 1", "draw N frames, then quit",
            static (o, v) => WholeNumber(v) is >= 1 and var n ? o with { Frames = n } : null),
        new("--demo", null, "", "show the window's test scene instead of the game", static (o, _) => o with { Demo = true }),
        new("--report-steps", null, "", "step 1/60 s a frame as fast as frames are drawn and write each frame's step and input on standard output",
            static (o, _) => o with { ReportSteps = true }),
        new("--no-atlas", null, "", "draw every picture from a texture of its own",
            static (o, _) => o with { NoAtlas = true }),
    ];

    static int? WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    static Option? Find(string name)
    {
        if (name == "-h") name = "--help";
        return ForPlayers.Concat(ForTests).FirstOrDefault(o => o.Name == name);
    }

    /// <summary>Reads the command line; <c>--help</c> anywhere wins over the rest, as in most programs.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string error)
    {
        options = new HostOptions();
        error = "";
        if (args.Any(static a => a is "--help" or "-h"))
        {
            options = new HostOptions { ShowHelp = true };
            return true;
        }
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // --name=value, as GNU programs take it; the value is everything after the first '='.
            var equals = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=') : -1;
            var name = equals < 0 ? arg : arg[..equals];
            if (Find(name) is not { } option)
            {
                error = name.StartsWith('-') ? $"unknown option '{name}'" : $"unexpected argument '{arg}'";
                return false;
            }
            string value;
            if (option.Value is null)
            {
                if (equals >= 0) { error = $"{name} takes no value"; return false; }
                value = "";
            }
            else if (equals >= 0) value = arg[(equals + 1)..];
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
            else value = "";
            // An empty value names nothing: refused here rather than met as a path the system cannot open.
            if (option.Value is not null && value.Length == 0 || option.Set(options, value) is not { } set)
            {
                error = $"{name} needs {option.Needs}";
                return false;
            }
            options = set;
        }
        if (options.ScreenshotPath is not null && options.Frames == 0) options = options with { Frames = ScreenshotFrames };
        return true;
    }

    /// <summary>What <c>--help</c> prints: the player's options first, the test options under their own heading.</summary>
    public static string HelpText(string? progressPath)
    {
        var text = new System.Text.StringBuilder();
        text.Append("Usage: Cashier [OPTION]...\n");
        text.Append("A supermarket-cashier game: pick the shopping, scan and bag it, take the cash\n");
        text.Append("and wrap the gifts before the clock runs out.\n\n");
        text.Append("Options:\n");
        AppendOptions(text, ForPlayers);
        text.Append("\nFor tests and measurements:\n");
        AppendOptions(text, ForTests);
        text.Append("\nA value follows its option as --store PATH or --store=PATH.\n");
        text.Append(progressPath is null ? "No home folder: progress is kept only with --store.\n" : $"Progress is kept in {progressPath}\n");
        text.Append("Keys: Escape back, F11 full screen, F12 save the picture on screen.\n");
        return text.ToString();
    }

    const int HelpColumn = 22, HelpWidth = 80;

    static void AppendOptions(System.Text.StringBuilder text, IEnumerable<Option> options)
    {
        foreach (var option in options)
        {
            var head = "  " + (option.Name == "--help" ? "-h, " : "") + option.Name + (option.Value is null ? "" : " " + option.Value);
            var line = head.PadRight(HelpColumn - 1) + " ";
            if (head.Length >= HelpColumn - 1)
            {
                text.Append(head).Append('\n');
                line = new string(' ', HelpColumn);
            }
            foreach (var word in option.Help.Split(' '))
            {
                if (line.Length + word.Length > HelpWidth && line.Length > HelpColumn)
                {
                    text.Append(line.TrimEnd()).Append('\n');
                    line = new string(' ', HelpColumn);
                }
                line += word + " ";
            }
            text.Append(line.TrimEnd()).Append('\n');
        }
    }

    /// <summary>What <c>--version</c> prints: the game's version and, for a build from a checkout, its commit.</summary>
    public static string VersionText()
    {
        var assembly = typeof(HostOptions).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString(3) ?? "unknown";
        var plus = informational.IndexOf('+');
        var version = plus < 0 ? informational : informational[..plus];
        var commit = plus < 0 ? "" : $" (commit {informational[(plus + 1)..][..Math.Min(12, informational.Length - plus - 1)]})";
        return $"Cashier {version}{commit}\n";
    }
}
