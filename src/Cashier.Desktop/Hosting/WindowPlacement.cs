using Cashier.Runtime;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// The window's size, place and full screen, kept in the settings when the game closes and taken up at
/// the next start, made safe for the display it starts on (a monitor unplugged, a smaller screen).
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string XKey = "WindowX", YKey = "WindowY", WidthKey = "WindowWidth", HeightKey = "WindowHeight", FullScreenKey = "FullScreen";
    public const int MinWidth = 320, MinHeight = 180;
    /// <summary>How much of the window's top must be on the display for the player to take hold of it.</summary>
    public const int Grip = 64;

    /// <summary>No place of its own: the system places the window.</summary>
    public bool Placed => X != int.MinValue && Y != int.MinValue;

    /// <summary>How much of the room on the screen a first window takes at the most, each way.</summary>
    public const float FirstShare = 0.8f;

    /// <summary>
    /// The first window, before any is kept, placed by the system: the largest 16:9 size within
    /// <see cref="FirstShare"/> of the room the desktop leaves windows (the screen less its panels), in the
    /// screen's own pixels, so it takes the same share at any density; never smaller than the canvas's own size
    /// (1280 x 720) where the room holds that, so no picture or text is drawn below the size it was made for.
    /// </summary>
    public static WindowPlacement First(int roomWidth, int roomHeight)
    {
        // The canvas's shape (16 x 9) in whole steps, so the window is that shape to the pixel.
        const int Across = 16, Down = 9;
        var steps = (int)MathF.Min(roomWidth * FirstShare / Across, roomHeight * FirstShare / Down);
        var (width, height) = (steps * Across, steps * Down);
        var (canvasWidth, canvasHeight) = ((int)World.CanvasWidth, (int)World.CanvasHeight);
        if (width < canvasWidth && roomWidth >= canvasWidth && roomHeight >= canvasHeight) (width, height) = (canvasWidth, canvasHeight);
        return new(int.MinValue, int.MinValue, Math.Max(width, MinWidth), Math.Max(height, MinHeight), false);
    }

    /// <summary>The kept window made safe for this display; the first window for the room the desktop leaves windows when none is kept.</summary>
    public static WindowPlacement Load(IProgressStore settings, int displayWidth, int displayHeight, int roomWidth, int roomHeight)
    {
        var fullScreen = settings.GetInt(FullScreenKey) == 1;
        if (!settings.HasKey(WidthKey) || !settings.HasKey(HeightKey)) return First(roomWidth, roomHeight) with { FullScreen = fullScreen };
        var width = Math.Clamp(settings.GetInt(WidthKey), MinWidth, Math.Max(MinWidth, displayWidth));
        var height = Math.Clamp(settings.GetInt(HeightKey), MinHeight, Math.Max(MinHeight, displayHeight));
        if (!settings.HasKey(XKey) || !settings.HasKey(YKey)) return new(int.MinValue, int.MinValue, width, height, fullScreen);
        var x = settings.GetInt(XKey);
        var y = settings.GetInt(YKey);
        var reachable = x <= displayWidth - Grip && x + width >= Grip && y >= 0 && y <= displayHeight - Grip;
        return reachable ? new(x, y, width, height, fullScreen) : new(int.MinValue, int.MinValue, width, height, fullScreen);
    }

    public void Save(IProgressStore settings)
    {
        settings.SetInt(WidthKey, Width);
        settings.SetInt(HeightKey, Height);
        settings.SetInt(FullScreenKey, FullScreen ? 1 : 0);
        if (Placed)
        {
            settings.SetInt(XKey, X);
            settings.SetInt(YKey, Y);
        }
        settings.Flush();
    }
}
