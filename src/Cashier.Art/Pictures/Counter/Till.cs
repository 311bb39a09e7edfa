/*
 * Paints the till in fixed coordinates, with one flag choosing between two looks. Draw works from
 * back to front: ground shadow, stand, keypad, then the screen, whose bezel covers the top of the
 * stand. It hands its body colour and the flag to Keypad so that both parts match.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Counter;

/// <summary>The till: a screen on a stand above a keypad; the upgraded one is a slim touch screen with a card reader.</summary>
internal static class Till
{
    public static void Draw(SKCanvas c, bool upgraded)
    {
        var body = upgraded ? new SKColor(0xFFECEFF3) : new SKColor(0xFFD8D2C6);
        Shadow.Ground(c, 130, 208, 110, 7);
        using var stand = Paths.Polygon(112, 120, 148, 120, 156, 150, 104, 150);
        Solid.Draw(c, stand, body.Darken(0.15f));
        Keypad(c, body, upgraded);
        var frame = upgraded ? new SKRect(34, 8, 226, 128) : new SKRect(40, 10, 220, 128);
        using var bezel = Paths.RoundRect(frame, upgraded ? 8 : 12);
        Shadow.Under(c, bezel, 3, 3);
        Solid.Draw(c, bezel, upgraded ? Palette.Ink : body);
        // The bars below are placed from this rectangle, so they follow the frame of either look.
        // The text bars shrink from 70% to 55% to 40% of its width.
        var glass = Panels.Inset(frame, upgraded ? 6 : 12);
        using var screen = Paths.RoundRect(glass, 4);
        Bands.Shape(c, screen, upgraded ? Palette.Teal.Lighten(0.2f) : new SKColor(0xFF3D6FB6), upgraded ? Palette.Teal.Darken(0.2f) : new SKColor(0xFF2A4E86));
        using var text = Paints.Fill(Palette.White.Alpha(0.75f));
        for (var i = 0; i < 3; i++)
            c.DrawRoundRect(glass.Left + 12, glass.Top + 14 + i * 20, glass.Width * (0.7f - i * 0.15f), 8, 4, 4, text);
        using var total = Paints.Fill(Palette.Sun);
        // Starting 64 in from the right and 52 wide leaves a margin of 12, the same as below: 26 -
        // 14 = 12.
        c.DrawRoundRect(glass.Right - 64, glass.Bottom - 26, 52, 14, 4, 4, total);
        Solid.Gloss(c, screen, 0.4f, 0.25f);
    }

    static void Keypad(SKCanvas c, SKColor body, bool upgraded)
    {
        using var base_ = Paths.Build(b =>
        {
            b.MoveTo(26, 150);
            b.LineTo(234, 150);
            b.LineTo(252, 196);
            b.QuadTo(254, 206, 244, 206);
            b.LineTo(16, 206);
            b.QuadTo(6, 206, 8, 196);
            b.Close();
        });
        Solid.Draw(c, base_, body);
        using var key = Paints.Fill(body.Lighten(0.4f));
        using var keyEdge = Paints.Stroke(body.Darken(0.25f), 1.5f);
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < (upgraded ? 6 : 8); col++)
            {
                // With eight columns the first row ends at 34 + 168 - 4 + 18 = 216, short of the
                // enter key at 222. With six, the lowest row ends at 34 + 120 + 8 + 18 = 180,
                // short of the reader at 186.
                var x = 34 + col * 24 + row * 4 - (upgraded ? 0 : 4);
                var y = 158 + row * 14;
                c.DrawRoundRect(x, y, 18, 10, 3, 3, key);
                c.DrawRoundRect(x, y, 18, 10, 3, 3, keyEdge);
            }
        if (!upgraded)
        {
            using var enter = Paths.RoundRect(222, 158, 22, 38, 4);
            Solid.Draw(c, enter, Palette.Success, 2);
            // Leaves here so that the card reader below is drawn for the upgraded till alone.
            return;
        }
        using var reader = Paths.RoundRect(186, 154, 52, 46, 6);
        Solid.Draw(c, reader, Palette.Ink);
        using var slot = Paints.Fill(Palette.Success);
        c.DrawRoundRect(196, 164, 32, 6, 3, 3, slot);
        using var card = Paths.RoundRect(198, 176, 28, 16, 2);
        Solid.Draw(c, card, Palette.Sun, 1.5f);
    }
}
