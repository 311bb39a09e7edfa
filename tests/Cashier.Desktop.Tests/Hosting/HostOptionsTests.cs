/*
 * Checks how HostOptions.TryParse turns an argument list into options or a reason for refusing it,
 * and how HelpText lays out the help. The accepting tests compare the parsed options with expected
 * ones, either whole or by the property concerned. The refusing test asks only for false and a
 * reason that is not empty. Paths such as /tmp/p.json are compared as text.
 */
using Cashier.Desktop.Hosting;

namespace Cashier.Desktop.Tests.Hosting;

public class HostOptionsTests
{
    [Fact]
    public void No_arguments_means_play_until_the_window_closes()
    {
        Assert.True(HostOptions.TryParse([], out var options, out _));
        // The two are separate instances, so this compares values: a property the parser touched
        // without being asked would show.
        Assert.Equal(new HostOptions(), options);
    }

    /// <summary>
    /// Both spellings in the test below must parse to this one value, so a property added here
    /// needs its argument in both rows.
    /// </summary>
    static readonly HostOptions Every = new()
    {
        StorePath = "/tmp/p.json", ScreenshotPath = "shot.png", Frames = 5, ShotsFolder = "pics", Seed = 7, Demo = true, ReportSteps = true,
        IconPath = "i.png", IconSide = 48, NoAtlas = true,
    };

    [Theory]
    [InlineData("--store", "/tmp/p.json", "--screenshot", "shot.png", "--frames", "5", "--shots", "pics", "--seed", "7", "--demo", "--report-steps", "--icon", "i.png", "--icon-size", "48", "--no-atlas")]
    [InlineData("--store=/tmp/p.json", "--screenshot=shot.png", "--frames=5", "--shots=pics", "--seed=7", "--demo", "--report-steps", "--icon=i.png", "--icon-size=48", "--no-atlas")]
    public void Every_option_is_read_with_its_value_apart_or_after_an_equals_sign(params string[] args)
    {
        Assert.True(HostOptions.TryParse(args, out var options, out var error), error);
        Assert.Equal(Every, options);
    }

    [Theory]
    [InlineData("--store=a=b.json", "a=b.json")]
    [InlineData("--store=--odd.json", "--odd.json")]
    public void A_value_after_an_equals_sign_is_taken_whole(string arg, string path)
    {
        // Only the first equals sign parts name from value, so "--store=a=b.json" gives
        // "a=b.json", and a value with leading dashes is not taken for an option.
        Assert.True(HostOptions.TryParse([arg], out var options, out _));
        Assert.Equal(path, options.StorePath);
    }

    [Fact]
    public void A_screenshot_without_a_frame_count_waits_a_moment_first()
    {
        Assert.True(HostOptions.TryParse(["--screenshot", "shot.png"], out var options, out _));
        Assert.Equal(HostOptions.ScreenshotFrames, options.Frames);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--store", "p.json", "--help")]
    [InlineData("--help", "--no-such-option")]
    public void Help_is_asked_for_wherever_it_stands(params string[] args)
    {
        // Parsing succeeds even with an unknown option after --help: the request for help
        // outweighs the error.
        Assert.True(HostOptions.TryParse(args, out var options, out _));
        Assert.True(options.ShowHelp);
    }

    [Fact]
    public void Version_is_asked_for()
    {
        Assert.True(HostOptions.TryParse(["--version"], out var options, out _));
        Assert.True(options.ShowVersion);
    }

    [Fact]
    public void Help_names_every_option_players_first_and_the_test_options_under_their_own_heading()
    {
        var help = HostOptions.HelpText("/home/p/.local/share/cashier/progress.json");
        var testHeading = help.IndexOf("For tests and measurements:", StringComparison.Ordinal);
        Assert.True(testHeading > 0, help);
        // The space on either side keeps "--icon" from matching inside "--icon-size". A missing
        // name has index -1 and falls out of the range as well.
        foreach (var player in new[] { "--store", "--shots", "--seed", "--icon", "--icon-size", "--help", "--version" })
            Assert.InRange(help.IndexOf(" " + player + " ", StringComparison.Ordinal), 0, testHeading);
        // The first match must lie below the heading, so a test option listed among the players'
        // ones fails, and so does a missing one at -1.
        foreach (var test in new[] { "--screenshot", "--frames", "--demo", "--report-steps", "--no-atlas" })
            Assert.True(help.IndexOf("  " + test, StringComparison.Ordinal) > testHeading, test);
        Assert.Contains("/home/p/.local/share/cashier/progress.json", help);
        Assert.All(help.Split('\n'), line => Assert.True(line.Length <= 80, line));
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames=")]
    [InlineData("--screenshot")]
    [InlineData("--screenshot", "--demo")]
    [InlineData("--screenshot", "")]
    [InlineData("--screenshot=")]
    [InlineData("--store")]
    [InlineData("--store", "")]
    [InlineData("--store=")]
    [InlineData("--shots")]
    [InlineData("--shots", "")]
    [InlineData("--icon")]
    [InlineData("--icon", "")]
    [InlineData("--seed")]
    [InlineData("--seed", "-1")]
    [InlineData("--icon-size", "15")]
    [InlineData("--icon-size", "1025")]
    [InlineData("--icon-size=")]
    [InlineData("--seed", "")]
    [InlineData("--demo=1")]
    [InlineData("--version=2")]
    [InlineData("--fullscreen")]
    [InlineData("--fullscreen=1")]
    [InlineData("shot.png")]
    [InlineData("")]
    public void A_bad_command_line_is_refused_with_a_reason(params string[] args)
    {
        // The rows cover missing and empty values, numbers out of range (15 and 1025 for
        // --icon-size), values on switches and stray words. "--screenshot --demo" shows that a
        // following option is not swallowed as the file name.
        Assert.False(HostOptions.TryParse(args, out _, out var error));
        Assert.NotEmpty(error);
    }
}
