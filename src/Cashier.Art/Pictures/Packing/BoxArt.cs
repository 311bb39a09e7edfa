/*
 * Paints cardboard boxes in three separate coordinate systems. FlatBase and FlatPiece work in
 * picture units with y down. The built box's parts share one frame with y up, and Piece maps the
 * part inside a given bounds onto a picture, so pieces cut from the same frame fit together when
 * laid out by their bounds. Gift draws a simpler closed box in a 160-unit square with y down.
 * Patterns supplies the wrapping by style, and dark overlays tell the side faces from the front.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Packing;

/// <summary>
/// Boxes: the flat cardboard pieces, the pieces of the built box drawn in one box frame (y up, the
/// box's middle at the origin) and cut out piece by piece, and the closed gift box.
/// </summary>
internal static class BoxArt
{
    static readonly SKColor Kraft = new(0xFFD9A66B);
    static readonly SKColor KraftInside = new(0xFFB98552);

    // ---- flat pieces ----

    public static void FlatBase(SKCanvas c, float w, float h)
    {
        using var board = Paths.RoundRect(2, 2, w - 4, h - 4, 4);
        Solid.Draw(c, board, Kraft);
        Dashed(c, new SKRect(10, 10, w - 10, h - 10));
    }

    /// <summary>A loose piece; the fold line runs along the edge that meets the floor.</summary>
    public static PaintAction FlatPiece(Side hinge) => (c, w, h) =>
    {
        using var board = Paths.RoundRect(3, 3, w - 6, h - 6, 10);
        Shadow.Under(c, board, drop: 3, blur: 3, opacity: 0.25f);
        Solid.Draw(c, board, Kraft.Lighten(0.08f));
        Solid.Gloss(c, board, 0.3f, 0.3f);
        using var dash = Paints.Stroke(KraftInside.Darken(0.2f), 2.5f);
        dash.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
        // The fold line lies 9 units in from the hinge edge and stops 10 short of both ends. Any
        // side other than top, bottom or left is treated as right.
        var (x0, y0, x1, y1) = hinge switch
        {
            Side.Top => (10f, 9f, w - 10, 9f),
            Side.Bottom => (10f, h - 9, w - 10, h - 9),
            Side.Left => (9f, 10f, 9f, h - 10),
            _ => (w - 9, 10f, w - 9, h - 10),
        };
        c.DrawLine(x0, y0, x1, y1, dash);
    };

    static void Dashed(SKCanvas c, SKRect r)
    {
        using var dash = Paints.Stroke(KraftInside.Darken(0.2f), 2.5f);
        dash.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
        c.DrawRect(r, dash);
    }

    // ---- the built box, in the box frame ----

    public static readonly SKRect FrontBounds = Frame(-110, -110, 110, 40);
    /// <summary>
    /// Exactly the extent of the polygon in SidePanel; a change to that shape must be repeated here
    /// or the picture cuts it off.
    /// </summary>
    public static readonly SKRect SideBounds = Frame(110, -110, 150, 75);
    public static readonly SKRect InsideBounds = Frame(-110, 40, 150, 76);
    /// <summary>
    /// Two units wider on all sides than the lid's faces, which span -114 to 154 and 28 to 86, so
    /// their outlines have room.
    /// </summary>
    public static readonly SKRect LidBounds = Frame(-116, 26, 156, 88);
    public static readonly SKRect LidOpenBounds = Frame(-72, 74, 172, 176);
    /// <summary>
    /// The oval spans -130 to 170 and -122 to -98; the 10 units beside it and 6 above and below
    /// leave space for the blur.
    /// </summary>
    public static readonly SKRect ShadowBounds = Frame(-140, -128, 180, -92);

    /// <summary>A piece drawn in box-frame units into a picture cut at <paramref name="bounds"/>.</summary>
    public static PaintAction Piece(SKRect bounds, Action<SKCanvas> draw) => (c, w, h) =>
    {
        c.Save();
        c.Scale(w / bounds.Width, h / bounds.Height);
        // A point passes through these calls from last to first: flipped, moved, then scaled.
        // Bottom holds the highest y, so in the front's bounds y 40 lands on the picture's top
        // edge and y -110 on its bottom edge, 150 units lower before scaling.
        c.Translate(-bounds.Left, bounds.Bottom);
        c.Scale(1, -1);
        draw(c);
        c.Restore();
    };

    public static void Front(SKCanvas c, int style)
    {
        using var face = Paths.RoundRect(new SKRect(-110, -110, 110, 40), 3);
        Patterns.Fill(c, face, style);
        Patterns.Band(c, new SKRect(-12, -110, 12, 40), style);
        using var rim = Paints.Fill(Palette.White.Alpha(0.25f));
        // With y up, 32 to 38 is a light strip just under the front's upper edge.
        c.DrawRect(-108, 32, 216, 6, rim);
    }

    public static void SidePanel(SKCanvas c, int style)
    {
        // The far edge is the near one moved 40 right and 35 up. Inside uses the same shift, so
        // the two meet along the edge from (110, 40) to (150, 75).
        using var side = Paths.Polygon(110, -110, 150, -75, 150, 75, 110, 40);
        Patterns.Fill(c, side, style, 0.8f);
        using var dim = Paints.Fill(Palette.Shadow.Alpha(0.22f));
        c.DrawPath(side, dim);
    }

    public static void Inside(SKCanvas c)
    {
        using var opening = Paths.Polygon(-110, 40, 110, 40, 150, 75, -70, 75);
        // Both points share an x, so the shade runs straight from dark at the near edge to plain
        // cardboard at the far one.
        using var dark = Paints.Linear(new SKPoint(0, 40), new SKPoint(0, 75), KraftInside.Darken(0.35f), KraftInside);
        c.DrawPath(opening, dark);
        using var edge = Paints.Stroke(KraftInside.Darken(0.45f), 2.5f);
        c.DrawPath(opening, edge);
    }

    public static void LidClosed(SKCanvas c, int style)
    {
        // The lid sticks out 4 units beyond the box on the left and right. Its front lip, drawn
        // next, reaches up to 52 and so covers the top's near edge at 50.
        using var top = Paths.Polygon(-114, 50, 114, 50, 154, 86, -74, 86);
        Patterns.Fill(c, top, style, 0.8f);
        using var lip = Paths.RoundRect(new SKRect(-114, 28, 114, 52), 3);
        Patterns.Fill(c, lip, style, 0.8f);
        using var lipShade = Paints.Fill(Palette.Shadow.Alpha(0.15f));
        c.DrawPath(lip, lipShade);
        using var sideLip = Paths.Polygon(114, 28, 154, 64, 154, 86, 114, 52);
        Patterns.Fill(c, sideLip, style, 0.7f);
        using var sideShade = Paints.Fill(Palette.Shadow.Alpha(0.28f));
        c.DrawPath(sideLip, sideShade);
        using var ribbon = Paths.Polygon(8, 50, 32, 50, 52, 86, 28, 86);
        Solid.Draw(c, ribbon, Patterns.Ribbon(style), 2);
        Patterns.Band(c, new SKRect(-12, 28, 12, 52), style);
        c.Save();
        // This second flip cancels the one made by Piece, so the bow is drawn the right way up.
        // Heights change sign under it: -70 here is 70 in the box frame.
        c.Scale(1, -1);
        Patterns.Bow(c, 30, -70, 62, style);
        c.Restore();
    }

    public static void LidOpen(SKCanvas c)
    {
        // The lower edge matches the far edge of the opening, from -70 to 150 at height 75, so the
        // raised lid seems hinged there.
        using var lid = Paths.Polygon(-70, 75, 150, 75, 170, 174, -50, 174);
        Solid.Draw(c, lid, KraftInside.Lighten(0.1f));
        using var shade = Paints.Linear(new SKPoint(0, 75), new SKPoint(0, 120), Palette.Shadow.Alpha(0.3f), Palette.Shadow.Alpha(0));
        c.DrawPath(lid, shade);
    }

    /// <summary>
    /// Centred on 20, the middle of the box's full width from -110 to 150.
    /// </summary>
    public static void GroundShadow(SKCanvas c) => Shadow.Ground(c, 20, -110, 150, 12, 0.3f);

    /// <summary>The closed gift box the customer gets.</summary>
    public static void Gift(SKCanvas c, float w, float h, int style)
    {
        c.Save();
        c.Scale(w / 160f, h / 160f);
        Shadow.Ground(c, 80, 150, 62, 7);
        var body = new SKRect(22, 62, 138, 148);
        using var box = Paths.RoundRect(body, 6);
        Patterns.Fill(c, box, style, 0.8f);
        using var dim = Paints.Vertical(Palette.Shadow.Alpha(0.05f), Palette.Shadow.Alpha(0.2f), body.Top, body.Bottom);
        c.DrawPath(box, dim);
        // The lid is 8 units wider than the body on both sides and overlaps its top by 6, which
        // hides the join.
        var lidRect = new SKRect(14, 44, 146, 68);
        using var lid = Paths.RoundRect(lidRect, 6);
        Patterns.Fill(c, lid, style, 0.8f);
        Solid.Gloss(c, lid, 0.4f, 0.5f);
        // One band runs from the lid's top to the body's foot, so it comes after both, and the bow
        // then covers its upper end.
        Patterns.Band(c, new SKRect(70, 44, 90, 148), style);
        Patterns.Bow(c, 80, 44, 66, style);
        c.Restore();
    }

    /// <summary>Box-frame rectangle (y up) as a top-left based cut: Left, Top = highest y.</summary>
    static SKRect Frame(float left, float bottom, float right, float top) => new(left, bottom, right, top);
}
