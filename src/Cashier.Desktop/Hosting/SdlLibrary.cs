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
}
