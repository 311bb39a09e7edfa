using Cashier.Runtime;
using Microsoft.Xna.Framework.Input;

namespace Cashier.Desktop.Input;

/// <summary>
/// A gamepad, read once a frame, turned into the game's actions: the d-pad and the left stick move the
/// focus, A confirms, B goes back, Start pauses. A button or a direction counts once as it goes down;
/// the stick counts when pushed past half way and again only after it came back near the middle.
/// </summary>
public sealed class GamepadActions
{
    const float StickOn = 0.5f, StickOff = 0.3f;

    readonly List<InputAction> _pressed = [];
    GamePadState _last;
    // The stick's direction as last counted (-1, 0 or 1 on each axis).
    int _stickX, _stickY;

    /// <summary>The actions that went down since the last reading, in a list kept from frame to frame.</summary>
    public IReadOnlyList<InputAction> Read(GamePadState now)
    {
        _pressed.Clear();
        if (!now.IsConnected)
        {
            _last = now;
            _stickX = _stickY = 0;
            return _pressed;
        }
        Went(now.Buttons.A, _last.Buttons.A, InputAction.Confirm);
        Went(now.Buttons.B, _last.Buttons.B, InputAction.Back);
        Went(now.Buttons.Start, _last.Buttons.Start, InputAction.Pause);
        Went(now.DPad.Up, _last.DPad.Up, InputAction.Up);
        Went(now.DPad.Down, _last.DPad.Down, InputAction.Down);
        Went(now.DPad.Left, _last.DPad.Left, InputAction.Left);
        Went(now.DPad.Right, _last.DPad.Right, InputAction.Right);
        var stick = now.ThumbSticks.Left;
        _stickX = Axis(stick.X, _stickX, InputAction.Right, InputAction.Left);
        // The stick's y is up, as the canvas's.
        _stickY = Axis(stick.Y, _stickY, InputAction.Up, InputAction.Down);
        _last = now;
        return _pressed;
    }

    void Went(ButtonState now, ButtonState before, InputAction action)
    {
        if (now == ButtonState.Pressed && before != ButtonState.Pressed) _pressed.Add(action);
    }

    int Axis(float value, int counted, InputAction positive, InputAction negative)
    {
        var pushed = value >= StickOn ? 1 : value <= -StickOn ? -1 : MathF.Abs(value) < StickOff ? 0 : counted;
        if (pushed != 0 && pushed != counted) _pressed.Add(pushed > 0 ? positive : negative);
        return pushed;
    }
}
