using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Where the pixels of pictures come from: premultiplied RGBA, row by row from the top.
/// Called from several painter threads at once.
/// </summary>
public interface IPictureSource
{
    bool CanPaint(string name);
    (int Width, int Height) PixelSize(Picture picture, float pixelsPerUnit);
    /// <summary>Writes the pixels from the start of <paramref name="pixels"/>, which is at least as large as <see cref="PixelSize"/> asks.</summary>
    void PaintRgba(Picture picture, float pixelsPerUnit, byte[] pixels, out int width, out int height);
}
