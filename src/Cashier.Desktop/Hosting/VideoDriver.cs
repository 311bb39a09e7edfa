using System.Reflection;
using System.Runtime.InteropServices;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// Asks the SDL that MonoGame ships which video driver it would use. SDL quietly falls back to an invisible
/// offscreen driver when there is no display, so the window would open nowhere; this tells that case apart.
/// </summary>
public static partial class VideoDriver
{
    const uint InitVideo = 0x20;
    const string Sdl = "SDL2";
    static readonly string[] Invisible = ["offscreen", "dummy", "evdev"];

    static VideoDriver() => NativeLibrary.SetDllImportResolver(typeof(VideoDriver).Assembly, Resolve);

    /// <summary>The name of a driver that shows windows on a screen, or null (with the reason) when there is none.</summary>
    public static string? FindVisible(out string reason)
    {
        try
        {
            if (OperatingSystem.IsLinux() && !PickLinuxDriver(out reason)) return null;
            if (SDL_Init(InitVideo) != 0)
            {
                reason = Marshal.PtrToStringUTF8(SDL_GetError()) ?? "SDL could not start its video";
                return null;
            }
            var name = Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());
            SDL_QuitSubSystem(InitVideo);
            if (string.IsNullOrEmpty(name) || Invisible.Contains(name, StringComparer.OrdinalIgnoreCase))
            {
                reason = $"only the invisible '{name}' video driver is available";
                return null;
            }
            reason = "";
            return name;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = $"SDL could not be loaded ({e.Message})";
            return null;
        }
    }

    /// <summary>
    /// With no display named at all there is nothing to ask. With only X named, SDL is kept to X: its
    /// Wayland probe would print to the terminal, and a dead X display should fail, not go offscreen.
    /// </summary>
    static bool PickLinuxDriver(out string reason)
    {
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        reason = "";
        if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland))
        {
            reason = "neither DISPLAY nor WAYLAND_DISPLAY is set";
            return false;
        }
        if (string.IsNullOrEmpty(wayland) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
            SDL_SetHint("SDL_VIDEODRIVER", "x11");
        return true;
    }

    // MonoGame ships SDL under its platform name; map the one import name onto it.
    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Sdl) return IntPtr.Zero;
        var candidates = OperatingSystem.IsWindows() ? new[] { "SDL2.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2.so" };
        foreach (var candidate in candidates)
            if (NativeLibrary.TryLoad(candidate, assembly, path, out var handle)) return handle;
        return IntPtr.Zero;
    }

    [DllImport(Sdl)] static extern int SDL_Init(uint flags);
    [DllImport(Sdl)] static extern void SDL_QuitSubSystem(uint flags);
    [DllImport(Sdl)] static extern IntPtr SDL_GetCurrentVideoDriver();
    [DllImport(Sdl)] static extern IntPtr SDL_GetError();
    [DllImport(Sdl)] static extern bool SDL_SetHint([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);
}
