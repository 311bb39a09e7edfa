using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>Soft warm shadows cast down onto whatever is below.</summary>
internal static class Shadow
{
    public static void Under(SKCanvas canvas, SKPath path, float drop = 5, float blur = 5, float opacity = 0.28f)
    {
        using var paint = Paints.Blurred(Palette.Shadow.Alpha(opacity), blur);
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public static void Under(SKCanvas canvas, SKRoundRect shape, float drop = 5, float blur = 5, float opacity = 0.28f)
    {
        using var paint = Paints.Blurred(Palette.Shadow.Alpha(opacity), blur);
        var moved = new SKRoundRect(shape);
        moved.Offset(0, drop);
        canvas.DrawRoundRect(moved, paint);
    }

    /// <summary>The soft oval an object standing on a surface casts.</summary>
    public static void Ground(SKCanvas canvas, float cx, float cy, float rx, float ry, float opacity = 0.22f)
    {
        using var paint = Paints.Blurred(Palette.Shadow.Alpha(opacity), ry * 0.6f);
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }
}
