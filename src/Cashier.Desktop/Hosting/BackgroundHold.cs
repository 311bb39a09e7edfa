namespace Cashier.Desktop.Hosting;

/// <summary>
/// When the game holds still because nobody is looking: at once while the window is minimised or hidden, and once it
/// has been out of focus for <see cref="SettleFrames"/> frames (time for a level to open its pause dialog and for that
/// to slide in). Held, the world is not stepped and nothing is drawn unless the window system asks for its pixels, so
/// the loop can sleep until the window system has something to say. Back in focus or on screen, it runs again at once.
/// </summary>
public sealed class BackgroundHold
{
    public const int SettleFrames = 60;

    int _unfocused;

    /// <summary>Call once a frame, before the world steps; true when it is to be held this frame.</summary>
    public bool Holds(bool focused, bool minimised)
    {
        _unfocused = focused ? 0 : Math.Min(_unfocused + 1, SettleFrames);
        return minimised || _unfocused >= SettleFrames;
    }
}
