/*
 * Paints the bag from back to front at fixed coordinates: the inside of the far wall, the side,
 * then the front that covers the lower part of the far wall. Reordering these fills would hide the
 * opening or the front.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Counter;

/// <summary>A brown paper shopping bag, open at the top, with the shop's sun on the front.</summary>
internal static class PaperBag
{
    static readonly SKColor Kraft = new(0xFFC9955E);

    public static void Draw(SKCanvas c, float _, float _1)
    {
        Shadow.Ground(c, 100, 210, 80, 6);
        using var back = Paths.Polygon(30, 22, 170, 22, 176, 60, 24, 60);
        Solid.Draw(c, back, Kraft.Darken(0.22f));
        using var side = Paths.Polygon(170, 40, 188, 48, 184, 206, 170, 210);
        Solid.Draw(c, side, Kraft.Darken(0.12f));
        using var front = Paths.Build(b =>
        {
            b.MoveTo(18, 40);
            // Cuts the toothed top edge, each tooth 12 wide and 6 deep. With x from 18 to 162 that
            // makes 13 teeth, ending at x = 174, just right of the bottom corner at 172.
            for (var x = 18f; x < 170; x += 12) { b.LineTo(x + 6, 46); b.LineTo(x + 12, 40); }
            b.LineTo(172, 210);
            b.LineTo(16, 210);
            b.Close();
        });
        Solid.Draw(c, front, Kraft);
        using var fold = Paints.Fill(Kraft.Lighten(0.15f));
        c.DrawRect(18, 46, 152, 16, fold);
        using var crease = Paints.Stroke(Kraft.Darken(0.2f), 2);
        c.DrawLine(18, 62, 170, 62, crease);
        c.DrawLine(30, 190, 160, 190, crease);
        using var sun = Paths.Circle(94, 122, 30);
        Solid.Draw(c, sun, Palette.Sun);
        Stars.Draw(c, 94, 122, 16, Palette.Tomato);
    }
}
