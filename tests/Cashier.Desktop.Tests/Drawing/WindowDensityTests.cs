/*
 * Checks which density pictures are painted at for a window size, and when a running window
 * switches to it. The static For turns a Letterbox scale straight into a density. Changed is asked
 * once per frame on an instance and answers only after a size has settled, so the tests feed the
 * wanted density back as the painted one.
 */
using Cashier.Desktop.Drawing;

namespace Cashier.Desktop.Tests.Drawing;

public class WindowDensityTests
{
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1440, 2f)]
    [InlineData(3840, 2160, 3f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1366, 768, 1.125f)]
    [InlineData(800, 600, 0.625f)]
    [InlineData(100, 60, 0.25f)]
    public void Pictures_are_painted_at_the_window_s_density_never_softer(int width, int height, float density)
    {
        // 1366 x 768 scales to about 1.067 and expects 1.125, the next eighth up; 100 x 60 scales
        // to about 0.078 and expects 0.25.
        var scale = Letterbox.For(width, height).Scale;
        Assert.Equal(density, WindowDensity.For(scale));
        Assert.True(WindowDensity.For(scale) >= scale || density == 0.25f);
    }

    [Theory]
    [InlineData(8000, 8000, 1280, 720, 1f)]
    [InlineData(8000, 4500, 2560, 1440, 2f)]
    [InlineData(1920, 1080, 2560, 1440, 1.5f)]
    [InlineData(1280, 720, 1280, 720, 1f)]
    public void A_window_larger_than_its_display_is_painted_no_finer_than_the_display_shows(int width, int height, int displayWidth, int displayHeight, float density)
    {
        // An 8000 x 8000 window alone would scale to 6.25; the 1280 x 720 display holds it to 1.
        var watch = new WindowDensity { DisplayScale = Letterbox.For(displayWidth, displayHeight).Scale };
        var painted = 1f;
        for (var frame = 0; frame <= WindowDensity.SettleFrames; frame++)
            if (watch.Changed(Letterbox.For(width, height).Scale, painted, out var wanted)) painted = wanted;

        Assert.Equal(density, painted);
    }

    [Fact]
    public void A_new_size_is_taken_once_it_has_held_and_only_once()
    {
        var density = new WindowDensity();
        var painted = 1f;
        var changes = 0;
        // The edge dragged from 1280 to 2560 wide in a third of a second, then left there.
        for (var frame = 0; frame < 100; frame++)
        {
            // The width stops growing at frame 20, leaving 79 more frames for the size to settle.
            var width = Math.Min(1280 + frame * 64, 2560);
            if (!density.Changed(Letterbox.For(width, 1440).Scale, painted, out var wanted)) continue;
            changes++;
            painted = wanted;
        }
        Assert.Equal(1, changes);
        Assert.Equal(2f, painted);
    }

    [Fact]
    public void The_same_density_as_painted_asks_for_nothing()
    {
        var density = new WindowDensity();
        for (var frame = 0; frame < 2 * WindowDensity.SettleFrames; frame++)
            Assert.False(density.Changed(1f, 1f, out _));
    }
}
