/*
 * Checks the mapping between window pixels and a 1280 by 720 canvas whose origin is its centre,
 * with y upwards. Letterbox.For picks the scale and bars from the window size, and the conversions
 * are then tested both ways.
 */
using System.Numerics;
using Cashier.Desktop.Drawing;

namespace Cashier.Desktop.Tests.Drawing;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 0, 0)]
    [InlineData(1920, 1080, 1.5f, 0, 0)]
    [InlineData(1280, 1024, 1f, 0, 152)] // bars above and below
    [InlineData(2560, 720, 1f, 640, 0)] // bars left and right
    [InlineData(640, 480, 0.5f, 0, 60)]
    public void The_canvas_fills_the_window_as_far_as_its_shape_allows(int width, int height, float scale, float left, float top)
    {
        // The smaller ratio wins: 640 by 480 gives 0.5 across and 0.67 down, so the scale is 0.5,
        // the canvas 360 high and each bar (480 - 360) / 2 = 60.
        var box = Letterbox.For(width, height);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal((left, top), (box.Left, box.Top));
        Assert.Equal((MathF.Round(1280 * scale), MathF.Round(720 * scale)), ((float)box.Width, (float)box.Height));
    }

    [Theory]
    [InlineData(0, 152, -640, 360)] // top left of the canvas
    [InlineData(1280, 872, 640, -360)] // bottom right
    [InlineData(640, 512, 0, 0)] // centre
    [InlineData(640, 0, 0, 512)] // in the bar above: beyond the canvas, not clamped
    public void Window_pixels_become_canvas_points_with_y_up(float x, float y, float canvasX, float canvasY)
    {
        var box = Letterbox.For(1280, 1024);
        var p = box.ToCanvas(new Vector2(x, y));
        Assert.Equal(canvasX, p.X, 3);
        Assert.Equal(canvasY, p.Y, 3);
        var back = box.ToViewport(p);
        // The way back is measured from the canvas box's corner, not the window's, hence the
        // subtracted bars.
        Assert.Equal((x - box.Left, y - box.Top), (back.X, back.Y));
    }

    [Fact]
    public void A_minimised_window_gives_no_division_by_zero()
    {
        var box = Letterbox.For(0, 0);
        Assert.True(box.Scale > 0f);
        Assert.True(float.IsFinite(box.ToCanvas(Vector2.Zero).X));
    }
}
