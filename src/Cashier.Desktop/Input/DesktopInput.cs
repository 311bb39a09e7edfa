using Cashier.Desktop.Drawing;
using Cashier.Runtime;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Vector2 = System.Numerics.Vector2;

namespace Cashier.Desktop.Input;

/// <summary>
/// Turns the mouse (or the first finger on a touch screen) into the world's pointer, Escape into the back key,
/// and F11 into a request to toggle full screen.
/// </summary>
public sealed class DesktopInput
{
    KeyboardState _lastKeys;
    bool _touchDown;
    Vector2 _touchAt;

    /// <summary>Reads the devices and hands the world this frame's pointer; says whether F11 went down.</summary>
    public bool Read(World world, in Letterbox box, bool windowActive)
    {
        var keys = Keyboard.GetState();
        if (windowActive && WentDown(keys, Keys.Escape)) world.Input.PressBack();
        var toggleFullScreen = windowActive && WentDown(keys, Keys.F11);
        _lastKeys = keys;

        if (ReadTouch(box))
        {
            world.Input.SetPointer(_touchAt, _touchDown);
            return toggleFullScreen;
        }
        var mouse = Mouse.GetState();
        var down = windowActive && mouse.LeftButton == ButtonState.Pressed;
        world.Input.SetPointer(box.ToCanvas(new Vector2(mouse.X, mouse.Y)), down);
        return toggleFullScreen;
    }

    bool WentDown(KeyboardState keys, Keys key) => keys.IsKeyDown(key) && !_lastKeys.IsKeyDown(key);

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
