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

    public static WindowPlacement First => new(int.MinValue, int.MinValue, 1280, 720, false);

    public static WindowPlacement Load(IProgressStore settings, int displayWidth, int displayHeight)
    {
        var fullScreen = settings.GetInt(FullScreenKey) == 1;
        if (!settings.HasKey(WidthKey) || !settings.HasKey(HeightKey)) return First with { FullScreen = fullScreen };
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
