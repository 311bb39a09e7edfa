using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// The X display going away under the game. When the connection ends (a logout, the X server stopped, xkill)
/// Xlib calls its I/O error handler and then ends the process, so the handler runs the game's last save first.
/// When another program destroys the window, X answers the game's next use of it with BadWindow or BadDrawable,
/// which Xlib's default handler also ends the process on: the game then closes as its close button does, and
/// saves. Any other X error still ends the game as before, but saved first.
/// </summary>
static unsafe class DisplayLoss
{
    const byte BadWindow = 3, BadDrawable = 9;
    // XErrorEvent: type, display, resource id, serial, then the error code.
    const int ResourceOffset = 16, CodeOffset = 32;
    const string X11 = "libX11.so.6";

    static Action? s_lastSave;
    static Action? s_windowGone;
    static nuint s_window;
    static delegate* unmanaged<IntPtr, IntPtr, int> s_previous;
    static bool s_saved;
    static bool s_installed;

    /// <summary>
    /// Before SDL opens the display: SDL puts its own error handler in front and hands on to the one it found,
    /// and puts that one back when it closes the display, when a destroyed window's last error still arrives.
    /// </summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || s_installed) return;
        try
        {
            XSetIOErrorHandler(&OnConnectionLost);
            s_previous = XSetErrorHandler(&OnError);
            s_installed = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// From the window's first frame on. <paramref name="lastSave"/> must not touch the display: it runs when
    /// there is none. <paramref name="windowGone"/> runs inside Xlib: it should only ask the game to end.
    /// </summary>
    public static void Watch(IntPtr sdlWindow, Action lastSave, Action windowGone)
    {
        if (!OperatingSystem.IsLinux() || !SdlWindowInfo.TryX11Window(sdlWindow, out var window)) return;
        (s_lastSave, s_windowGone, s_window, s_saved) = (lastSave, windowGone, window, false);
    }

    static void SaveOnce()
    {
        if (s_saved) return;
        s_saved = true;
        try { s_lastSave?.Invoke(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnConnectionLost(IntPtr display)
    {
        SaveOnce();
        // Xlib ends the process when this returns.
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(IntPtr display, IntPtr error)
    {
        var code = Marshal.ReadByte(error, CodeOffset);
        var resource = (nuint)Marshal.ReadIntPtr(error, ResourceOffset);
        if (code is BadWindow or BadDrawable && resource == s_window)
        {
            s_windowGone?.Invoke();
            return 0;
        }
        SaveOnce();
        return s_previous is null ? 0 : s_previous(display, error);
    }

    [DllImport(X11)] static extern delegate* unmanaged<IntPtr, int> XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);
    [DllImport(X11)] static extern delegate* unmanaged<IntPtr, IntPtr, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler);
}
