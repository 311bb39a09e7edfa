using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>Pressable buttons: a darker lip under the face, an outline one shade darker, a top sheen.</summary>
internal static class Buttons
{
    public const float Corner = 12f, Lip = 4f;

    /// <summary>The whole button inside rect, lip included; returns the face so callers can draw on it.</summary>
    public static SKRect Draw(SKCanvas canvas, SKRect rect, SKColor fill, float corner = Corner)
    {
        Shadow.Box(canvas, rect, corner, drop: 2, blur: 1.6f, opacity: 0.3f);
        var face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - Lip);
        using (var lip = Paints.Fill(fill.Darken(0.35f)))
            canvas.DrawRoundRect(rect, corner, corner, lip);
        using var facePath = Paths.RoundRect(face, corner);
        Solid.Fill(canvas, facePath, fill);
        var ring = Panels.Inset(face, Solid.Outline / 2);
        using (var outline = Paints.Stroke(fill.Darken(), Solid.Outline))
            canvas.DrawRoundRect(ring, corner - Solid.Outline / 2, corner - Solid.Outline / 2, outline);
        var sheen = new SKRect(face.Left + 7, face.Top + 5, face.Right - 7, face.MidY);
        Bands.Box(canvas, sheen, corner - 5, Palette.White.Alpha(0.45f), Palette.White.Alpha(0.05f));
        return face;
    }

    /// <summary>Margin a button leaves for its shadow inside its picture.</summary>
    public const float ShadowRoom = 6f;

    /// <summary>
    /// A round button in the circle of the given radius, lip and shadow included;
    /// returns the face's centre and radius.
    /// </summary>
    public static (float Cx, float Cy, float R) Round(SKCanvas canvas, float cx, float cy, float radius, SKColor fill)
    {
        var r = radius - ShadowRoom;
        var top = cy - Lip / 2 - 1;
        using (var shadow = Paints.Blurred(Palette.Shadow.Alpha(0.3f), 1.5f))
            canvas.DrawCircle(cx, top + Lip + 2, r, shadow);
        using (var lip = Paints.Fill(fill.Darken(0.35f)))
            canvas.DrawCircle(cx, top + Lip, r, lip);
        using var face = Paths.Circle(cx, top, r);
        Solid.Fill(canvas, face, fill);
        using (var outline = Paints.Stroke(fill.Darken(), Solid.Outline))
            canvas.DrawCircle(cx, top, r - Solid.Outline / 2, outline);
        var sheen = new SKRect(cx - r * 0.68f, top - r * 0.86f, cx + r * 0.68f, top - r * 0.05f);
        using (var gloss = Paints.Vertical(Palette.White.Alpha(0.5f), Palette.White.Alpha(0.04f), sheen.Top, sheen.Bottom))
            canvas.DrawOval(sheen, gloss);
        return (cx, top, r);
    }
}
