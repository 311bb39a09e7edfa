/*
 * Paints the basket from back to front: handle, ground shadow, body, mesh and last the rim, which
 * hides the handle's ends and the body's top edge.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Aisle;

/// <summary>A red shopping basket seen from the front: a tapered body with a wire mesh, a rim and a handle.</summary>
internal static class Basket
{
    public static void Draw(SKCanvas c, float w, float h)
    {
        using (var handle = Paints.Stroke(Palette.Ink.Lighten(0.3f), 8))
        {
            using var arc = Paths.Build(b =>
            {
                b.MoveTo(w * 0.22f, 52);
                // The curve peaks at (2 * 52 - 6 * 6) / 8 = 8.5, so the 8-unit stroke stays inside
                // the picture though its control points lie above it.
                b.CubicTo(w * 0.25f, -6, w * 0.75f, -6, w * 0.78f, 52);
            });
            c.DrawPath(arc, handle);
        }
        Shadow.Ground(c, w / 2, h - 6, w * 0.42f, 7);
        using var body = Paths.Polygon(10, 52, w - 10, 52, w - 34, h - 10, 34, h - 10);
        Solid.Draw(c, body, Palette.Tomato);
        c.Save();
        // Wires are drawn across the whole picture; this clip trims them to the tapered sides.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using var mesh = Paints.Stroke(Palette.Tomato.Darken(0.3f), 3);
        for (var x = 0f; x < w; x += 26) c.DrawLine(x, 60, x + 10, h, mesh);
        for (var y = 74f; y < h; y += 22) c.DrawLine(0, y, w, y, mesh);
        c.Restore();
        using var rim = Paths.RoundRect(4, 44, w - 8, 16, 6);
        Solid.Draw(c, rim, Palette.Tomato.Darken(0.12f));
    }
}
