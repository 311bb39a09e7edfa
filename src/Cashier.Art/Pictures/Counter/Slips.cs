/*
 * Draws the paper slips and the till's display onto a Skia canvas, sized from the width and height
 * passed in. The drawing methods keep no state and do not depend on one another. Bill and Receipt
 * both take their silhouette from Torn, dispose it themselves, and paint from back to front:
 * shadow, paper, then print.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Counter;

/// <summary>Paper and displays the game writes on: the bill, the receipt, the price tag and the till's meter.</summary>
internal static class Slips
{
    static readonly SKColor Rule = new(0xFFD9D2C5);

    public static void Bill(SKCanvas c, float w, float h)
    {
        using var sheet = Torn(new SKRect(6, 4, w - 6, h - 8), top: false);
        Shadow.Under(c, sheet, 3, 3);
        Solid.Draw(c, sheet, Palette.Paper, 2);
        using var header = Paints.Fill(Palette.Tomato);
        c.DrawRect(7, 5, w - 14, 30, header);
        Lettering.Centered(c, "BILL", w / 2, 20, 16, Palette.White);
        using var rule = Paints.Stroke(Rule, 1.5f);
        // Stopping short of h - 50 leaves a gap of more than 6 units above the total line at h -
        // 44.
        for (var y = 52f; y < h - 50; y += 22) c.DrawLine(16, y, w - 16, y, rule);
        using var total = Paints.Stroke(Palette.Ink, 2);
        c.DrawLine(16, h - 44, w - 16, h - 44, total);
    }

    public static void Receipt(SKCanvas c, float w, float h)
    {
        using var slip = Torn(new SKRect(6, 6, w - 6, h - 8), top: true);
        Shadow.Under(c, slip, 3, 3);
        Solid.Draw(c, slip, Palette.Paper, 2);
        using var line = Paints.Fill(Rule);
        // Even rows run the full width and odd ones 70% of it. The last row ends at 78 + 5 = 83,
        // so the bars at h - 44 stay clear of it while h is above 127.
        for (var i = 0; i < 5; i++)
            c.DrawRoundRect(16, 22 + i * 14, (w - 32) * (i % 2 == 0 ? 1f : 0.7f), 5, 2.5f, 2.5f, line);
        using var bar = Paints.Fill(Palette.Ink);
        var x = 18f;
        foreach (var width in new[] { 2f, 1, 3, 1, 1, 2, 3, 1, 2, 1, 3, 2, 1, 1, 2, 3, 1, 2 })
        {
            // A narrow slip ends the pattern early; the full one takes 32 * 1.4 + 17 * 2 = 78.8
            // units.
            if (x + width > w - 18) break;
            c.DrawRect(x, h - 44, width * 1.4f, 22, bar);
            x += width * 1.4f + 2;
        }
    }

    /// <summary>A sheet with a zigzag torn edge at the bottom, and at the top too if asked.</summary>
    static SKPath Torn(SKRect r, bool top) => Paths.Build(b =>
    {
        const float tooth = 8;
        b.MoveTo(r.Left, r.Top + (top ? tooth / 2 : 0));
        if (top)
            for (var x = r.Left; x < r.Right - 0.1f; x += tooth) { b.LineTo(x + tooth / 2, r.Top); b.LineTo(x + tooth, r.Top + tooth / 2); }
        else
            b.LineTo(r.Right, r.Top);
        b.LineTo(r.Right, r.Bottom - tooth / 2);
        // Runs right to left to keep the outline going one way round. The 0.1 margin stops float
        // error from adding a tooth once x has reached the left edge. The last tooth lands on the
        // corner when the width is a multiple of 8: 96 gives 12 teeth.
        for (var x = r.Right; x > r.Left + 0.1f; x -= tooth) { b.LineTo(x - tooth / 2, r.Bottom); b.LineTo(x - tooth, r.Bottom - tooth / 2); }
        b.Close();
    });

    public static void PriceTag(SKCanvas c, float w, float h) => PriceTags.Draw(c, new SKRect(3, 3, w - 3, h - 6), Palette.Sun);

    public static void Meter(SKCanvas c, float w, float h)
    {
        var frame = new SKRect(2, 2, w - 2, h - 5);
        using var case_ = Paths.RoundRect(frame, 12);
        Shadow.Under(c, case_, 3, 3);
        Solid.Draw(c, case_, Palette.Ink);
        var lcd = Panels.Inset(frame, 8);
        using var glass = Paths.RoundRect(lcd, 6);
        Bands.Shape(c, glass, new SKColor(0xFF1F3B2E), new SKColor(0xFF2C5A43));
        using var glow = Paints.Stroke(Palette.Success.Lighten(0.3f).Alpha(0.5f), 2);
        c.DrawPath(glass, glow);
        Solid.Gloss(c, glass, 0.45f, 0.18f);
    }
}
