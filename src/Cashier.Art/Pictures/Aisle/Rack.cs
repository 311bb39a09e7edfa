using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Aisle;

/// <summary>An empty shelf unit with three boards; the items stand on the boards' tops at a third, two thirds and the bottom.</summary>
internal static class Rack
{
    /// <summary>Tops of the three boards, from the top of the 520-unit picture.</summary>
    static readonly float[] BoardTops = [170, 330, 490];
    const float Board = 18, Post = 20, Header = 40;

    public static void Draw(SKCanvas c, float w, float h, bool upgraded)
    {
        var wood = upgraded ? Palette.Wood.Darken(0.12f) : Palette.Wood;
        using (var back = Paths.RoundRect(Post, Header - 6, w - 2 * Post, h - Header, 6))
        {
            Shadow.Under(c, back, 6, 8, 0.25f);
            Solid.Draw(c, back, wood.Lighten(0.45f));
        }
        using (var header = Paths.RoundRect(6, 0, w - 12, Header, 10))
            Solid.Draw(c, header, upgraded ? Palette.Sun : Palette.Teal);
        foreach (var top in BoardTops)
        {
            Bands.Rect(c, new SKRect(Post, top - 26, w - Post, top), Palette.Shadow.Alpha(0.2f), Palette.Shadow.Alpha(0));
            using var board = Paths.RoundRect(4, top, w - 8, Board, 4);
            Solid.Draw(c, board, wood);
        }
        using var postPath = Paths.RoundRect(0, Header - 8, Post, h - Header + 8, 5);
        Solid.Draw(c, postPath, wood.Darken(0.1f));
        using var postRight = Paths.RoundRect(w - Post, Header - 8, Post, h - Header + 8, 5);
        Solid.Draw(c, postRight, wood.Darken(0.1f));
    }
}
