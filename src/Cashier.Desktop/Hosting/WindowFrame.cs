using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Cashier.Desktop.Hosting;

/// <summary>The window manager's frame round the window, as SDL knows it.</summary>
static class WindowFrame
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int GetBordersSize(IntPtr window, out int top, out int left, out int bottom, out int right);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void PumpEvents();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void GetSize(IntPtr window, out int width, out int height);

    /// <summary>The frame's left and top widths; nothing where SDL or the window manager does not tell.</summary>
    public static Point TopLeft(IntPtr window)
    {
        if (!SdlLibrary.TryExport("SDL_GetWindowBordersSize", out var export)) return Point.Zero;
        var get = Marshal.GetDelegateForFunctionPointer<GetBordersSize>(export);
        return get(window, out var top, out var left, out _, out _) == 0 ? new Point(left, top) : Point.Zero;
    }

    /// <summary>
    /// The window's size as the window system has it now, with the events not yet read taken in: a resize just
    /// before the game is told to quit has not reached the frame loop, and the size that loop knows is the old one.
    /// </summary>
    public static bool TryCurrentSize(IntPtr window, out Point size)
    {
        size = Point.Zero;
        if (!SdlLibrary.TryExport("SDL_PumpEvents", out var pump) || !SdlLibrary.TryExport("SDL_GetWindowSize", out var get)) return false;
        Marshal.GetDelegateForFunctionPointer<PumpEvents>(pump)();
        Marshal.GetDelegateForFunctionPointer<GetSize>(get)(window, out var width, out var height);
        size = new Point(width, height);
        return width > 0 && height > 0;
    }
}
