using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Aisle;

/// <summary>The shopping list: a lined notepad sheet on a clipboard, with room for a title and five rows.</summary>
internal static class ListPaper
{
    const float FirstLine = 110, LineStep = 58;

    public static void Draw(SKCanvas c, float w, float h)
    {
        var board = new SKRect(4, 8, w - 4, h - 4);
        Panels.Draw(c, board, Palette.Wood, 16);
        var sheet = new SKRect(16, 26, w - 16, h - 16);
        using (var paper = Paths.RoundRect(sheet, 8)) Solid.Draw(c, paper, Palette.Paper, 2);
        using var line = Paints.Stroke(Palette.Glass.Darken(0.15f), 2);
        for (var i = 0; i < 5; i++)
        {
            var y = FirstLine + i * LineStep;
            c.DrawLine(sheet.Left + 8, y, sheet.Right - 8, y, line);
        }
        using var margin = Paints.Stroke(Palette.Tomato.Alpha(0.6f), 2);
        c.DrawLine(sheet.Left + 28, sheet.Top + 4, sheet.Left + 28, sheet.Bottom - 4, margin);
        using var clip = Paths.RoundRect(w / 2 - 44, 0, 88, 30, 8);
        Solid.Draw(c, clip, Palette.Silver);
    }
}
