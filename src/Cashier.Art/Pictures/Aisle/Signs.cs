/*
 * Paints two small signs, each sized from the width and height it is given with fixed margins and
 * stroke widths.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Aisle;

/// <summary>The list's tick and the hurry-up sign, whose words the screen writes over it.</summary>
internal static class Signs
{
    public static void Tick(SKCanvas c, float w, float h)
    {
        using var disc = Paths.Circle(w / 2, h / 2, w / 2 - 2);
        Solid.Draw(c, disc, Palette.Success, 2);
        using var check = Paints.Stroke(Palette.White, 5);
        // Round ends and a round corner make the three-point line read as one soft brush stroke.
        check.StrokeCap = SKStrokeCap.Round;
        check.StrokeJoin = SKStrokeJoin.Round;
        using var mark = Paths.Build(b =>
        {
            b.MoveTo(w * 0.27f, h * 0.52f);
            b.LineTo(w * 0.44f, h * 0.69f);
            b.LineTo(w * 0.75f, h * 0.34f);
        });
        c.DrawPath(mark, check);
    }

    public static void Hurry(SKCanvas c, float w, float h)
    {
        Buttons.Draw(c, new SKRect(6, 6, w - 6, h - 10), Palette.Danger, 22);
        using var stripe = Paints.Stroke(Palette.Sun, 4);
        // The stripe sits 10 units inside the button at the top and sides but 12 at the bottom.
        c.DrawRoundRect(new SKRoundRect(new SKRect(16, 16, w - 16, h - 22), 14), stripe);
    }
}
