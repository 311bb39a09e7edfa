/*
 * Checks how WindowPlacement.Load turns kept settings into a window for a 1920 by 1080 display:
 * sizes are held between the minimum and the display, and a place out of reach is dropped while
 * the size is kept. A last test sends a placement through Save and Load.
 */
using Cashier.Desktop.Hosting;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Hosting;

public class WindowPlacementTests
{
    const int DisplayWidth = 1920, DisplayHeight = 1080;
    /// <summary>
    /// What X and Y hold when no usable place is known.
    /// </summary>
    const int Unplaced = int.MinValue;

    /// <summary>
    /// A null leaves its key unwritten, which Load must tell apart from a kept 0; the full-screen
    /// key is written in every case.
    /// </summary>
    static MemoryStore Kept(int? x, int? y, int? width, int? height, int fullScreen = 0)
    {
        var settings = new MemoryStore();
        if (x is { } kx) settings.SetInt(WindowPlacement.XKey, kx);
        if (y is { } ky) settings.SetInt(WindowPlacement.YKey, ky);
        if (width is { } w) settings.SetInt(WindowPlacement.WidthKey, w);
        if (height is { } h) settings.SetInt(WindowPlacement.HeightKey, h);
        settings.SetInt(WindowPlacement.FullScreenKey, fullScreen);
        return settings;
    }

    /// <summary>
    /// With a width of 900, x = -950 puts the right edge at -50, out of sight, while x = -800
    /// leaves 100 pixels to grab. A place without a size is discarded, yet full screen is still
    /// honoured.
    /// </summary>
    public static TheoryData<string, MemoryStore, WindowPlacement> Cases => new()
    {
        { "nothing kept: the first window", new MemoryStore(), WindowPlacement.First },
        { "kept as it was", Kept(200, 120, 900, 560), new(200, 120, 900, 560, false) },
        { "full screen over its window", Kept(200, 120, 900, 560, 1), new(200, 120, 900, 560, true) },
        { "larger than this display", Kept(0, 0, 3840, 2160), new(0, 0, DisplayWidth, DisplayHeight, false) },
        { "too small to play in", Kept(10, 10, 40, -5), new(10, 10, WindowPlacement.MinWidth, WindowPlacement.MinHeight, false) },
        { "on a monitor gone to the right", Kept(2500, 100, 900, 560), new(Unplaced, Unplaced, 900, 560, false) },
        { "off the left edge", Kept(-950, 100, 900, 560), new(Unplaced, Unplaced, 900, 560, false) },
        { "title bar above the top", Kept(100, -40, 900, 560), new(Unplaced, Unplaced, 900, 560, false) },
        { "mostly left of the screen, its right end still there to grab", Kept(-800, 100, 900, 560), new(-800, 100, 900, 560, false) },
        { "a size without a place", Kept(null, null, 900, 560), new(Unplaced, Unplaced, 900, 560, false) },
        { "a place without a size", Kept(200, 120, null, null, 1), WindowPlacement.First with { FullScreen = true } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_kept_window_is_taken_up_where_the_player_can_reach_it(string what, MemoryStore settings, WindowPlacement expected)
    {
        Assert.True(expected == WindowPlacement.Load(settings, DisplayWidth, DisplayHeight), what);
    }

    [Fact]
    public void What_is_saved_is_what_comes_back()
    {
        var settings = new MemoryStore();
        // Fits the display (300 + 1000 is under 1920, 200 + 600 under 1080), so Load has nothing
        // to adjust.
        var placement = new WindowPlacement(300, 200, 1000, 600, true);
        placement.Save(settings);
        // All the keys go out in a single flush.
        Assert.Equal(1, settings.FlushCount);
        Assert.Equal(placement, WindowPlacement.Load(settings, DisplayWidth, DisplayHeight));
    }
}
