/*
 * Draws a star in layers sized by its radius, so shadow, outline and body keep their proportions
 * at any scale.
 */
using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>Plump five-point stars for ratings and rewards.</summary>
internal static class Stars
{
    public static SKPath Shape(float cx, float cy, float radius) => Paths.Star(cx, cy, radius, radius * 0.5f);

    public static void Draw(SKCanvas canvas, float cx, float cy, float radius, SKColor fill)
    {
        // Pointing up, a star reaches a full radius above its centre but about 0.81 of it below,
        // so a small shift down brings it nearer the middle.
        using var star = Shape(cx, cy + radius * 0.06f, radius);
        Shadow.Under(canvas, star, drop: radius * 0.08f, blur: radius * 0.07f);
        using (var body = Paints.Vertical(fill.Lighten(0.25f), fill.Darken(0.08f), cy - radius, cy + radius))
        {
            body.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(star, body);
        }
        using (var round = Paints.Stroke(fill.Darken(), radius * 0.09f))
            canvas.DrawPath(star, round);
        Solid.Gloss(canvas, star, 0.45f, 0.4f);
    }
}
