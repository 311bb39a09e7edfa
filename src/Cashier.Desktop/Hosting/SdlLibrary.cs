using System.Runtime.InteropServices;

namespace Cashier.Desktop.Hosting;

/// <summary>The SDL that MonoGame ships and has loaded, for the few calls MonoGame does not make for us.</summary>
static class SdlLibrary
{
    public static bool TryExport(string name, out IntPtr export)
    {
        export = IntPtr.Zero;
        var names = OperatingSystem.IsWindows() ? new[] { "SDL2.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2.so" };
        // The SDL MonoGame ships sits beside its assembly's probing paths.
        var assembly = typeof(Microsoft.Xna.Framework.Game).Assembly;
        foreach (var file in names)
        {
            if (!NativeLibrary.TryLoad(file, assembly, DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out var sdl)) continue;
            if (NativeLibrary.TryGetExport(sdl, name, out export)) return true;
        }
        return false;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int SetEnvironmentCall([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    /// <summary>
    /// Sets a variable in the process's own environment, where SDL reads it (.NET keeps a copy of its own); those read
    /// when SDL starts its video must be set before the first window is made. A value the player set stays.
    /// </summary>
    public static void SetDefaultEnvironment(string name, string value)
    {
        if (TryExport("SDL_setenv", out var export)) Marshal.GetDelegateForFunctionPointer<SetEnvironmentCall>(export)(name, value, 0);
    }
}
