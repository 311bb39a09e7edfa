using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// The keyboard's and the gamepad's pointer: a focus on one control of what is on top, moved by the
/// direction actions (to the nearest control that way) and by Next and Previous (reading order), shown
/// as a ring. Confirm taps it, a press in one frame and the release in the next at its middle, so every
/// tap, carry and drop rule of the pointer holds for keys too. While a piece is carried, the directions
/// move it between the places it can go (touch areas that listen for contacts) and the place it came
/// from, and confirm puts it down. Moving the mouse hides the ring; the next key shows it where it was.
/// </summary>
public sealed class KeyFocus
{
    /// <summary>Controls whose middles are less than this apart in height read as one row.</summary>
    const float RowHeight = 48f;
    const float Invisible = 0.05f;

    readonly World _world;
    readonly PointerInput _input;
    TouchArea? _focused;
    // Where a carried piece is held: a place, or null for the spot it was picked up from.
    TouchArea? _place;
    bool _releaseNext;
    bool _focusedOnce;
    // The focus was put where it is by the screen, not moved there by the player.
    bool _byDefault;
    Vector2 _at;
    // Where the focus was, for the nearest control once it is lost: the focused one, or where a carried piece came from.
    Vector2 _near;

    internal KeyFocus(World world, PointerInput input)
    {
        _world = world;
        _input = input;
    }

    /// <summary>The ring is shown: the last input came from keys or a gamepad.</summary>
    public bool Shown { get; private set; }

    /// <summary>The control the focus is on, if anything on top can be focused.</summary>
    public TouchArea? Focused => _focused;

    /// <summary>The box the ring goes round: the focused control, or the place a carried piece is held over.</summary>
    public bool TryGetRing(out Vector2 centre, out Vector2 half)
    {
        centre = half = Vector2.Zero;
        if (!Shown) return false;
        var area = _input.IsCarrying ? _place ?? _input.PressedArea : _focused;
        if (area is null || !area.IsActiveAndEnabled) return false;
        (centre, half) = area.WorldBox;
        return true;
    }

    internal void Hide() => Shown = false;

    /// <summary>This frame's pointer as the keys make it; false when the host's pointer stands.</summary>
    internal bool Drive(out Vector2 at, out bool down)
    {
        down = false;
        if (_releaseNext)
        {
            _releaseNext = false;
            at = _at;
            return true;
        }
        var justShown = false;
        if (!Shown && AnyFocusAction())
        {
            // The first key only shows the ring where it was; a confirm still taps.
            Shown = true;
            justShown = true;
            TakeMoves();
        }
        at = _at;
        if (!Shown) return false;

        if (_input.IsCarrying && _input.PressedArea is { } carried)
        {
            if (!justShown && Direction(out var action, out var way))
            {
                _place = NextPlace(carried, way);
                _input.Take(action);
            }
            at = _place is { } place ? place.WorldBox.Centre - WorkingEndOffset(carried) : _input.PressPosition;
            _near = _input.PressPosition;
        }
        else
        {
            _place = null;
            if (_focused is null || !Focusable(_focused)) _focused = DefaultFocus();
            // A main button that came after the screen (a level list's newest level, an order's Next) takes a focus the player has not moved.
            else if (_byDefault && !_focused.FocusFirst && MainControl() is { } main) _focused = main;
            if (!justShown && Direction(out var action, out var way) && Nearest(way) is { } next)
            {
                _focused = next;
                _byDefault = false;
                _input.Take(action);
            }
            else if (!justShown && Direction(out action, out _) && ArrowControl(action) is { } arrow)
            {
                // Nothing more that way: the arrow taps its own control (a walk button), the focus staying put.
                _input.Take(action);
                _at = arrow.WorldBox.Centre;
                at = _at;
                down = true;
                _releaseNext = true;
                return true;
            }
            else if (!justShown && _focused is not null && (_input.WasPressed(InputAction.Next) || _input.WasPressed(InputAction.Previous)))
            {
                _focused = InReadingOrder(_focused, _input.WasPressed(InputAction.Next));
                _byDefault = false;
                _input.Take(InputAction.Next);
                _input.Take(InputAction.Previous);
            }
            if (_focused is { } focused) at = _near = focused.WorldBox.Centre;
        }
        if (_input.WasPressed(InputAction.Confirm) && (_input.IsCarrying || _focused is not null))
        {
            _input.Take(InputAction.Confirm);
            down = true;
            _releaseNext = true;
        }
        _at = at;
        return true;
    }

    // The actions that move the focus, and with Confirm, those that show the ring.
    static readonly int Moves = PointerInput.Bits(InputAction.Up, InputAction.Down, InputAction.Left, InputAction.Right, InputAction.Next, InputAction.Previous);
    static readonly int FocusActions = Moves | PointerInput.Bits(InputAction.Confirm);

    void TakeMoves() => _input.TakeAll(Moves);

    bool AnyFocusAction() => _input.AnyPressed(FocusActions);

    bool Direction(out InputAction action, out Vector2 way)
    {
        (action, way) = _input.WasPressed(InputAction.Up) ? (InputAction.Up, Vector2.UnitY)
            : _input.WasPressed(InputAction.Down) ? (InputAction.Down, -Vector2.UnitY)
            : _input.WasPressed(InputAction.Left) ? (InputAction.Left, -Vector2.UnitX)
            : _input.WasPressed(InputAction.Right) ? (InputAction.Right, Vector2.UnitX)
            : (InputAction.Confirm, Vector2.Zero);
        return way != Vector2.Zero;
    }

    /// <summary>
    /// A control a player can see and reach on top, on the canvas, that does something when tapped; a control
    /// an arrow taps (<see cref="TouchArea.ArrowKey"/>) is passed by.
    /// </summary>
    public bool Focusable(TouchArea area) => area.ArrowKey is null && OnTop(area) && DoesSomething(area);

    bool OnTop(TouchArea area)
    {
        if (!area.IsActiveAndEnabled) return false;
        var (centre, half) = area.WorldBox;
        if (half.X <= 0 || half.Y <= 0 || !OnCanvas(centre)) return false;
        if (area.Owner.GetComponent<Widget>() is { } look && look.FinalAlpha < Invisible) return false;
        return _input.HitTest(centre) == area;
    }

    TouchArea? ArrowControl(InputAction arrow)
    {
        foreach (var area in _world.TouchAreaList)
            if (area.ArrowKey == arrow && OnTop(area)) return area;
        return null;
    }

    static bool OnCanvas(Vector2 p) => MathF.Abs(p.X) <= World.CanvasWidth / 2 && MathF.Abs(p.Y) <= World.CanvasHeight / 2;

    // A veil that only stops taps reaching what is under it is not a control.
    static bool DoesSomething(TouchArea area)
    {
        if (area.OnClicked.Count + area.OnPressed.Count + area.OnReleased.Count + area.OnClickedObject.Count > 0) return true;
        var components = area.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled) continue;
            if (c is Drag || c.Clicks || c.Presses) return true;
        }
        return false;
    }

    /// <summary>The screen's main control where it marks one (Play, Yes, Start, Next), else the one nearest the last focus.</summary>
    TouchArea? DefaultFocus()
    {
        if (MainControl() is { } main) return Remember(main);
        TouchArea? nearest = null;
        var best = float.MaxValue;
        foreach (var area in _world.TouchAreaList)
        {
            if (!Focusable(area)) continue;
            var score = _focusedOnce ? Vector2.DistanceSquared(area.WorldBox.Centre, _near) : ReadingKey(area);
            if (score < best)
            {
                best = score;
                nearest = area;
            }
        }
        return Remember(nearest);
    }

    TouchArea? MainControl()
    {
        foreach (var area in _world.TouchAreaList)
            if (area.FocusFirst && Focusable(area)) return area;
        return null;
    }

    TouchArea? Remember(TouchArea? area)
    {
        if (area is not null) _focusedOnce = _byDefault = true;
        return area;
    }

    TouchArea? Nearest(Vector2 way)
    {
        var from = _focused?.WorldBox ?? (_near, Vector2.Zero);
        TouchArea? best = null;
        var bestScore = float.MaxValue;
        foreach (var area in _world.TouchAreaList)
        {
            if (area == _focused || !Focusable(area)) continue;
            var score = Score(from, area.WorldBox, way);
            if (score < bestScore)
            {
                bestScore = score;
                best = area;
            }
        }
        return best;
    }

    // Ahead of the focus that way, the nearest wins; off to the side counts double, but only the gap beside the
    // two boxes: the row just below comes before a control farther down in line, and of a row the one most in line.
    static float Score((Vector2 Centre, Vector2 Half) from, (Vector2 Centre, Vector2 Half) to, Vector2 way)
    {
        var delta = to.Centre - from.Centre;
        var along = Vector2.Dot(delta, way);
        if (along < 1f) return float.MaxValue;
        var side = MathF.Abs(delta.X * way.Y - delta.Y * way.X);
        var halves = MathF.Abs(way.Y) * (from.Half.X + to.Half.X) + MathF.Abs(way.X) * (from.Half.Y + to.Half.Y);
        return along + 2f * MathF.Max(0f, side - halves) + 0.01f * side;
    }

    /// <summary>The control after (or before) this one in reading order, top row first, left to right; round at the end.</summary>
    TouchArea InReadingOrder(TouchArea from, bool forward)
    {
        var key = ReadingKey(from);
        TouchArea? step = null, wrap = null;
        float stepKey = forward ? float.MaxValue : float.MinValue, wrapKey = stepKey;
        foreach (var area in _world.TouchAreaList)
        {
            if (area == from || !Focusable(area)) continue;
            var k = ReadingKey(area);
            if (forward ? k > key && k < stepKey : k < key && k > stepKey)
            {
                stepKey = k;
                step = area;
            }
            if (forward ? k < wrapKey : k > wrapKey)
            {
                wrapKey = k;
                wrap = area;
            }
        }
        return step ?? wrap ?? from;
    }

    static float ReadingKey(TouchArea area)
    {
        var c = area.WorldBox.Centre;
        var row = MathF.Floor((World.CanvasHeight / 2 - c.Y) / RowHeight);
        return row * 4 * World.CanvasWidth + c.X + World.CanvasWidth / 2;
    }

    /// <summary>The nearest place that way from where the carried piece is held; the spot it came from counts as one.</summary>
    TouchArea? NextPlace(TouchArea carried, Vector2 way)
    {
        var spot = (_input.PressPosition, Vector2.Zero);
        var from = _place?.WorldBox ?? spot;
        var best = _place;
        var bestScore = float.MaxValue;
        if (_place is not null && Score(from, spot, way) is var back && back < bestScore)
        {
            bestScore = back;
            best = null;
        }
        foreach (var area in _world.TouchAreaList)
        {
            if (area == _place || !IsPlaceFor(area, carried)) continue;
            var score = Score(from, area.WorldBox, way);
            if (score < bestScore)
            {
                bestScore = score;
                best = area;
            }
        }
        return best;
    }

    static bool IsPlaceFor(TouchArea area, TouchArea carried)
    {
        if (!area.IsActiveAndEnabled || area.Owner.IsWithin(carried.Owner)) return false;
        var (centre, half) = area.WorldBox;
        if (half.X <= 0 || half.Y <= 0 || !OnCanvas(centre)) return false;
        var components = area.Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].HearsContacts && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>
    /// From the pointer to the carried piece's working end: a touch area inside it (the scanner's red zone),
    /// else its own. That end, not the pointer, is what is brought onto a place.
    /// </summary>
    Vector2 WorkingEndOffset(TouchArea carried)
    {
        var end = WorkingEnd(carried.Owner, carried) ?? carried;
        return end.WorldBox.Centre - _input.Position;
    }

    static TouchArea? WorkingEnd(SceneObject obj, TouchArea own)
    {
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (!child.ActiveSelf) continue;
            if (child.GetComponent<TouchArea>() is { IsActiveAndEnabled: true } area && area != own) return area;
            if (WorkingEnd(child, own) is { } inner) return inner;
        }
        return null;
    }
}
