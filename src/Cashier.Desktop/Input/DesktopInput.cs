using Cashier.Desktop.Drawing;
using Cashier.Runtime;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Vector2 = System.Numerics.Vector2;

namespace Cashier.Desktop.Input;

/// <summary>
/// Turns the mouse (or the first finger on a touch screen) into the world's pointer, Escape into the back key,
/// F11 into a request to toggle full screen and F12 into a request to save the frame.
/// </summary>
public sealed class DesktopInput
{
    // Keys come from the window's events, not from polling: a quick tap can go down and up between two frames.
    bool _escapeHeld;
    bool _f11Held;
    bool _f12Held;
    bool _backQueued;
    bool _toggleQueued;
    bool _shotQueued;
    readonly ButtonLatch _clicks = new();
    bool _touchDown;
    Vector2 _touchAt;

    public DesktopInput(GameWindow window, Log log)
    {
        // Buttons likewise: polled once a frame, a quick click or a touchpad tap would be lost.
        SdlMouseWatch.Start(_clicks, log);
        window.KeyDown += (_, e) => OnKey(e.Key, down: true);
        window.KeyUp += (_, e) => OnKey(e.Key, down: false);
    }

    void OnKey(Keys key, bool down)
    {
        // A held key repeats its key-down; only the first one counts.
        if (key == Keys.Escape)
        {
            if (down && !_escapeHeld) _backQueued = true;
            _escapeHeld = down;
        }
        else if (key == Keys.F11)
        {
            if (down && !_f11Held) _toggleQueued = true;
            _f11Held = down;
        }
        else if (key == Keys.F12)
        {
            if (down && !_f12Held) _shotQueued = true;
            _f12Held = down;
        }
    }

    /// <summary>The back key was handed to the world for this frame (the world forgets it when the frame ends).</summary>
    public bool BackThisFrame { get; private set; }

    /// <summary>Hands the world this frame's pointer and back key; says whether full screen should toggle.</summary>
    public bool Read(World world, in Letterbox box)
    {
        BackThisFrame = _backQueued;
        if (_backQueued) world.Input.PressBack();
        var toggle = _toggleQueued;
        _backQueued = _toggleQueued = false;

        if (ReadTouch(box))
        {
            world.Input.SetPointer(_touchAt, _touchDown);
            return toggle;
        }
        var mouse = Mouse.GetState();
        var (down, at) = _clicks.Next(mouse.LeftButton == ButtonState.Pressed, new Vector2(mouse.X, mouse.Y));
        world.Input.SetPointer(box.ToCanvas(at), down);
        return toggle;
    }

    /// <summary>True once after F12 went down: the frame drawn next should be saved.</summary>
    public bool TakeShotRequest()
    {
        var shot = _shotQueued;
        _shotQueued = false;
        return shot;
    }

    /// <summary>True while a finger is down or has just lifted: then touch, not the mouse, is the pointer.</summary>
    bool ReadTouch(in Letterbox box)
    {
        if (!TouchPanel.GetCapabilities().IsConnected) return false;
        var touches = TouchPanel.GetState();
        var wasDown = _touchDown;
        _touchDown = false;
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.State is not (TouchLocationState.Pressed or TouchLocationState.Moved)) continue;
            _touchDown = true;
            _touchAt = box.ToCanvas(new Vector2(t.Position.X, t.Position.Y));
            break;
        }
        return _touchDown || wasDown;
    }
}
