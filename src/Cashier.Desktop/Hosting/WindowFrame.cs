using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Cashier.Desktop.Hosting;

/// <summary>The window manager's frame round the window, as SDL knows it.</summary>
static class WindowFrame
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int GetBordersSize(IntPtr window, out int top, out int left, out int bottom, out int right);

    /// <summary>The frame's left and top widths; nothing where SDL or the window manager does not tell.</summary>
    public static Point TopLeft(IntPtr window)
    {
        if (!SdlLibrary.TryExport("SDL_GetWindowBordersSize", out var export)) return Point.Zero;
        var get = Marshal.GetDelegateForFunctionPointer<GetBordersSize>(export);
        return get(window, out var top, out var left, out _, out _) == 0 ? new Point(left, top) : Point.Zero;
    }
}
