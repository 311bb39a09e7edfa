using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Counter;

/// <summary>The hand scanner: a head with a red window at the front (left), a handle and a trigger.</summary>
internal static class Scanner
{
    public static void Draw(SKCanvas c, bool upgraded)
    {
        var shell = upgraded ? Palette.Teal : new SKColor(0xFF3A4A5E);
        var trim = upgraded ? Palette.Silver : Palette.Sun;
        Shadow.Ground(c, 80, 100, 50, 5);
        using var handle = Paths.Build(b =>
        {
            b.MoveTo(78, 46);
            b.LineTo(110, 46);
            b.LineTo(124, 96);
            b.QuadTo(126, 104, 116, 104);
            b.LineTo(102, 104);
            b.QuadTo(94, 104, 92, 96);
            b.Close();
        });
        Solid.Draw(c, handle, shell.Darken(0.1f));
        using var trigger = Paths.RoundRect(70, 48, 14, 22, 6);
        Solid.Draw(c, trigger, trim, 2);
        using var head = Paths.Build(b =>
        {
            b.MoveTo(14, 18);
            b.LineTo(120, 12);
            b.QuadTo(138, 12, 138, 30);
            b.QuadTo(138, 50, 120, 52);
            b.LineTo(14, 52);
            b.Close();
        });
        Solid.Draw(c, head, shell);
        Solid.Gloss(c, head, 0.45f, 0.3f);
        // The window is red on both, the colour of the beam it sends out; the laser one glows with it.
        if (upgraded) Bands.Glow(c, 16, 35, 16, Palette.Danger, 0.45f);
        using var window = Paths.RoundRect(10, 16, 12, 38, 4);
        Solid.Draw(c, window, Palette.Danger, 2);
        Solid.Shine(c, 15, 26, 2, 6, 0.7f, 0);
        using var grip = Paints.Stroke(shell.Darken(0.3f), 2);
        for (var y = 62f; y < 96; y += 8) c.DrawLine(98 + (y - 62) * 0.3f, y, 112 + (y - 62) * 0.3f, y, grip);
        using var led = Paints.Fill(upgraded ? Palette.Success : Palette.Sun);
        c.DrawCircle(112, 28, 4, led);
    }
}
