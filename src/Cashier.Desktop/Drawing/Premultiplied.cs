using Cashier.Runtime;
using Microsoft.Xna.Framework;

namespace Cashier.Desktop.Drawing;

/// <summary>Straight-alpha colours of the world as the premultiplied colours the alpha blend expects.</summary>
static class Premultiplied
{
    public static Color Of(Rgba rgb, float alpha)
    {
        var a = Math.Clamp(alpha, 0f, 1f);
        return new Color(rgb.R * a, rgb.G * a, rgb.B * a, a);
    }
}
