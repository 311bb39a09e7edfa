namespace Cashier.Desktop.Drawing;

/// <summary>
/// What the window shows, as the looks of the frame last drawn: a frame that would look the same need not be
/// drawn, though one is drawn at least every <see cref="RefreshFrames"/> frames, in case the window's pixels were
/// lost (another window passed over it on a desktop without a compositor).
/// </summary>
public sealed class ShownFrame
{
    public const int RefreshFrames = 30;

    ulong _shown;
    bool _any;
    int _skipped;

    /// <summary>Call once a frame with the frame's looks; false when it can be left as it is on screen.</summary>
    public bool NeedsDrawing(ulong looks)
    {
        if (_any && looks == _shown && _skipped < RefreshFrames)
        {
            _skipped++;
            return false;
        }
        return true;
    }

    public void Drawn(ulong looks)
    {
        _shown = looks;
        _any = true;
        _skipped = 0;
    }
}
