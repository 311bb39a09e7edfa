using Cashier.Art.Pictures;
using Cashier.Game.Content;
using Cashier.Runtime;
using SkiaSharp;

namespace Cashier.Art.Tests.Pictures;

/// <summary>Pictures the game lays against each other: belt copies end to end, faces on bodies.</summary>
public class FittingTests
{
    [Fact]
    public void The_belt_repeats_a_whole_number_of_times_so_copies_join_without_a_seam()
    {
        var belt = Pixels.Paint(CounterPictures.Belt);
        const int pitch = 73; // 2482 pixels hold 34 ribs
        for (var y = 0; y < belt.Height; y += 7)
            for (var x = 0; x < belt.Width; x++)
                Assert.Equal(belt.At(x, y), belt.At((x + pitch) % belt.Width, y));
    }

    [Theory]
    [InlineData("Ch1")]
    [InlineData("Ch2")]
    [InlineData("Customer")]
    public void A_face_overlay_placed_at_the_face_offset_lines_up_with_the_head(string id)
    {
        var look = CharacterPictures.Looks.Single(l => l.Id == id);
        foreach (var body in look.Walk)
        {
            var plain = Render(body, overlay: null);
            var talking = Render(body, overlay: look.Lips[1]);
            var changed = 0;
            for (var i = 0; i < plain.Length; i += 4)
                if (Math.Abs(plain[i] - talking[i]) + Math.Abs(plain[i + 1] - talking[i + 1]) + Math.Abs(plain[i + 2] - talking[i + 2]) > 60)
                    changed++;
            // only the mouth changes; a face off by a few units would redraw the whole head outline
            Assert.InRange(changed, 1, CharacterLook.FaceSize * CharacterLook.FaceSize / 25);
        }
    }

    /// <summary>The body at one pixel a unit, with an overlay where the game puts it (offset from the body's centre, y up).</summary>
    static byte[] Render(Picture body, Picture? overlay)
    {
        var info = new SKImageInfo((int)body.Width, (int)body.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        Painter.Paint(surface.Canvas, body, 1);
        if (overlay is not null)
        {
            var centreX = body.Width / 2 + CharacterLook.FaceOffset.X;
            var centreY = body.Height / 2 - CharacterLook.FaceOffset.Y;
            surface.Canvas.Translate(centreX - overlay.Width / 2, centreY - overlay.Height / 2);
            Painter.Paint(surface.Canvas, overlay, 1);
        }
        var pixels = new byte[info.BytesSize];
        using var image = surface.Snapshot();
        using var pixmap = image.PeekPixels();
        pixmap.GetPixelSpan().CopyTo(pixels);
        return pixels;
    }
}
