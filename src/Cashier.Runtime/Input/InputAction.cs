namespace Cashier.Runtime;

/// <summary>
/// What a player asks for, whatever the device: the desktop host maps keys and gamepad buttons onto
/// these, the headless host presses them directly. Screens ask for actions, never for keys.
/// </summary>
public enum InputAction
{
    Confirm,
    Back,
    Up,
    Down,
    Left,
    Right,
    /// <summary>The next control in reading order (Tab).</summary>
    Next,
    /// <summary>The control before in reading order (Shift+Tab).</summary>
    Previous,
    /// <summary>Pause or resume a running level (the gamepad's Start).</summary>
    Pause,
}
