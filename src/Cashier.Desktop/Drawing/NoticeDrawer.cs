using Cashier.Desktop.Hosting;
using Cashier.Desktop.Text;
using Cashier.Runtime;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Draws a notice as a small card at the top of the canvas: a coloured badge, a bold line and a plain one,
/// on the game's ink blue with a soft shadow; compact, one short bold line in the thin strip above every
/// screen's top bar. Sizes are canvas units, so it scales with the window.
/// </summary>
public sealed class NoticeDrawer
{
    const float BodySize = 16f, LineGap = 4f, Shadow = 3f;

    /// <summary>The card's measures in canvas units: in full, and compact, thin enough to sit above every screen's top bar.</summary>
    readonly record struct Measures(float Top, float Padding, float Badge, float Gap, float TitleSize);

    static readonly Measures Full = new(8f, 14f, 40f, 14f, 21f);
    static readonly Measures Compact = new(1f, 2.5f, 16f, 7f, 14f);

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
        var m = compact ? Compact : Full;
        var title = _fonts.Get(true, Math.Max(6, (int)MathF.Round(m.TitleSize * s)));
        var body = _fonts.Get(false, Math.Max(6, (int)MathF.Round(BodySize * s)));
        var badge = m.Badge;
        var padding = m.Padding;
        var mark = _fonts.Get(true, Math.Max(6, (int)MathF.Round(badge * 0.7f * s)));
        var heading = compact ? notice.Short : notice.Title;
        var titleSize = title.MeasureString(heading);
        var bodySize = compact ? XnaVector2.Zero : body.MeasureString(notice.Body);
        var lineGap = compact ? 0f : LineGap;

        var textWidth = MathF.Max(titleSize.X, bodySize.X);
        var width = (padding * 2 + badge + m.Gap) * s + textWidth;
        var height = MathF.Max(badge * s, titleSize.Y + lineGap * s + bodySize.Y) + padding * 2 * s;
        var left = (box.Width - width) / 2f;
        var top = m.Top * s;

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

        var textLeft = badgeLeft + (badge + m.Gap) * s;
        var textTop = top + (height - (titleSize.Y + lineGap * s + bodySize.Y)) / 2f;
        title.DrawText(drawer.Batch, heading, new XnaVector2(textLeft, textTop), Premultiplied.Of(Ink, alpha));
        if (!compact) body.DrawText(drawer.Batch, notice.Body, new XnaVector2(textLeft, textTop + titleSize.Y + LineGap * s), Premultiplied.Of(Soft, alpha));
        drawer.End();
    }
}
