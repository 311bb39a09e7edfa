using SkiaSharp;

namespace Cashier.Desktop.Tests.Window;

/// <summary>What a saved frame of the window looks like, as far as a test can tell without reading it.</summary>
static class Frames
{
    /// <summary>Colours seen in a grid of every <paramref name="step"/>-th pixel: a frame of one flat colour has a few.</summary>
    public static int DistinctColours(SKBitmap image, int step)
    {
        var seen = new HashSet<uint>();
        for (var y = 0; y < image.Height; y += step)
            for (var x = 0; x < image.Width; x += step)
                seen.Add((uint)image.GetPixel(x, y));
        return seen.Count;
    }
}
