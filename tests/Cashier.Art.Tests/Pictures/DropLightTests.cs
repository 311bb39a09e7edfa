using Cashier.Game.Content;

namespace Cashier.Art.Tests.Pictures;

/// <summary>The lights over a drop place tell taken from refused without colour: in grey they still differ in shape.</summary>
public sealed class DropLightTests
{
    /// <summary>The grey a pixel shows laid over a mid-grey counter, as a greyscale view or a colour-blind eye sees it.</summary>
    static double Grey(Pixels pixels, int x, int y, int ground)
    {
        var (r, g, b, a) = pixels.At(x, y);
        // Premultiplied: what the picture leaves of the ground shows through.
        var under = ground * (255 - a) / 255.0;
        return 0.299 * (r + under) + 0.587 * (g + under) + 0.114 * (b + under);
    }

    [Theory]
    [InlineData("drawer slot", 40)]
    [InlineData("drawer slot", 200)]
    [InlineData("bag", 40)]
    [InlineData("bag", 200)]
    public void Taken_and_refused_differ_in_grey_over_a_good_part_of_the_light(string place, int ground)
    {
        var (takes, refuses) = place == "bag" ? (UiPictures.BagTakes, UiPictures.BagRefuses) : (UiPictures.SlotTakes, UiPictures.SlotRefuses);
        var a = Pixels.Paint(takes);
        var b = Pixels.Paint(refuses);
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));

        var apart = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
                if (Math.Abs(Grey(a, x, y, ground) - Grey(b, x, y, ground)) > 30) apart++;

        // A light that only changed colour would differ by less than that almost everywhere.
        Assert.InRange(apart / (double)(a.Width * a.Height), 0.08, 1.0);
    }
}
