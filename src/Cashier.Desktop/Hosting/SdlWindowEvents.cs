using System.Runtime.InteropServices;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// The window's state as SDL knows it, its word that the window's pixels were lost, and a wait for the next event that
/// leaves the event for MonoGame to take. Where SDL cannot be reached, the window is never minimised and the wait is
/// a short sleep.
/// </summary>
static class SdlWindowEvents
{
    const uint HiddenFlag = 0x8, MinimisedFlag = 0x40;
    const uint WindowEvent = 0x200;
    const byte ExposedEvent = 3;
    // SDL_WindowEvent: type, timestamp, windowID, then the event's kind.
    const int KindOffset = 12;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate uint GetWindowFlags(IntPtr window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int WaitEventTimeout(IntPtr sdlEvent, int milliseconds);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void AddEventWatch(IntPtr filter, IntPtr userData);

    static readonly GetWindowFlags? Flags = Find<GetWindowFlags>("SDL_GetWindowFlags");
    static readonly WaitEventTimeout? Wait = Find<WaitEventTimeout>("SDL_WaitEventTimeout");
    // Kept alive for as long as SDL may call it.
    static readonly EventFilter Watch = OnEvent;
    static int _exposed;

    static SdlWindowEvents()
    {
        if (Find<AddEventWatch>("SDL_AddEventWatch") is { } add) add(Marshal.GetFunctionPointerForDelegate(Watch), IntPtr.Zero);
    }

    public static bool Minimised(IntPtr window) => Flags is { } flags && (flags(window) & (HiddenFlag | MinimisedFlag)) != 0;

    /// <summary>True once after the window system said the window's pixels are to be drawn again.</summary>
    public static bool TakeExposed() => Interlocked.Exchange(ref _exposed, 0) != 0;

    /// <summary>Sleeps until SDL has an event waiting or the time is up; the event stays in the queue.</summary>
    public static void WaitForEvent(int milliseconds)
    {
        if (Wait is { } wait) wait(IntPtr.Zero, milliseconds);
        else Thread.Sleep(Math.Min(milliseconds, 50));
    }

    static int OnEvent(IntPtr userData, IntPtr e)
    {
        if ((uint)Marshal.ReadInt32(e) == WindowEvent && Marshal.ReadByte(e, KindOffset) == ExposedEvent) Volatile.Write(ref _exposed, 1);
        return 1;
    }

    static T? Find<T>(string name) where T : Delegate =>
        SdlLibrary.TryExport(name, out var export) ? Marshal.GetDelegateForFunctionPointer<T>(export) : null;
}
