/*
 * Checks where WindowPlacement puts the game's window: from kept settings through Load, or from
 * the free room through First when no size is kept. Load gets both the whole display and the room
 * a panel leaves on it. The settings live in a MemoryStore, so no window or display is needed.
 */
using Cashier.Desktop.Hosting;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Hosting;

public class WindowPlacementTests
{
    const int DisplayWidth = 1920, DisplayHeight = 1080;
    // A panel along the bottom.
    const int RoomWidth = 1920, RoomHeight = 1050;
    /// <summary>
    /// The x and y expected of a window that has a size but no place.
    /// </summary>
    const int Unplaced = int.MinValue;

    /// <summary>
    /// A null leaves its key unset instead of storing a zero, which lets a row keep a size without
    /// a place or the reverse.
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
    /// Size and place are judged apart: a size is brought within the minimum and the display, while
    /// a place out of reach is dropped and the size stays. At x = -950 a window 900 wide ends at
    /// -50, out of sight; at -800 it ends at 100 and can still be grabbed.
    /// </summary>
    public static TheoryData<string, MemoryStore, WindowPlacement> Cases => new()
    {
        { "nothing kept: the first window", new MemoryStore(), WindowPlacement.First(RoomWidth, RoomHeight) },
        { "kept as it was", Kept(200, 120, 900, 560), new(200, 120, 900, 560, false) },
        { "full screen over its window", Kept(200, 120, 900, 560, 1), new(200, 120, 900, 560, true) },
        { "larger than this display", Kept(0, 0, 3840, 2160), new(0, 0, DisplayWidth, DisplayHeight, false) },
        { "too small to play in", Kept(10, 10, 40, -5), new(10, 10, WindowPlacement.MinWidth, WindowPlacement.MinHeight, false) },
        { "on a monitor gone to the right", Kept(2500, 100, 900, 560), new(Unplaced, Unplaced, 900, 560, false) },
        { "off the left edge", Kept(-950, 100, 900, 560), new(Unplaced, Unplaced, 900, 560, false) },
        { "title bar above the top", Kept(100, -40, 900, 560), new(Unplaced, Unplaced, 900, 560, false) },
        { "mostly left of the screen, its right end still there to grab", Kept(-800, 100, 900, 560), new(-800, 100, 900, 560, false) },
        { "a size without a place", Kept(null, null, 900, 560), new(Unplaced, Unplaced, 900, 560, false) },
        { "a place without a size", Kept(200, 120, null, null, 1), WindowPlacement.First(RoomWidth, RoomHeight) with { FullScreen = true } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_kept_window_is_taken_up_where_the_player_can_reach_it(string what, MemoryStore settings, WindowPlacement expected)
    {
        Assert.True(expected == WindowPlacement.Load(settings, DisplayWidth, DisplayHeight, RoomWidth, RoomHeight), what);
    }

    /// <summary>
    /// Sizes are whole multiples of 16 by 9. For 1920 by 1050, four fifths of the height is 840,
    /// which holds 93 nines, giving 1488 by 837.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2048, 1152)] // a 1440p screen, at 96 or 192 dpi: not a quarter of it
    [InlineData(3840, 2160, 3072, 1728)]
    [InlineData(1920, 1080, 1536, 864)]
    [InlineData(1920, 1050, 1488, 837)] // less a panel
    [InlineData(3440, 1440, 2048, 1152)] // wide: the height decides
    [InlineData(1280, 1024, 1280, 720)] // a share would be smaller than the canvas, and the canvas fits
    [InlineData(1366, 768, 1280, 720)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 816, 459)] // the canvas does not fit: four fifths
    [InlineData(200, 100, WindowPlacement.MinWidth, WindowPlacement.MinHeight)]
    public void The_first_window_is_the_largest_16_by_9_in_four_fifths_of_the_room_and_no_smaller_than_the_canvas(int roomWidth, int roomHeight, int width, int height)
    {
        var first = WindowPlacement.First(roomWidth, roomHeight);
        Assert.Equal((width, height, false, false), (first.Width, first.Height, first.Placed, first.FullScreen));
    }

    [Fact]
    public void What_is_saved_is_what_comes_back()
    {
        var settings = new MemoryStore();
        var placement = new WindowPlacement(300, 200, 1000, 600, true);
        placement.Save(settings);
        // All the values must go out in a single flush.
        Assert.Equal(1, settings.FlushCount);
        // This placement lies well inside the display, so Load has nothing to correct.
        Assert.Equal(placement, WindowPlacement.Load(settings, DisplayWidth, DisplayHeight, RoomWidth, RoomHeight));
    }
}
