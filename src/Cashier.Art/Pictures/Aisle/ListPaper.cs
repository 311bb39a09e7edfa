using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Aisle;

/// <summary>
/// The shopping list: a wide notepad sheet on a clipboard that lies on the floor below the racks, with a
/// title at the top and the rows in two columns.
/// </summary>
internal static class ListPaper
{
    const float TitleRule = 50;

    public static void Draw(SKCanvas c, float w, float h)
    {
        var board = new SKRect(4, 8, w - 4, h - 4);
        Panels.Draw(c, board, Palette.Wood, 16);
        var sheet = new SKRect(14, 22, w - 14, h - 12);
        using (var paper = Paths.RoundRect(sheet, 8)) Solid.Draw(c, paper, Palette.Paper, 2);
        using var line = Paints.Stroke(Palette.Glass.Darken(0.15f), 2);
        c.DrawLine(sheet.Left + 8, TitleRule, sheet.Right - 8, TitleRule, line);
        using var divider = Paints.Stroke(Palette.Tomato.Alpha(0.6f), 2);
        c.DrawLine(w / 2, TitleRule + 8, w / 2, sheet.Bottom - 8, divider);
        // The clip holds the board's edge and stays clear of the title under it.
        using var clip = Paths.RoundRect(w / 2 - 44, 0, 88, 20, 8);
        Solid.Draw(c, clip, Palette.Silver);
    }
}
