using Cashier.Art.Pictures.Kit;
using SkiaSharp;
using static Cashier.Art.Pictures.Characters.BodyPlan;

namespace Cashier.Art.Pictures.Market;

/// <summary>Shut eyes in the face overlays' box: skin over the open eyes and a lash line, shown for a blink.</summary>
internal static class Eyelids
{
    static readonly SKColor Lash = new(0xFF2A2230);

    public static void Draw(SKCanvas c, SKColor skin)
    {
        c.Translate(-FaceLeft, -FaceTop);
        using var lid = Paints.Fill(skin);
        using var lash = Paints.Stroke(Lash, 2.5f);
        foreach (var dx in new[] { -17f, 17f })
        {
            float x = HeadX + dx, y = HeadY - 2;
            c.DrawOval(x, y, 8f, 8.5f, lid);
            using var line = Paths.Build(b =>
            {
                b.MoveTo(x - 6, y);
                b.QuadTo(x, y + 4.5f, x + 6, y);
            });
            c.DrawPath(line, lash);
        }
    }
}
