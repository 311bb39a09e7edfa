using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Packing;

/// <summary>Wrapping paper: the middle of the sheet, its four flaps and their fold images, and the wrapped parcel.</summary>
internal static class WrapArt
{
    public const float Box = 180;
    const float Inset = 4;

    /// <summary>The sheet lying flat: patterned paper with a soft shadow.</summary>
    public static PaintAction Sheet(int style) => (c, w, h) =>
    {
        using var sheet = Paths.RoundRect(Inset, Inset, Box - 2 * Inset, Box - 2 * Inset, 6);
        // A crisp drop shadow: the sheet lies flat, and a blur on every flap costs start-up time.
        using (var shadow = Paints.Fill(Palette.Shadow.Alpha(0.16f)))
            c.DrawRoundRect(new SKRoundRect(new SKRect(Inset, Inset + 3, Box - Inset, Box - Inset + 3), 6), shadow);
        Patterns.Fill(c, sheet, style);
    };

    /// <summary>A flap: the sheet shaded towards the edge it folds on, the middle of the sheet.</summary>
    public static PaintAction Flap(Side side, int style, bool folded) => (c, w, h) =>
    {
        Sheet(style)(c, w, h);
        var hinge = HingeEdge(side, folded);
        using var sheet = Paths.RoundRect(Inset, Inset, Box - 2 * Inset, Box - 2 * Inset, 6);
        Bands.Linear(c, sheet, hinge.From, hinge.To, Palette.Shadow.Alpha(0.3f), Palette.Shadow.Alpha(0));
    };

    /// <summary>First fold image: the paper still lifting, a sheen and a shadow at the fold.</summary>
    public static PaintAction Lift(Side side) => (c, w, h) =>
    {
        var fold = HingeEdge(side, folded: true);
        using var sheet = Paths.RoundRect(Inset, Inset, Box - 2 * Inset, Box - 2 * Inset, 6);
        Bands.Linear(c, sheet, fold.From, fold.To, Palette.Shadow.Alpha(0.35f), Palette.White.Alpha(0.35f));
    };

    /// <summary>Second fold image: the crease pressed flat along the fold.</summary>
    public static PaintAction Crease(Side side) => (c, w, h) =>
    {
        var (a, b) = EdgeLine(side, 10);
        using var shadow = Paints.Stroke(Palette.Shadow.Alpha(0.28f), 5);
        c.DrawLine(a.X, a.Y + 1.5f, b.X, b.Y + 1.5f, shadow);
        using var line = Paints.Stroke(Palette.White.Alpha(0.8f), 2.5f);
        c.DrawLine(a.X, a.Y, b.X, b.Y, line);
    };

    /// <summary>The wrapped parcel: patterned, tied with a ribbon and a bow.</summary>
    public static PaintAction Parcel(int style) => PictureRegistry.InDesignBox(Box, Box, (c, w, h) =>
    {
        Shadow.Ground(c, Box / 2, Box - 12, 70, 7);
        var body = new SKRect(16, 34, Box - 16, Box - 16);
        using var parcel = Paths.RoundRect(body, 10);
        Patterns.Fill(c, parcel, style, 0.9f);
        Solid.Gloss(c, parcel, 0.3f, 0.3f);
        Patterns.Band(c, new SKRect(Box / 2 - 9, body.Top, Box / 2 + 9, body.Bottom), style);
        Patterns.Band(c, new SKRect(body.Left, body.MidY - 9, body.Right, body.MidY + 9), style);
        Patterns.Bow(c, Box / 2, body.Top + 2, 74, style);
    });

    /// <summary>A gradient from the fold edge into the paper.</summary>
    static (SKPoint From, SKPoint To) HingeEdge(Side side, bool folded)
    {
        // Open, a flap folds on the edge that touches the middle; folded, that edge has crossed over.
        var edge = folded ? side : Opposite(side);
        return edge switch
        {
            Side.Left => (new SKPoint(0, 0), new SKPoint(Box * 0.35f, 0)),
            Side.Right => (new SKPoint(Box, 0), new SKPoint(Box * 0.65f, 0)),
            Side.Top => (new SKPoint(0, 0), new SKPoint(0, Box * 0.35f)),
            _ => (new SKPoint(0, Box), new SKPoint(0, Box * 0.65f)),
        };
    }

    static (SKPoint A, SKPoint B) EdgeLine(Side side, float d) => side switch
    {
        Side.Left => (new SKPoint(d, d), new SKPoint(d, Box - d)),
        Side.Right => (new SKPoint(Box - d, d), new SKPoint(Box - d, Box - d)),
        Side.Top => (new SKPoint(d, d), new SKPoint(Box - d, d)),
        _ => (new SKPoint(d, Box - d), new SKPoint(Box - d, Box - d)),
    };

    static Side Opposite(Side side) => side switch
    {
        Side.Left => Side.Right,
        Side.Right => Side.Left,
        Side.Top => Side.Bottom,
        _ => Side.Top,
    };
}
