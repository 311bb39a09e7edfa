/*
 * Draws a coin in layers from the shadow up. Draw lets Blank paint the metal, then uses the face
 * radius it returns to limit the width of the value, and adds the shine last so it lies over the
 * text. Blank can also be called alone for a coin without a value.
 */
using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>A coin: a milled rim, a dotted ring and its value in the middle.</summary>
internal static class Coins
{
    public static void Draw(SKCanvas c, float cx, float cy, float r, string value, SKColor metal)
    {
        var face = Blank(c, cx, cy, r, metal);
        // For r = 50 the face is 40, so text wider than 58 is shrunk, keeping it inside the dots,
        // which sit 34.4 from the centre.
        Lettering.Centered(c, value, cx, cy, r * 0.62f, metal.Darken(0.55f), face * 1.45f, metal.Lighten(0.45f), 2);
        Solid.Shine(c, cx - r * 0.45f, cy - r * 0.5f, r * 0.22f, r * 0.1f, 0.7f, -40);
    }

    /// <summary>The coin without a value; returns the radius of its face.</summary>
    public static float Blank(SKCanvas c, float cx, float cy, float r, SKColor metal)
    {
        using var disc = Paths.Circle(cx, cy, r);
        Shadow.Under(c, disc, drop: 2, blur: 1.8f, opacity: 0.35f);
        using (var rim = Paints.Linear(new SKPoint(cx - r, cy - r), new SKPoint(cx + r, cy + r), metal.Lighten(0.3f), metal.Darken(0.2f)))
            c.DrawPath(disc, rim);
        var face = r * 0.8f;
        using (var inner = Paints.Radial(new SKPoint(cx - face * 0.3f, cy - face * 0.35f), face * 1.4f, metal.Lighten(0.35f), metal.Darken(0.08f)))
            c.DrawCircle(cx, cy, face, inner);
        using (var edge = Paints.Stroke(metal.Darken(0.3f), 1.2f))
            c.DrawCircle(cx, cy, face, edge);
        using (var dots = Paints.Fill(metal.Darken(0.22f)))
            for (var i = 0; i < 24; i++)
            {
                // Steps of 15 degrees, so 24 dots close the circle evenly.
                var a = i * MathF.PI / 12;
                c.DrawCircle(cx + face * 0.86f * MathF.Cos(a), cy + face * 0.86f * MathF.Sin(a), 0.8f, dots);
            }
        // Radius r - 1 with a stroke of 2 puts the outer edge exactly at r.
        using (var outline = Paints.Stroke(metal.Darken(0.35f), 2))
            c.DrawCircle(cx, cy, r - 1, outline);
        return face;
    }
}
