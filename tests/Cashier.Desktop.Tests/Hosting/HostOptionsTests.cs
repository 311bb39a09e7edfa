/*
 * Checks HostOptions.TryParse from both sides: accepted command lines are compared with a whole
 * expected HostOptions, and refused ones must come with a non-empty error. Comparing whole values
 * means an option that leaks into another property fails the test as well.
 */
using Cashier.Desktop.Hosting;

namespace Cashier.Desktop.Tests.Hosting;

public class HostOptionsTests
{
    [Fact]
    public void No_arguments_means_play_until_the_window_closes()
    {
        Assert.True(HostOptions.TryParse([], out var options, out _));
        Assert.Equal(new HostOptions(), options);
    }

    [Fact]
    public void Every_option_is_read()
    {
        Assert.True(HostOptions.TryParse(["--store", "/tmp/p.json", "--screenshot", "shot.png", "--frames", "5", "--shots", "pics", "--seed", "7", "--demo", "--report-steps", "--icon", "i.png", "--no-atlas"],
            out var options, out _));
        Assert.Equal(new HostOptions { StorePath = "/tmp/p.json", ScreenshotPath = "shot.png", Frames = 5, ShotsFolder = "pics", Seed = 7, Demo = true, ReportSteps = true, IconPath = "i.png", NoAtlas = true }, options);
    }

    [Fact]
    public void A_screenshot_without_a_frame_count_waits_a_moment_first()
    {
        // Only the path is given, so Frames has to be filled in from ScreenshotFrames.
        Assert.True(HostOptions.TryParse(["--screenshot", "shot.png"], out var options, out _));
        Assert.Equal(HostOptions.ScreenshotFrames, options.Frames);
    }

    /// <summary>
    /// Covers missing values, numbers out of range or not numeric, an unknown option and a bare
    /// word. In "--screenshot --demo" the next option must not be swallowed as the file name.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--screenshot")]
    [InlineData("--screenshot", "--demo")]
    [InlineData("--store")]
    [InlineData("--shots")]
    [InlineData("--icon")]
    [InlineData("--seed")]
    [InlineData("--seed", "-1")]
    [InlineData("--fullscreen")]
    [InlineData("shot.png")]
    public void A_bad_command_line_is_refused_with_a_reason(params string[] args)
    {
        Assert.False(HostOptions.TryParse(args, out _, out var error));
        Assert.NotEmpty(error);
    }
}
