using System.Runtime.InteropServices;
using Cashier.Art.Pictures;
using Cashier.Game.Content;
using Cashier.Runtime;
using SkiaSharp;

namespace Cashier.Art.Bench;

/// <summary>Every picture painted on one thread into one reused buffer, as the host's start-up does, against
/// filling the same pixels with one flat rectangle each.</summary>
public static class PaintingBench
{
    const float HostScale = 2;
    // Shapes, gradients and text cost many times a flat fill (about 18 x here); far more and a painter has gone wrong.
    const double GoalRatio = 45;

    public static Measured Run()
    {
        var pictures = PictureTable.All.ToArray();
        var buffer = new byte[pictures.Max(p => { var (w, h) = Painter.PixelSize(p, HostScale); return w * h * 4; })];
        var (work, baseline) = Measured.BestOf(3,
            () => { foreach (var p in pictures) Painter.PaintRgba(p, HostScale, buffer, out _, out _); },
            () => { foreach (var p in pictures) Fill(p, buffer); });
        return new Measured($"{pictures.Length} pictures at {HostScale} px/unit", work, baseline, "flat fills of the same pixels", GoalRatio);
    }

    static void Fill(Picture picture, byte[] buffer)
    {
        var (w, h) = Painter.PixelSize(picture, HostScale);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pin = GCHandle.Alloc(buffer, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), info.RowBytes);
            using var paint = new SKPaint { Color = SKColors.Orange };
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawRect(0, 0, w, h, paint);
            surface.Flush();
        }
        finally
        {
            pin.Free();
        }
    }
}
