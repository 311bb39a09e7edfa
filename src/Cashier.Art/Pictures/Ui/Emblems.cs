/*
 * Each painter layers its picture from back to front, so the order of the drawing calls decides
 * what covers what. EmptyStar and Coin take their centres and radii from the given size, though
 * with some fixed offsets. Lock and Stopwatch use literal coordinates that fit only the design
 * boxes UiArt gives them, 56 by 64 and 48 by 48.
 */
using Cashier.Art.Pictures.Items;
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>Small status pictures: the unearned star, the lock, the coin and the clock of the top bar.</summary>
internal static class Emblems
{
    public static void EmptyStar(SKCanvas c, float w, float h)
    {
        var slot = new SKColor(0xFFD9CDB8);
        using var star = Stars.Shape(w / 2, h / 2 + 2, w / 2 - 3);
        using (var fill = Paints.Vertical(slot.Darken(0.12f), slot.Lighten(0.2f), 0, h))
            c.DrawPath(star, fill);
        using var outline = Paints.Stroke(slot.Darken(0.3f), 2.6f);
        c.DrawPath(star, outline);
    }

    public static void Lock(SKCanvas c, float _, float _1)
    {
        using var shackle = Paints.Stroke(Palette.Silver.Darken(0.3f), 9);
        using var shackleLight = Paints.Stroke(Palette.Silver, 5);
        var arc = new SKRect(14, 6, 42, 36);
        using var bow = Paths.Build(b =>
        {
            b.MoveTo(14, 32);
            b.LineTo(14, 20);
            b.ArcTo(arc, 180, 180, false);
            b.LineTo(42, 32);
        });
        // The same path is stroked twice: 9 wide in dark, then 5 wide in light, which leaves a
        // dark edge 2 units wide on each side.
        c.DrawPath(bow, shackle);
        c.DrawPath(bow, shackleLight);
        // The body starts at y 28 and the shackle's legs end at 32, so drawing it later hides
        // their ends.
        using var body = Paths.RoundRect(5, 28, 46, 32, 8);
        Shadow.Under(c, body, 2, 2);
        Solid.Draw(c, body, Palette.Gold);
        Solid.Gloss(c, body, 0.45f, 0.4f);
        using var hole = Paths.Build(b =>
        {
            b.AddCircle(28, 41, 5, SKPathDirection.Clockwise);
            b.MoveTo(25, 43);
            b.LineTo(31, 43);
            b.LineTo(32, 52);
            b.LineTo(24, 52);
            b.Close();
        });
        Solid.Flat(c, hole, Palette.Gold.Darken(0.55f));
    }

    public static void Coin(SKCanvas c, float w, float h)
    {
        // Blank returns the measure that sizes the star, so the star follows the coin's face.
        var face = Coins.Blank(c, w / 2, h / 2 - 1, w / 2 - 3, Palette.Gold);
        using var star = Paths.Star(w / 2, h / 2, face * 0.62f, face * 0.3f);
        Solid.Draw(c, star, Palette.Gold.Lighten(0.3f), 1.5f);
        Solid.Shine(c, w * 0.3f, h * 0.26f, 4, 2, 0.7f, -40);
    }

    public static void Stopwatch(SKCanvas c, float _, float _1)
    {
        using var knob = Paths.RoundRect(19, 2, 10, 7, 2);
        Solid.Draw(c, knob, Palette.Teal, 2);
        using var side = Paints.Stroke(Palette.Teal.Darken(), 4);
        c.DrawLine(37, 12, 40, 9, side);
        // Spans y 8 to 46, so it overlaps the knob, which ends at 9; the face's radius of 14
        // leaves 5 units of teal showing.
        using var rim = Paths.Circle(24, 27, 19);
        Shadow.Under(c, rim, 2, 2);
        Solid.Draw(c, rim, Palette.Teal);
        using var face = Paths.Circle(24, 27, 14);
        Solid.Draw(c, face, Palette.Paper, 1.5f);
        Home.ClockHands(c, 24, 27, 7, 10);
    }
}
