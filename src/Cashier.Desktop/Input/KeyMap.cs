using Cashier.Runtime;
using Microsoft.Xna.Framework.Input;

namespace Cashier.Desktop.Input;

/// <summary>Which key asks for which action.</summary>
public static class KeyMap
{
    /// <summary>The keys that move the focus; held, they move it on.</summary>
    public static InputAction? Moves(Keys key, bool shifted) => key switch
    {
        Keys.Up => InputAction.Up,
        Keys.Down => InputAction.Down,
        Keys.Left => InputAction.Left,
        Keys.Right => InputAction.Right,
        Keys.Tab => shifted ? InputAction.Previous : InputAction.Next,
        _ => null,
    };

    /// <summary>The keys that count once however long they are held.</summary>
    public static InputAction? Action(Keys key) => key switch
    {
        Keys.Enter or Keys.Space => InputAction.Confirm,
        Keys.Escape => InputAction.Back,
        Keys.P => InputAction.Pause,
        _ => null,
    };
}
