using System.Runtime.InteropServices;
using Cashier.Desktop.Drawing;
using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Desktop.Hosting;

/// <summary>Paints the game's icon and hands it to SDL for the window's title bar and the task bar.</summary>
static class WindowIcon
{
    /// <summary>Pixels a side: the size window managers scale down from for their own icons.</summary>
    public const int Side = 128;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate IntPtr CreateSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint rMask, uint gMask, uint bMask, uint aMask);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void SetIcon(IntPtr window, IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void FreeSurface(IntPtr surface);

    /// <summary>The icon <paramref name="side"/> pixels wide, straight (not premultiplied) RGBA rows from the top, as icon files and SDL take them.</summary>
    public static byte[] Paint(IPictureSource pictures, int side, out int width, out int height)
    {
        var pixelsPerUnit = side / UiPictures.AppIcon.Width;
        var (w, h) = pictures.PixelSize(UiPictures.AppIcon, pixelsPerUnit);
        var pixels = new byte[w * h * 4];
        pictures.PaintRgba(UiPictures.AppIcon, pixelsPerUnit, pixels, out width, out height);
        for (var i = 0; i < width * height * 4; i += 4)
        {
            var a = pixels[i + 3];
            if (a is 0 or 255) continue;
            for (var c = 0; c < 3; c++) pixels[i + c] = (byte)Math.Min(255, pixels[i + c] * 255 / a);
        }
        return pixels;
    }

    /// <summary>Sets the icon of the SDL window; a log line and the system's icon where SDL cannot be reached.</summary>
    public static void Set(IntPtr window, IPictureSource pictures, Log log)
    {
        if (!SdlLibrary.TryExport("SDL_CreateRGBSurfaceFrom", out var create) || !SdlLibrary.TryExport("SDL_SetWindowIcon", out var set)
            || !SdlLibrary.TryExport("SDL_FreeSurface", out var free))
        {
            log.Warning("The window keeps the system's icon: SDL's icon calls are not available.");
            return;
        }
        var pixels = Paint(pictures, Side, out var width, out var height);
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            // Bytes R, G, B, A in memory are these masks on a little-endian machine, which every target is.
            var surface = Marshal.GetDelegateForFunctionPointer<CreateSurfaceFrom>(create)(
                pinned.AddrOfPinnedObject(), width, height, 32, width * 4, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
            if (surface == IntPtr.Zero)
            {
                log.Warning("The window keeps the system's icon: SDL could not take the painted one.");
                return;
            }
            Marshal.GetDelegateForFunctionPointer<SetIcon>(set)(window, surface);
            Marshal.GetDelegateForFunctionPointer<FreeSurface>(free)(surface);
        }
        finally
        {
            pinned.Free();
        }
    }
}
