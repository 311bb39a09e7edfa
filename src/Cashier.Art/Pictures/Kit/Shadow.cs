/*
 * Draws blurred, warm brown copies of a shape, moved down by drop, which callers paint before the
 * object itself. Under takes any path and sends simple ones through AsBox to a cheaper round-rect
 * draw, while Box starts from a rectangle directly. Ground differs in that it draws an oval where
 * it is told, with no drop.
 */
using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>Soft warm shadows cast down onto whatever is below.</summary>
internal static class Shadow
{
    public static void Under(SKCanvas canvas, SKPath path, float drop = 5, float blur = 5, float opacity = 0.28f)
    {
        if (path.IsRect || path.IsOval || path.IsRoundRect)
        {
            // Skia blurs boxes and ovals many times faster than a general path
            using var box = AsBox(path);
            // One corner's radii stand for all four, so the shadow has equal corners.
            var corner = box.Radii[0];
            using var fast = Paints.Blurred(Palette.Shadow.Alpha(opacity), blur);
            var moved = box.Rect;
            moved.Offset(0, drop);
            canvas.DrawRoundRect(moved, corner.X, corner.Y, fast);
            return;
        }
        using var paint = Paints.Blurred(Palette.Shadow.Alpha(opacity), blur);
        canvas.Save();
        // Moving the canvas leaves the caller's path unchanged; the restore keeps the shift from
        // reaching later drawing.
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public static void Under(SKCanvas canvas, SKRoundRect shape, float drop = 5, float blur = 5, float opacity = 0.28f) =>
        Box(canvas, shape.Rect, shape.Radii[0].X, drop, blur, opacity);

    /// <summary>The shadow of a rounded box.</summary>
    public static void Box(SKCanvas canvas, SKRect box, float corner, float drop = 5, float blur = 5, float opacity = 0.28f)
    {
        using var paint = Paints.Blurred(Palette.Shadow.Alpha(opacity), blur);
        // SKRect is a struct, so Offset moves this copy and not the caller's box.
        var moved = box;
        moved.Offset(0, drop);
        canvas.DrawRoundRect(moved, corner, corner, paint);
    }

    static SKRoundRect AsBox(SKPath path)
    {
        if (path.IsRoundRect) return path.GetRoundRect();
        if (path.IsRect) return new SKRoundRect(path.GetRect(), 0);
        var oval = path.GetOvalBounds();
        // Radii of half the width and height turn a round rect into an ellipse: an 80 by 40 oval
        // gets corners of 40 and 20.
        return new SKRoundRect(oval, oval.Width / 2, oval.Height / 2);
    }

    /// <summary>The soft oval an object standing on a surface casts.</summary>
    public static void Ground(SKCanvas canvas, float cx, float cy, float rx, float ry, float opacity = 0.22f)
    {
        // The blur follows the oval's height, so a flat shadow stays crisp: ry 8 gives a sigma of
        // 4.8.
        using var paint = Paints.Blurred(Palette.Shadow.Alpha(opacity), ry * 0.6f);
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }
}
