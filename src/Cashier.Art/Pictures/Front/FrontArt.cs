using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Front;

/// <summary>"Front/...": the title, mode, loading and level-list screens and the gameplay screen's dialogs.</summary>
internal static class FrontArt
{
    public static void Register(PictureRegistry r)
    {
        r.Add("Front/Background", 1280, 720, Backdrop.Draw);
        r.Add("Front/Logo", 760, 210, Signs.Logo);
        r.Add("Front/Ribbon", Signs.Ribbon);
        r.Add("Front/TitleRibbon", Signs.Ribbon);
        r.Add("Front/Bubble", 320, 150, Signs.Bubble);
        r.Add("Front/Mascot", 300, 380, Mascot.Body);
        r.Add("Front/MascotEyes", 120, 44, Mascot.OpenEyes);
        r.Add("Front/ModeNormal", 200, 150, Cards.Clipboard);
        r.Add("Front/ModeFree", 200, 150, Cards.Basket);
        r.Add("Front/Market", 120, 96, Cards.Storefront);
        r.Add("Front/Trolley", 170, 130, Cards.Trolley);
        r.Add("Front/CrossPromo", 210, 210, Cards.CrossPromo);
        r.Add("Front/Person", 44, 44, Cards.Person);
        r.Add("Front/CardSmall", WhiteCard);
        r.Add("Front/CardLarge", WhiteCard);
        r.Add("Front/ModeCard", WhiteCard);
        r.Add("Front/Strip", WhiteCard);
        r.Add("Front/Pill", Pill);
        r.Add("Front/LockedTile", 150, 150, LockedTile);
    }

    // Drawn at each card's own size, so every card keeps the house's 18-unit corners.
    static void WhiteCard(SKCanvas c, float w, float h) => Panels.Draw(c, new SKRect(8, 6, w - 8, h - 12), Palette.White);

    static void Pill(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(4, 3, w - 4, h - 7);
        using var shape = Paths.RoundRect(rect, rect.Height / 2);
        Shadow.Under(c, shape, drop: 3, blur: 3, opacity: 0.25f);
        using (var body = Paints.Vertical(Palette.White, Palette.Paper.Mix(Palette.Cream, 0.6f), rect.Top, rect.Bottom))
            c.DrawPath(shape, body);
        using var ring = Paints.Stroke(Palette.White.Mix(Palette.Wood, 0.3f), Solid.Outline);
        c.DrawRoundRect(new SKRoundRect(Panels.Inset(rect, 1.5f), rect.Height / 2 - 1.5f), ring);
    }

    // Sits over a level tile: the same rounded shape, washed pale, so the lock reads at a glance while the
    // number written over it stays dark on light.
    static void LockedTile(SKCanvas c, float w, float h)
    {
        using var veil = Paints.Fill(Palette.Cream.Alpha(0.7f));
        c.DrawRoundRect(new SKRoundRect(new SKRect(6, 4, w - 6, h - Buttons.ShadowRoom - 2), 22), veil);
    }
}
