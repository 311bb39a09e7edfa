using Cashier.Desktop.Drawing;
using Cashier.Runtime;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Vector2 = System.Numerics.Vector2;

namespace Cashier.Desktop.Input;

/// <summary>
/// Turns the mouse (or the first finger on a touch screen) into the world's pointer; the keys (arrows, Tab and
/// Shift+Tab, Enter and Space, Escape, P) and the first gamepad into the world's actions; F11 into a request to
/// toggle full screen and F12 into a request to save the frame.
/// </summary>
public sealed class DesktopInput
{
    // Keys come from the window's events, not from polling: a quick tap can go down and up between two frames.
    readonly HashSet<Keys> _held = [];
    readonly List<InputAction> _queued = [];
    readonly GamepadActions _gamepad = new();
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
        if (!down)
        {
            _held.Remove(key);
            return;
        }
        // A held key repeats its key-down: the focus moves on, but a confirm, a back or a toggle counts once.
        var first = _held.Add(key);
        if (KeyMap.Moves(key, Shifted) is { } move) _queued.Add(move);
        else if (!first) return;
        else if (KeyMap.Action(key) is { } action) _queued.Add(action);
        else if (key == Keys.F11) _toggleQueued = true;
        else if (key == Keys.F12) _shotQueued = true;
    }

    bool Shifted => _held.Contains(Keys.LeftShift) || _held.Contains(Keys.RightShift);

    /// <summary>The pointer the world was handed for this frame, before the keys had their say.</summary>
    public Vector2 PointerThisFrame { get; private set; }
    public bool DownThisFrame { get; private set; }

    /// <summary>The actions handed to the world for this frame, one bit each (the world forgets them when the frame ends).</summary>
    public int ActionsThisFrame { get; private set; }

    /// <summary>Hands the world this frame's pointer and actions; says whether full screen should toggle.</summary>
    public bool Read(World world, in Letterbox box)
    {
        var actions = 0;
        foreach (var action in _queued) actions |= 1 << (int)action;
        var pad = _gamepad.Read(GamePad.GetState(PlayerIndex.One));
        for (var i = 0; i < pad.Count; i++) actions |= 1 << (int)pad[i];
        _queued.Clear();
        ActionsThisFrame = actions;
        Press(world, actions);
        var toggle = _toggleQueued;
        _toggleQueued = false;

        if (ReadTouch(box)) SetPointer(world, _touchAt, _touchDown);
        else
        {
            var mouse = Mouse.GetState();
            var (down, at) = _clicks.Next(mouse.LeftButton == ButtonState.Pressed, new Vector2(mouse.X, mouse.Y));
            SetPointer(world, box.ToCanvas(at), down);
        }
        return toggle;
    }

    /// <summary>Presses the actions of a bit set, as <see cref="ActionsThisFrame"/> holds them.</summary>
    public static void Press(World world, int actions)
    {
        for (var bit = 0; actions >> bit != 0; bit++)
            if (((actions >> bit) & 1) != 0) world.Input.Press((InputAction)bit);
    }

    void SetPointer(World world, Vector2 at, bool down)
    {
        PointerThisFrame = at;
        DownThisFrame = down;
        world.Input.SetPointer(at, down);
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
