using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cashier.Art.Pictures;

/// <summary>
/// Skia blends several times faster on its native pixel order (BGRA on desktop platforms) than on
/// RGBA, so pictures are painted natively and then turned into the RGBA the host uploads.
/// </summary>
internal static class PixelOrder
{
    /// <summary>The order pictures are painted in; its bytes are turned into RGBA afterwards if needed.</summary>
    public static SKColorType Paint =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 && BitConverter.IsLittleEndian
            ? SKColorType.Bgra8888
            : SKColorType.Rgba8888;

    /// <summary>Swaps the red and blue byte of every pixel in place.</summary>
    public static void BgraToRgba(Span<byte> pixels)
    {
        var words = MemoryMarshal.Cast<byte, uint>(pixels);
        var done = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(words);
            var keep = new Vector<uint>(0xFF00FF00u);
            var low = new Vector<uint>(0xFFu);
            for (var i = 0; i < vectors.Length; i++)
            {
                var v = vectors[i];
                vectors[i] = (v & keep) | (Vector.ShiftRightLogical(v, 16) & low) | Vector.ShiftLeft(v & low, 16);
            }
            done = vectors.Length * Vector<uint>.Count;
        }
        for (var i = done; i < words.Length; i++)
        {
            var v = words[i];
            words[i] = (v & 0xFF00FF00u) | ((v >> 16) & 0xFFu) | ((v & 0xFFu) << 16);
        }
    }
}
