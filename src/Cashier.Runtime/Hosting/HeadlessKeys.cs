using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// The headless host played as with a keyboard or a gamepad: the player looks at the ring and presses
/// the arrows towards what they want, Tab round when no arrow gets there, and confirm.
/// </summary>
public sealed partial class HeadlessHost
{
    const int MostPresses = 60;

    /// <summary>Plays by actions alone: a tap, a drag or a carry onto an object goes through the key focus, and any use of the pointer throws.</summary>
    public bool KeysOnly { get; set; }

    KeyFocus Focus => World.Input.Focus;

    void NoPointer()
    {
        if (KeysOnly) throw new InvalidOperationException("This play has no pointer: reach it with the keys instead.");
    }

    /// <summary>Moves the key focus onto the object's touch area, which must be on top, with the arrows or else Tab.</summary>
    public void FocusOn(SceneObject target)
    {
        var goal = Reachable(target);
        // The first key only shows the ring.
        if (!Focus.Shown) Press(InputAction.Next);
        for (var presses = 0; Focus.Focused != goal; presses++)
        {
            if (presses == MostPresses)
                throw new InvalidOperationException($"The keys did not reach '{target.Name}' in {MostPresses} presses (the focus is on '{Focus.Focused?.Owner.Name}').");
            var from = Focus.Focused;
            if (from is not null && presses < MostPresses / 2 && Towards(from.WorldBox.Centre, goal.WorldBox.Centre) is var (first, second))
            {
                Press(first);
                if (Focus.Focused != from) continue;
                Press(second);
                if (Focus.Focused != from) continue;
            }
            Press(InputAction.Next);
        }
    }

    /// <summary>Focuses the object and confirms: a tap on it, pressed and released over two frames.</summary>
    public void KeyTap(SceneObject target)
    {
        FocusOn(target);
        Press(InputAction.Confirm);
        Frame();
    }

    /// <summary>Picks the object up with confirm, steers it with the arrows onto <paramref name="place"/>'s touch area and puts it down there.</summary>
    public void KeyCarry(SceneObject target, SceneObject place)
    {
        var goal = place.GetComponent<TouchArea>() ?? throw new InvalidOperationException($"'{place.Name}' has no touch area to put anything on.");
        KeyTap(target);
        if (!World.Input.IsCarrying) throw new InvalidOperationException($"Confirm on '{target.Name}' did not pick it up.");
        // A place may take the piece as soon as it is over it, as it would from a finger.
        for (var presses = 0; World.Input.IsCarrying && !RingIsOn(goal); presses++)
        {
            if (presses == MostPresses || !Focus.TryGetRing(out var at, out _))
                throw new InvalidOperationException($"The arrows did not bring '{target.Name}' onto '{place.Name}'.");
            var (first, second) = Towards(at, goal.WorldBox.Centre);
            if (!Steer(first, at)) Steer(second, at);
        }
        if (!World.Input.IsCarrying) return;
        Press(InputAction.Confirm);
        Frame();
    }

    bool Steer(InputAction action, Vector2 from)
    {
        Press(action);
        return Focus.TryGetRing(out var at, out _) && at != from;
    }

    bool RingIsOn(TouchArea goal) => Focus.TryGetRing(out var centre, out var half) && (centre, half) == goal.WorldBox;

    // The arrow that goes most of the way there, and the other one.
    static (InputAction, InputAction) Towards(Vector2 from, Vector2 to)
    {
        var d = to - from;
        var across = d.X >= 0 ? InputAction.Right : InputAction.Left;
        var upDown = d.Y >= 0 ? InputAction.Up : InputAction.Down;
        return MathF.Abs(d.X) >= MathF.Abs(d.Y) ? (across, upDown) : (upDown, across);
    }

    TouchArea Reachable(SceneObject target)
    {
        Touchable(target);
        var area = target.GetComponent<TouchArea>()!;
        if (!Focus.Focusable(area)) throw new InvalidOperationException($"'{target.Name}' is on top but the keys cannot focus it.");
        return area;
    }
}
