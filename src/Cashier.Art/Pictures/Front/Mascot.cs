using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Front;

/// <summary>
/// The shop's cashier, waving, with eyes shut; <see cref="OpenEyes"/> is drawn over the shut ones so the
/// mascot blinks by showing and hiding it. The eye centres are shared: (118, 128) and (182, 128).
/// </summary>
internal static class Mascot
{
    static readonly SKColor Skin = new(0xFFF2C29B);
    static readonly SKColor Hair = new(0xFF7A4A2A);
    public const float EyeY = 128, EyeLeft = 118, EyeRight = 182, EyeGap = (EyeRight - EyeLeft) / 2;

    public static void Body(SKCanvas c, float w, float h)
    {
        Shadow.Ground(c, w / 2, h - 16, 110, 12, 0.25f);
        // Waving arm behind the body.
        using (var arm = Paths.RoundRect(214, 150, 40, 120, 20))
        {
            c.Save();
            c.RotateDegrees(28, 234, 260);
            Solid.Draw(c, arm, Palette.Teal);
            c.Restore();
        }
        using (var hand = Paths.Circle(272, 148, 24))
            Solid.Draw(c, hand, Skin);

        // Uniform with an apron and a name badge.
        using var torso = Paths.Build(b =>
        {
            b.MoveTo(70, h - 20);
            b.LineTo(80, 250);
            b.QuadTo(150, 205, 220, 250);
            b.LineTo(230, h - 20);
            b.Close();
        });
        Solid.Draw(c, torso, Palette.Teal);
        using (var apron = Paths.RoundRect(104, 262, 92, h - 290, 16))
            Solid.Draw(c, apron, Palette.White.Mix(Palette.Cream, 0.4f));
        using (var badge = Paths.RoundRect(160, 276, 30, 18, 4))
            Solid.Draw(c, badge, Palette.Sun, 2);
        using (var neck = Paths.RoundRect(132, 196, 36, 40, 12))
            Solid.Draw(c, neck, Skin.Darken(0.08f), 2);

        // Head, hair and the shop's cap.
        using (var hairBack = Paths.Oval(150, 128, 92, 90))
            Solid.Draw(c, hairBack, Hair);
        using (var head = Paths.Oval(150, 134, 80, 82))
            Solid.Draw(c, head, Skin);
        using (var cap = Paths.Build(b =>
        {
            b.MoveTo(66, 96);
            b.QuadTo(150, 0, 234, 96);
            b.Close();
        }))
            Solid.Draw(c, cap, Palette.Tomato);
        using (var peak = Paths.RoundRect(60, 88, 200, 18, 9))
            Solid.Draw(c, peak, Palette.Tomato.Darken(0.1f));

        // Cheeks, the shut eyes as smiling lids, and a wide smile.
        using (var blush = Paints.Fill(Palette.Tomato.Alpha(0.25f)))
        {
            c.DrawOval(100, 162, 16, 9, blush);
            c.DrawOval(200, 162, 16, 9, blush);
        }
        using (var lid = Paints.Stroke(Palette.Ink, 5))
        {
            foreach (var x in new[] { EyeLeft, EyeRight })
                c.DrawArc(new SKRect(x - 15, EyeY - 10, x + 15, EyeY + 12), 200, 140, false, lid);
        }
        using (var mouth = Paths.Build(b =>
        {
            b.MoveTo(122, 172);
            b.QuadTo(150, 204, 178, 172);
            b.Close();
        }))
            Solid.Draw(c, mouth, Palette.Danger.Darken(0.15f), 2);
    }

    /// <summary>Two open eyes centred in the picture, EyeGap either side of its middle.</summary>
    public static void OpenEyes(SKCanvas c, float w, float h)
    {
        foreach (var x in new[] { w / 2 - EyeGap, w / 2 + EyeGap })
        {
            using (var white = Paths.Oval(x, h / 2, 16, 19))
                Solid.Draw(c, white, Palette.White, 2.5f);
            using (var iris = Paths.Circle(x + 1, h / 2 + 2, 10))
                Solid.Flat(c, iris, Palette.Ink);
            Solid.Shine(c, x + 4, h / 2 - 3, 3.5f, 3, 0.9f);
        }
    }
}
