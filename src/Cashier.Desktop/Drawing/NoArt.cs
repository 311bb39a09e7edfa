using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>A picture source with nothing in it: every picture is drawn as a placeholder.</summary>
public sealed class NoArt : IPictureSource
{
    public bool CanPaint(string name) => false;

    public byte[] PaintRgba(Picture picture, float pixelsPerUnit, out int width, out int height) =>
        throw new InvalidOperationException($"No art for '{picture.Name}'.");
}
