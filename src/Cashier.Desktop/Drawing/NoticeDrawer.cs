using Cashier.Desktop.Hosting;
using Cashier.Desktop.Text;
using Cashier.Runtime;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Draws a notice as a small card at the top of the canvas: a coloured badge, a bold line and a plain one,
/// on the game's ink blue with a soft shadow; compact, one short bold line. Sizes are canvas units, so it
/// scales with the window.
/// </summary>
public sealed class NoticeDrawer
{
    const float Top = 8f, Padding = 14f, Badge = 40f, Gap = 14f, TitleSize = 21f, BodySize = 16f, LineGap = 4f, Shadow = 3f;

    static readonly Rgba Card = Rgba.Hex("#23395B");
    static readonly Rgba Ink = Rgba.Hex("#FFFFFF");
    static readonly Rgba Soft = Rgba.Hex("#D5E0F0");
    static readonly Rgba Amber = Rgba.Hex("#F2A541");
    static readonly Rgba Green = Rgba.Hex("#5CB85C");
    static readonly Rgba Dark = new(0f, 0f, 0f, 0.28f);

    readonly TextFonts? _fonts;

    public NoticeDrawer(TextFonts? fonts) => _fonts = fonts;

    /// <summary>Draws into the current viewport, which the caller has set to the letterboxed canvas.</summary>
    public void Draw(SpriteDrawer drawer, NoticeText? notice, float alpha, bool compact, in Letterbox box)
    {
        if (notice is null || _fonts is null || alpha <= 0f) return;
        var s = box.Scale;
        var title = _fonts.Get(true, Math.Max(6, (int)MathF.Round(TitleSize * s)));
        var body = _fonts.Get(false, Math.Max(6, (int)MathF.Round(BodySize * s)));
        var badge = compact ? Badge * 0.6f : Badge;
        var padding = compact ? Padding * 0.5f : Padding;
        var mark = _fonts.Get(true, Math.Max(6, (int)MathF.Round(badge * 0.7f * s)));
        var heading = compact ? notice.Short : notice.Title;
        var titleSize = title.MeasureString(heading);
        var bodySize = compact ? XnaVector2.Zero : body.MeasureString(notice.Body);
        var lineGap = compact ? 0f : LineGap;

        var textWidth = MathF.Max(titleSize.X, bodySize.X);
        var width = (padding * 2 + badge + Gap) * s + textWidth;
        var height = MathF.Max(badge * s, titleSize.Y + lineGap * s + bodySize.Y) + padding * 2 * s;
        var left = (box.Width - width) / 2f;
        var top = Top * s;

        drawer.Begin();
        drawer.DrawRect(drawer.White, left + Shadow * s, top + Shadow * s, width, height, Premultiplied.Of(Dark, Dark.A * alpha));
        drawer.DrawRect(drawer.White, left, top, width, height, Premultiplied.Of(Card, 0.96f * alpha));
        var accent = notice.Warning ? Amber : Green;
        drawer.DrawRect(drawer.White, left, top, 5f * s, height, Premultiplied.Of(accent, alpha));

        var badgeLeft = left + padding * s;
        var badgeTop = top + (height - badge * s) / 2f;
        drawer.DrawRect(drawer.White, badgeLeft, badgeTop, badge * s, badge * s, Premultiplied.Of(accent, alpha));
        var symbol = notice.Warning ? "!" : "✓";
        var symbolSize = mark.MeasureString(symbol);
        mark.DrawText(drawer.Batch, symbol,
            new XnaVector2(badgeLeft + (badge * s - symbolSize.X) / 2f, badgeTop + (badge * s - symbolSize.Y) / 2f),
            Premultiplied.Of(Card, alpha));

        var textLeft = badgeLeft + (badge + Gap) * s;
        var textTop = top + (height - (titleSize.Y + lineGap * s + bodySize.Y)) / 2f;
        title.DrawText(drawer.Batch, heading, new XnaVector2(textLeft, textTop), Premultiplied.Of(Ink, alpha));
        if (!compact) body.DrawText(drawer.Batch, notice.Body, new XnaVector2(textLeft, textTop + titleSize.Y + LineGap * s), Premultiplied.Of(Soft, alpha));
        drawer.End();
    }
}
