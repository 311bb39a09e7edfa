/*
 * Builds gamepad states from short spellings and feeds them, frame by frame, to a GamepadActions
 * to check that a held button or stick acts once per push. Pad is internal because the play tests
 * hold buttons with it too.
 */
using Cashier.Desktop.Input;
using Microsoft.Xna.Framework.Input;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cashier.Desktop.Tests.Input;

public sealed class GamepadActionsTests
{
    /// <summary>A pad state from a short spelling: "A", "B", "Start", "up"... for the d-pad, "stick:x,y" for the left stick.</summary>
    internal static GamePadState Pad(string held)
    {
        Buttons buttons = 0;
        var dpad = new ButtonState[4];
        var stick = XnaVector2.Zero;
        // An empty spelling has no parts and gives a pad with nothing held.
        foreach (var part in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part.StartsWith("stick:", StringComparison.Ordinal))
            {
                // The invariant culture keeps "0.9" readable where the decimal sign is a comma.
                var xy = part[6..].Split(',');
                stick = new XnaVector2(float.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture));
            }
            else if (Array.IndexOf(Directions, part) is var d and >= 0) dpad[d] = ButtonState.Pressed;
            else buttons |= Enum.Parse<Buttons>(part);
        }
        return new GamePadState(new GamePadThumbSticks(stick, XnaVector2.Zero), new GamePadTriggers(0, 0),
            new GamePadButtons(buttons), new GamePadDPad(dpad[0], dpad[1], dpad[2], dpad[3]));
    }

    /// <summary>
    /// An index here is also the index into dpad, whose entries go to GamePadDPad in this order;
    /// reordering would swap directions.
    /// </summary>
    static readonly string[] Directions = ["up", "down", "left", "right"];

    /// <summary>Frames of held buttons, separated by "|"; the actions each frame gives.</summary>
    [Theory]
    [InlineData("A|A|", "Confirm||")]
    [InlineData("B|Start", "Back|Pause")]
    [InlineData("up|down|left|right", "Up|Down|Left|Right")]
    [InlineData("A B", "Confirm,Back")]
    [InlineData("stick:0.9,0|stick:0.4,0|stick:0.9,0|stick:0.1,0|stick:0.9,0", "Right||||Right")]
    [InlineData("stick:0,0.8|stick:0,-0.8|stick:-0.6,0", "Up|Down|Left")]
    [InlineData("stick:0.2,0.2|right|right", "|Right|")]
    public void Each_button_and_push_of_the_stick_counts_once(string frames, string actions)
    {
        // One reader serves all frames, as it must remember what was held: a stick easing from 0.9
        // to 0.4 has not let go, but at 0.1 it has.
        var pad = new GamepadActions();
        var seen = frames.Split('|').Select(f => string.Join(",", pad.Read(Pad(f)))).ToArray();
        Assert.Equal(actions, string.Join("|", seen));
    }
}
