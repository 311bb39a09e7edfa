using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>
/// The light over a drop place while a piece is held near it. Where the piece is taken: a solid green frame and a
/// tick; where it is refused: a dashed red frame filled with stripes and a cross. Shape and pattern tell them apart as
/// well as colour, so they read in greyscale and for a colour-blind player. Drawn at the size of the place.
/// </summary>
internal static class DropLights
{
    const float Rim = 5, Corner = 14, Badge = 17, Clear = 58;

    public static void Takes(SKCanvas c, float w, float h)
    {
        var frame = Frame(w, h);
        using (var fill = Paints.Fill(Palette.Success.Alpha(0.28f))) c.DrawRoundRect(frame, fill);
        using (var rim = Paints.Stroke(Palette.Success.Lighten(0.3f), Rim)) c.DrawRoundRect(frame, rim);
        var (x, y) = BadgeAt(w);
        Disc(c, x, y, Palette.Success.Darken(0.45f));
        using var tick = Paints.Stroke(Palette.White, Badge * 0.3f);
        using var path = Paths.Build(b =>
        {
            b.MoveTo(x - Badge * 0.48f, y + Badge * 0.02f);
            b.LineTo(x - Badge * 0.12f, y + Badge * 0.38f);
            b.LineTo(x + Badge * 0.5f, y - Badge * 0.36f);
        });
        c.DrawPath(path, tick);
    }

    public static void Refuses(SKCanvas c, float w, float h)
    {
        var frame = Frame(w, h);
        c.Save();
        c.ClipRoundRect(frame, SKClipOperation.Intersect, true);
        // The stripes stop above the bottom, where a slot writes its value.
        c.ClipRect(new SKRect(0, 0, w, h - Clear));
        // Light and dark stripes in turn: the pattern shows on the dark slot and on the pale bag alike.
        using (var light = Paints.Stroke(Palette.Danger.Lighten(0.45f).Alpha(0.7f), 5))
        using (var dark = Paints.Stroke(Palette.Danger.Darken(0.3f).Alpha(0.7f), 5))
        {
            light.StrokeCap = dark.StrokeCap = SKStrokeCap.Butt;
            for (var d = -h; d < w + h; d += 20)
            {
                c.DrawLine(d, h, d + h, 0, light);
                c.DrawLine(d + 10, h, d + 10 + h, 0, dark);
            }
        }
        c.Restore();
        using (var rim = Paints.Stroke(Palette.Danger.Lighten(0.3f), Rim))
        {
            using var dashes = SKPathEffect.CreateDash([14, 8], 0);
            rim.PathEffect = dashes;
            c.DrawRoundRect(frame, rim);
        }
        var (x, y) = BadgeAt(w);
        Disc(c, x, y, Palette.Danger.Darken(0.45f));
        using var cross = Paints.Stroke(Palette.White, Badge * 0.3f);
        var d2 = Badge * 0.38f;
        c.DrawLine(x - d2, y - d2, x + d2, y + d2, cross);
        c.DrawLine(x - d2, y + d2, x + d2, y - d2, cross);
    }

    static SKRoundRect Frame(float w, float h) => new(new SKRect(Rim, Rim, w - Rim, h - Rim), Corner);

    /// <summary>The top right corner: a held piece, narrower than the place, never hides it.</summary>
    static (float X, float Y) BadgeAt(float w) => (w - Badge - 2, Badge + 2);

    static void Disc(SKCanvas c, float x, float y, SKColor fill)
    {
        using (var disc = Paints.Fill(fill)) c.DrawCircle(x, y, Badge, disc);
        using var ring = Paints.Stroke(Palette.White, 3);
        c.DrawCircle(x, y, Badge - 1.5f, ring);
    }
}
