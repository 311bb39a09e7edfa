using System.Numerics;
using Cashier.Runtime;
using Color = Microsoft.Xna.Framework.Color;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// The key focus's ring round the focused control: a band of white between two dark ones, a little outside
/// the control, with heavier corners. The white reads on a dark screen and the dark on a light one, and the
/// ring is a shape, never only a colour. Sizes are canvas units, so it scales with the window.
/// </summary>
public static class FocusRingDrawer
{
    const float Gap = 6f, Band = 2.5f, Light = 3f, CornerLength = 22f, CornerWeight = 4f;

    static readonly Rgba Dark = Rgba.Hex("#1B2A49");
    static readonly Rgba White = Rgba.Hex("#FFFFFF");

    /// <summary>Draws the ring, if shown, inside a begun batch, over the canvas' viewport.</summary>
    public static void Draw(SpriteDrawer drawer, bool shown, Vector2 centre, Vector2 half, in Letterbox box)
    {
        if (!shown) return;
        var s = box.Scale;
        var topLeft = box.ToViewport(new Vector2(centre.X - half.X, centre.Y + half.Y));
        var pad = Gap * s;
        var x = topLeft.X - pad;
        var y = topLeft.Y - pad;
        var w = half.X * 2 * s + pad * 2;
        var h = half.Y * 2 * s + pad * 2;
        var dark = Premultiplied.Of(Dark, 1f);
        var white = Premultiplied.Of(White, 1f);
        var outer = (Band * 2 + Light) * s;
        Frame(drawer, x, y, w, h, outer, dark);
        Frame(drawer, x + Band * s, y + Band * s, w - Band * 2 * s, h - Band * 2 * s, Light * s, white);
        Corners(drawer, x - CornerWeight * s, y - CornerWeight * s, w + CornerWeight * 2 * s, h + CornerWeight * 2 * s, CornerLength * s, CornerWeight * s + outer, dark);
    }

    static void Frame(SpriteDrawer drawer, float x, float y, float w, float h, float t, Color color)
    {
        drawer.DrawRect(drawer.White, x, y, w, t, color);
        drawer.DrawRect(drawer.White, x, y + h - t, w, t, color);
        drawer.DrawRect(drawer.White, x, y + t, t, h - t * 2, color);
        drawer.DrawRect(drawer.White, x + w - t, y + t, t, h - t * 2, color);
    }

    // Each corner an L: one bar along the top or bottom edge, one down the side.
    static void Corners(SpriteDrawer drawer, float x, float y, float w, float h, float length, float t, Color color)
    {
        var l = MathF.Min(length, MathF.Min(w, h) / 2f);
        var right = x + w;
        var bottom = y + h;
        drawer.DrawRect(drawer.White, x, y, l, t, color);
        drawer.DrawRect(drawer.White, x, y, t, l, color);
        drawer.DrawRect(drawer.White, right - l, y, l, t, color);
        drawer.DrawRect(drawer.White, right - t, y, t, l, color);
        drawer.DrawRect(drawer.White, x, bottom - t, l, t, color);
        drawer.DrawRect(drawer.White, x, bottom - l, t, l, color);
        drawer.DrawRect(drawer.White, right - l, bottom - t, l, t, color);
        drawer.DrawRect(drawer.White, right - t, bottom - l, t, l, color);
    }
}
