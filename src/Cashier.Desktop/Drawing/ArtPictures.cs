using Cashier.Art.Pictures;
using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>The game's pictures, painted in code by <see cref="Painter"/>.</summary>
public sealed class ArtPictures : IPictureSource
{
    public bool CanPaint(string name) => Painter.CanPaint(name);

    public byte[] PaintRgba(Picture picture, float pixelsPerUnit, out int width, out int height) =>
        Painter.PaintRgba(picture, pixelsPerUnit, out width, out height);
}
