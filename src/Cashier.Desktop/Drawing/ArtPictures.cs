/*
 * Passes each request unchanged to the static Painter and holds no state, so which names can be
 * painted, their pixel sizes and their pixels are all decided there.
 */
using Cashier.Art.Pictures;
using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>The game's pictures, painted in code by <see cref="Painter"/>.</summary>
public sealed class ArtPictures : IPictureSource
{
    public bool CanPaint(string name) => Painter.CanPaint(name);

    public (int Width, int Height) PixelSize(Picture picture, float pixelsPerUnit) => Painter.PixelSize(picture, pixelsPerUnit);

    public void PaintRgba(Picture picture, float pixelsPerUnit, byte[] pixels, out int width, out int height) =>
        Painter.PaintRgba(picture, pixelsPerUnit, pixels, out width, out height);
}
