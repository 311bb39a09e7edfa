/*
 * Draws the hair of a figure in body units, split so that the head can be painted between the two
 * layers. Back must be drawn before the head and Front after it, as Faces.Head does. The outlines
 * run slightly wider than the head's radius of 44, so no skin shows round their edges. Front picks
 * the shape from the Hairdo, and the cap has its own method because it is built from several
 * pieces.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;
using static Cashier.Art.Pictures.Characters.BodyPlan;

namespace Cashier.Art.Pictures.Characters;

/// <summary>Hair in two layers: what hangs behind the head (body only) and what covers the forehead (body and overlays).</summary>
internal static class Hair
{
    public static void Back(SKCanvas c, Figure f)
    {
        // Short hair and the cap have nothing hanging behind the head, so they leave the canvas
        // untouched.
        if (f.Hairdo != Hairdo.Long) return;
        using var fall = Paths.Build(b =>
        {
            b.MoveTo(HeadX - 46, HeadY - 6);
            b.CubicTo(HeadX - 56, HeadY + 50, HeadX - 50, HeadY + 78, HeadX - 36, HeadY + 86);
            b.LineTo(HeadX + 36, HeadY + 86);
            b.CubicTo(HeadX + 50, HeadY + 78, HeadX + 56, HeadY + 50, HeadX + 46, HeadY - 6);
            b.Close();
        });
        Solid.Draw(c, fall, f.Hair);
    }

    public static void Front(SKCanvas c, Figure f)
    {
        switch (f.Hairdo)
        {
            case Hairdo.Long:
                // The first curve goes over the top, peaking near HeadY - 47 and so clearing the
                // skull's top at HeadY - 44; the other two come back along the forehead as a
                // parting right of centre.
                using (var fringe = Paths.Build(b =>
                {
                    b.MoveTo(HeadX - 47, HeadY + 8);
                    b.CubicTo(HeadX - 52, HeadY - 64, HeadX + 52, HeadY - 66, HeadX + 47, HeadY + 8);
                    b.CubicTo(HeadX + 40, HeadY - 10, HeadX + 26, HeadY - 22, HeadX + 4, HeadY - 26);
                    b.CubicTo(HeadX - 10, HeadY - 14, HeadX - 30, HeadY - 12, HeadX - 47, HeadY + 8);
                    b.Close();
                }))
                {
                    Solid.Draw(c, fringe, f.Hair);
                    Solid.Gloss(c, fringe, 0.5f, 0.25f);
                }
                break;
            case Hairdo.Short:
                using (var crop = Paths.Build(b =>
                {
                    b.MoveTo(HeadX - 45, HeadY - 2);
                    b.CubicTo(HeadX - 50, HeadY - 64, HeadX + 50, HeadY - 66, HeadX + 45, HeadY - 2);
                    b.LineTo(HeadX + 40, HeadY - 16);
                    b.CubicTo(HeadX + 20, HeadY - 30, HeadX - 4, HeadY - 26, HeadX - 14, HeadY - 34);
                    b.CubicTo(HeadX - 22, HeadY - 22, HeadX - 34, HeadY - 18, HeadX - 40, HeadY - 14);
                    b.Close();
                }))
                {
                    Solid.Draw(c, crop, f.Hair);
                    Solid.Gloss(c, crop, 0.5f, 0.2f);
                }
                break;
            case Hairdo.Cap:
                Cap(c, f);
                break;
        }
    }

    static void Cap(SKCanvas c, Figure f)
    {
        // The side tufts go first so that the crown, whose lower edge is at HeadY - 12, hides
        // their tops and leaves hair showing only below the cap.
        using var tuft = Paints.Fill(f.Hair);
        c.DrawOval(HeadX - 38, HeadY - 4, 8, 12, tuft);
        c.DrawOval(HeadX + 38, HeadY - 4, 8, 12, tuft);
        var cap = Palette.Tomato;
        using var crown = Paths.Build(b =>
        {
            b.MoveTo(HeadX - 46, HeadY - 12);
            b.CubicTo(HeadX - 48, HeadY - 60, HeadX + 48, HeadY - 60, HeadX + 46, HeadY - 12);
            b.Close();
        });
        Solid.Draw(c, crown, cap);
        Solid.Gloss(c, crown, 0.5f, 0.3f);
        // The peak comes after the crown to cover its flat lower edge: in the middle it spans
        // HeadY - 19 to HeadY - 8. The badge, down to HeadY - 22, stays just above it.
        using var peak = Paths.Build(b =>
        {
            b.MoveTo(HeadX - 48, HeadY - 14);
            b.QuadTo(HeadX, HeadY - 2, HeadX + 48, HeadY - 14);
            b.QuadTo(HeadX, HeadY - 24, HeadX - 48, HeadY - 14);
            b.Close();
        });
        Solid.Draw(c, peak, cap.Darken(0.15f));
        using var button = Paints.Fill(cap.Darken(0.3f));
        c.DrawCircle(HeadX, HeadY - 46, 4, button);
        using var badge = Paths.Circle(HeadX, HeadY - 30, 8);
        Solid.Draw(c, badge, Palette.Sun, 2);
    }
}
