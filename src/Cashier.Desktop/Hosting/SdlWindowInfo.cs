using System.Runtime.InteropServices;

namespace Cashier.Desktop.Hosting;

/// <summary>The X window behind SDL's window, from SDL_GetWindowWMInfo.</summary>
static class SdlWindowInfo
{
    const int X11Subsystem = 2;
    // SDL_SysWMinfo: the version (3 bytes), the subsystem at 4, then for X11 the display at 8 and the window at 16.
    const int SubsystemOffset = 4, WindowOffset = 16, InfoSize = 128;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void GetVersion(IntPtr version);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int GetWindowInfo(IntPtr window, IntPtr info);

    public static bool TryX11Window(IntPtr window, out nuint x11Window)
    {
        x11Window = 0;
        if (!SdlLibrary.TryExport("SDL_GetVersion", out var version) || !SdlLibrary.TryExport("SDL_GetWindowWMInfo", out var get)) return false;
        var info = Marshal.AllocHGlobal(InfoSize);
        try
        {
            for (var i = 0; i < InfoSize; i++) Marshal.WriteByte(info, i, 0);
            // SDL fills in only what the version asked for knows.
            Marshal.GetDelegateForFunctionPointer<GetVersion>(version)(info);
            if (Marshal.GetDelegateForFunctionPointer<GetWindowInfo>(get)(window, info) == 0) return false;
            if (Marshal.ReadInt32(info, SubsystemOffset) != X11Subsystem) return false;
            x11Window = (nuint)Marshal.ReadIntPtr(info, WindowOffset);
            return x11Window != 0;
        }
        finally
        {
            Marshal.FreeHGlobal(info);
        }
    }
}
