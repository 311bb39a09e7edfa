/*
 * Paints the cloud and its trail at fixed coordinates, ignoring the size passed in, so moving the
 * cloud means moving the two trailing puffs by hand as well.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Characters;

/// <summary>The customer's thought cloud: a white puff with a trail of small puffs down to the left.</summary>
internal static class SpeechCloud
{
    public static void Draw(SKCanvas c, float _, float _1)
    {
        // One united path gives the shadow, shading and outline a single outer edge; stroked
        // separately, the nine shapes would show their arcs inside the cloud. Together they span x
        // 18 to 212 and y 0 to 128.
        using var cloud = Paths.Union(
            Paths.RoundRect(34, 26, 168, 84, 42),
            Paths.Circle(66, 38, 28),
            Paths.Circle(110, 30, 30),
            Paths.Circle(156, 38, 27),
            Paths.Circle(186, 68, 26),
            Paths.Circle(44, 76, 26),
            Paths.Circle(84, 102, 22),
            Paths.Circle(134, 104, 24),
            Paths.Circle(174, 98, 18));
        Shadow.Under(c, cloud, 4, 4, 0.22f);
        Bands.Shape(c, cloud, Palette.White, Palette.Cream);
        Solid.Stroke(c, cloud, Palette.Ink.Lighten(0.55f));
        foreach (var (x, y, r) in new[] { (30f, 124f, 9f), (14f, 140f, 5f) })
        {
            using var puff = Paths.Circle(x, y, r);
            Shadow.Under(c, puff, 2, 2, 0.22f);
            using var fill = Paints.Fill(Palette.White);
            c.DrawPath(puff, fill);
            Solid.Stroke(c, puff, Palette.Ink.Lighten(0.55f), 2.5f);
        }
    }
}
