using System.Buffers;
using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>One picture's pixels on their way from a painter thread to the GPU; claimed by exactly one painter.</summary>
sealed class PaintJob(Picture picture)
{
    const int Waiting = 0, Painting = 1;

    readonly ManualResetEventSlim _painted = new(false);
    int _state;

    public Picture Picture { get; } = picture;
    public byte[]? Pixels { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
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

    /// <summary>Paints into a buffer from the pool; never throws (a failure is kept for the GL thread to log).</summary>
    public void Paint(IPictureSource source, ArrayPool<byte> pool)
    {
        try
        {
            if (!source.CanPaint(Picture.Name)) NoArt = true;
            else
            {
                var (w, h) = source.PixelSize(Picture, PictureTextures.PixelsPerUnit);
                var pixels = pool.Rent(w * h * 4);
                source.PaintRgba(Picture, PictureTextures.PixelsPerUnit, pixels, out var width, out var height);
                (Pixels, Width, Height) = (pixels, width, height);
            }
        }
        catch (Exception e)
        {
            Failure = e;
        }
        _painted.Set();
    }

    public void WaitPainted() => _painted.Wait();

    public void Release(ArrayPool<byte> pool)
    {
        if (Pixels is not null) pool.Return(Pixels);
        Pixels = null;
        _painted.Dispose();
    }
}
