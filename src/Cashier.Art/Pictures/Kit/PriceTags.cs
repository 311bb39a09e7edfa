using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>A shop price tag: a label with a notched end and a string hole.</summary>
internal static class PriceTags
{
    public static SKPath Shape(SKRect r)
    {
        var notch = r.Height * 0.42f;
        return Paths.Build(b =>
        {
            b.MoveTo(r.Left + notch, r.Top);
            b.LineTo(r.Right - 6, r.Top);
            b.QuadTo(r.Right, r.Top, r.Right, r.Top + 6);
            b.LineTo(r.Right, r.Bottom - 6);
            b.QuadTo(r.Right, r.Bottom, r.Right - 6, r.Bottom);
            b.LineTo(r.Left + notch, r.Bottom);
            b.LineTo(r.Left, r.MidY);
            b.Close();
        });
    }

    /// <summary>The tag with its hole; returns the free area right of the hole for a price.</summary>
    public static SKRect Draw(SKCanvas canvas, SKRect r, SKColor fill)
    {
        using var tag = Shape(r);
        Shadow.Under(canvas, tag, drop: 2, blur: 2, opacity: 0.25f);
        Solid.Draw(canvas, tag, fill);
        var hole = r.Left + r.Height * 0.42f;
        using (var ring = Paints.Fill(fill.Darken(0.4f)))
            canvas.DrawCircle(hole, r.MidY, r.Height * 0.1f, ring);
        using (var white = Paints.Fill(Palette.White))
            canvas.DrawCircle(hole, r.MidY, r.Height * 0.06f, white);
        return new SKRect(hole + r.Height * 0.18f, r.Top, r.Right - 3, r.Bottom);
    }
}
