using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>Where the pixels of pictures come from: premultiplied RGBA, row by row from the top.</summary>
public interface IPictureSource
{
    bool CanPaint(string name);
    byte[] PaintRgba(Picture picture, float pixelsPerUnit, out int width, out int height);
}
