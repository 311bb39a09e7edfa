using System.Runtime.InteropServices;
using Cashier.Runtime;
using Vector2 = System.Numerics.Vector2;

namespace Cashier.Desktop.Input;

/// <summary>
/// Watches SDL's event queue for left-button presses, releases and moves as they arrive, instead of polling
/// the mouse once a frame, and hands them to a <see cref="ButtonLatch"/>. Polled, a quick click is lost, and
/// the position MonoGame reports can stay where the button went down while it is held.
/// </summary>
public static class SdlMouseWatch
{
    const uint MouseMotion = 0x400;
    const uint MouseButtonDown = 0x401;
    const uint MouseButtonUp = 0x402;
    const byte LeftButton = 1;
    // Presses SDL makes up from touches: the touch panel reports those itself.
    const uint TouchMouseId = uint.MaxValue;

    // Offsets in SDL_MouseButtonEvent: type, timestamp, windowID, which, button, state, clicks, padding, x, y;
    // SDL_MouseMotionEvent has its x and y at the same places (after a 32-bit button state).
    const int WhichOffset = 12;
    const int ButtonOffset = 16;
    const int XOffset = 20;
    const int YOffset = 24;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void AddEventWatch(IntPtr filter, IntPtr userData);

    // Kept alive for as long as SDL may call it.
    static EventFilter? _filter;
    static ButtonLatch? _latch;

    /// <summary>Starts feeding <paramref name="latch"/>; false (with one log line) where SDL cannot be reached.</summary>
    public static bool Start(ButtonLatch latch, Log log)
    {
        if (_filter is not null)
        {
            _latch = latch;
            return true;
        }
        if (!TryFindAddEventWatch(out var add))
        {
            log.Warning("Mouse clicks are read once a frame: SDL's event watch is not available.");
            return false;
        }
        _latch = latch;
        _filter = OnEvent;
        add(Marshal.GetFunctionPointerForDelegate(_filter), IntPtr.Zero);
        return true;
    }

    static int OnEvent(IntPtr userData, IntPtr e)
    {
        var type = (uint)Marshal.ReadInt32(e);
        if (type == MouseMotion)
        {
            if ((uint)Marshal.ReadInt32(e, WhichOffset) != TouchMouseId)
                _latch?.Moved(new Vector2(Marshal.ReadInt32(e, XOffset), Marshal.ReadInt32(e, YOffset)));
            return 1;
        }
        if (type is not (MouseButtonDown or MouseButtonUp)) return 1;
        if ((uint)Marshal.ReadInt32(e, WhichOffset) == TouchMouseId || Marshal.ReadByte(e, ButtonOffset) != LeftButton) return 1;
        _latch?.Record(type == MouseButtonDown, new Vector2(Marshal.ReadInt32(e, XOffset), Marshal.ReadInt32(e, YOffset)));
        return 1;
    }

    static bool TryFindAddEventWatch(out AddEventWatch add)
    {
        add = null!;
        if (!Hosting.SdlLibrary.TryExport("SDL_AddEventWatch", out var export)) return false;
        add = Marshal.GetDelegateForFunctionPointer<AddEventWatch>(export);
        return true;
    }
}
