using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>One picture's pixels on their way from a painter thread to the GPU; claimed by exactly one painter.</summary>
sealed class PaintJob(Picture picture, float pixelsPerUnit)
{
    const int Waiting = 0, Painting = 1;

    readonly ManualResetEventSlim _painted = new(false);
    int _state;

    public Picture Picture { get; } = picture;
    /// <summary>Pixels per unit asked for; a picture too large for a texture at that density is painted smaller.</summary>
    public float PixelsPerUnit { get; } = pixelsPerUnit;
    public byte[]? Pixels { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>Every pixel fully opaque: whatever such a picture covers need not be drawn.</summary>
    public bool Opaque { get; private set; }
    /// <summary>No art for the name: drawn as a placeholder, said once when it is taken.</summary>
    public bool NoArt { get; private set; }
    public Exception? Failure { get; private set; }
    /// <summary>The GL thread is waiting for this one: it is painted without waiting for room.</summary>
    public volatile bool Wanted;
    /// <summary>Pixel bytes counted against the painters' budget while this job waits for upload.</summary>
    public long Bytes { get; set; }
    /// <summary>Set by the GL thread once the texture is made (or given up), so the job is taken only once.</summary>
    public bool Taken { get; set; }

    public bool TryClaim() => Interlocked.CompareExchange(ref _state, Painting, Waiting) == Waiting;

    /// <summary>The pixel size this job paints at.</summary>
    public (int Width, int Height) PixelSize(IPictureSource source) => source.PixelSize(Picture, Density);

    /// <summary>The longest side a texture may have on the GPUs the game runs on.</summary>
    const int MaxTextureSide = 16384;

    float Density => MathF.Min(PixelsPerUnit, (MaxTextureSide - 1) / MathF.Max(Picture.Width, Picture.Height));

    /// <summary>Paints into a buffer of exactly the picture's size, dropped once uploaded; never throws (a failure is kept for the GL thread to log).</summary>
    public void Paint(IPictureSource source)
    {
        try
        {
            if (!source.CanPaint(Picture.Name)) NoArt = true;
            else
            {
                var (w, h) = PixelSize(source);
                var pixels = GC.AllocateUninitializedArray<byte>(w * h * 4);
                source.PaintRgba(Picture, Density, pixels, out var width, out var height);
                (Pixels, Width, Height) = (pixels, width, height);
                Opaque = AllOpaque(pixels.AsSpan(0, width * height * 4));
            }
        }
        catch (Exception e)
        {
            Failure = e;
        }
        _painted.Set();
    }

    static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    public void WaitPainted() => _painted.Wait();

    public void Release()
    {
        Pixels = null;
        _painted.Dispose();
    }
}
