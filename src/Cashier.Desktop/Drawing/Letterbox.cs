using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Where the 1280 x 720 canvas sits in a window: the largest box of that shape, centred, with bars round it.
/// Canvas points have the origin at the centre and y up; screen points are pixels from the top left.
/// </summary>
public readonly record struct Letterbox(float Scale, float Left, float Top, int Width, int Height)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / World.CanvasWidth, windowHeight / World.CanvasHeight);
        if (scale <= 0f) scale = 1e-3f;
        var width = (int)MathF.Round(World.CanvasWidth * scale);
        var height = (int)MathF.Round(World.CanvasHeight * scale);
        return new Letterbox(scale, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window pixel as a canvas point.</summary>
    public Vector2 ToCanvas(Vector2 window) => new(
        (window.X - Left) / Scale - World.CanvasWidth / 2f,
        World.CanvasHeight / 2f - (window.Y - Top) / Scale);

    /// <summary>A canvas point as a pixel of the canvas' own viewport (top left of the canvas is 0, 0).</summary>
    public Vector2 ToViewport(Vector2 canvas) => new(
        (canvas.X + World.CanvasWidth / 2f) * Scale,
        (World.CanvasHeight / 2f - canvas.Y) * Scale);
}
