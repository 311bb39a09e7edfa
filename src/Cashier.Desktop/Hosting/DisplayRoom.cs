using System.Runtime.InteropServices;

namespace Cashier.Desktop.Hosting;

/// <summary>The room the desktop leaves windows on the window's display: the screen less its panels, as SDL reads it.</summary>
static class DisplayRoom
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int GetWindowDisplayIndex(IntPtr window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int GetDisplayUsableBounds(int display, IntPtr rect);

    /// <summary>The display's whole size where SDL cannot say.</summary>
    public static (int Width, int Height) Of(IntPtr window, int displayWidth, int displayHeight)
    {
        if (!SdlLibrary.TryExport("SDL_GetWindowDisplayIndex", out var index) || !SdlLibrary.TryExport("SDL_GetDisplayUsableBounds", out var bounds))
            return (displayWidth, displayHeight);
        var display = Marshal.GetDelegateForFunctionPointer<GetWindowDisplayIndex>(index)(window);
        // SDL_Rect: x, y, w, h.
        var rect = Marshal.AllocHGlobal(4 * sizeof(int));
        try
        {
            if (display < 0 || Marshal.GetDelegateForFunctionPointer<GetDisplayUsableBounds>(bounds)(display, rect) != 0) return (displayWidth, displayHeight);
            var (width, height) = (Marshal.ReadInt32(rect, 8), Marshal.ReadInt32(rect, 12));
            return width > 0 && height > 0 ? (width, height) : (displayWidth, displayHeight);
        }
        finally
        {
            Marshal.FreeHGlobal(rect);
        }
    }
}
