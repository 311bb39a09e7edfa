using System.Runtime.InteropServices;
using Cashier.Desktop.Tests.Window;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cashier.Desktop.Tests.Drawing;

/// <summary>
/// A real graphics device in the test process: a small window on the virtual screen, made and used on the
/// test's own thread, for checks that read pixels back from textures.
/// </summary>
public sealed class GlWindow : IDisposable
{
    readonly Microsoft.Xna.Framework.Game _game;

    public GlWindow(VirtualScreen screen)
    {
        // SDL reads the display from the process's own environment, which .NET does not write.
        _ = setenv("DISPLAY", screen.Display, 1);
        _ = setenv("SDL_VIDEODRIVER", "x11", 1);
        _game = new Microsoft.Xna.Framework.Game();
        _ = new GraphicsDeviceManager(_game) { PreferredBackBufferWidth = 64, PreferredBackBufferHeight = 64 };
        _game.RunOneFrame();
    }

    public GraphicsDevice Device => _game.GraphicsDevice;

    public void Dispose() => _game.Dispose();

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
