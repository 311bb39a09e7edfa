using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// The finger and the back key. The host reports the pointer before each step; the world turns it
/// into presses, drags, releases and clicks on the top-most enabled touch area under the pointer.
/// A click on a draggable object without a tap of its own carries it instead: the pointer takes it
/// along with no button held, and the next click puts it down. What it is dropped on sees the same
/// press, moves and release as for a held drag, so every drop rule holds for both.
/// </summary>
public sealed class PointerInput
{
    /// <summary>Farther than this (canvas units) between press and release, and it is a drag, not a click.</summary>
    public const float ClickSlop = 12f;

    readonly World _world;
    Vector2 _position;
    bool _down;
    bool _wasDown;
    bool _backQueued;
    Vector2 _pressPosition;
    Vector3 _grabOffset;
    TouchArea? _pressed;
    bool _carrying;
    bool _puttingDown;

    internal PointerInput(World world) => _world = world;

    public Vector2 Position => _position;
    public bool IsDown => _down;
    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }
    /// <summary>The object whose touch area is held, or carried by a click, if any.</summary>
    public SceneObject? Pressed => _pressed?.HasOwner == true ? _pressed.Owner : null;
    /// <summary>The top-most enabled touch area under the pointer this frame, pressed or not.</summary>
    public TouchArea? Hovered { get; private set; }
    /// <summary>The held object was picked up by a click and follows the pointer with the button up.</summary>
    public bool IsCarrying => _carrying;

    /// <summary>Where the pointer is, in canvas units (origin at the centre, y up), and whether it is down.</summary>
    public void SetPointer(Vector2 position, bool down)
    {
        _position = position;
        _down = down;
    }

    public void PressBack() => _backQueued = true;

    /// <summary>Takes this frame's back key: behaviours updated after the caller see none. True when it went down.</summary>
    public bool TakeBack()
    {
        var pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    /// <summary>The top-most enabled touch area under the point on an active object, if any.</summary>
    public TouchArea? HitTest(Vector2 point)
    {
        TouchArea? best = null;
        long bestKey = long.MinValue;
        foreach (var area in _world.TouchAreaList)
        {
            if (!area.IsActiveAndEnabled || !area.Contains(point)) continue;
            var key = area.TouchKey;
            if (best is null || key >= bestKey)
            {
                best = area;
                bestKey = key;
            }
        }
        return best;
    }

    internal void Dispatch()
    {
        BackPressed = _backQueued;
        _backQueued = false;
        Hovered = HitTest(_position);

        if (_down && !_wasDown)
        {
            if (_carrying) PutDown();
            else Press();
        }
        else if (_pressed is not null && (_down || _carrying)) Hold();
        else if (!_down && _wasDown) Release();
        _wasDown = _down;
    }

    void Press()
    {
        _pressed = HitTest(_position);
        if (_pressed is null) return;
        _pressPosition = _position;
        var owner = _pressed.Owner;
        _grabOffset = owner.WorldPosition - new Vector3(_position, 0f);
        Invoke(_pressed.OnPressed);
        SendPress(owner, true);
    }

    /// <summary>
    /// The second click of a carry: the carried object jumps under the pointer (a touch screen has no
    /// hover) and is held there until the button comes up, when it is let go as a drag would be.
    /// </summary>
    void PutDown()
    {
        _carrying = false;
        _puttingDown = true;
        Hold();
    }

    void Hold()
    {
        var area = _pressed!;
        if (!area.IsActiveAndEnabled)
        {
            // The object went away under the finger: let go without a click.
            SendPress(area.Owner, false);
            Forget();
            return;
        }
        var drag = area.Owner.GetComponent<Drag>();
        if (drag is { IsActiveAndEnabled: true })
        {
            var target = new Vector3(_position, 0f) + _grabOffset;
            area.Owner.WorldPosition = target with { Z = area.Owner.WorldPosition.Z };
        }
        else if (_carrying)
        {
            // It may no longer be carried: it is let go where it is, as a held one would be let go.
            Forget();
            LetGo(area);
        }
    }

    void Release()
    {
        var area = _pressed;
        var puttingDown = _puttingDown;
        if (area is null || !area.HasOwner || area.Owner.IsDestroyed)
        {
            Forget();
            return;
        }
        var owner = area.Owner;
        var moved = Vector2.Distance(_pressPosition, _position) > ClickSlop;
        var dragged = owner.GetComponent<Drag>() is { IsActiveAndEnabled: true };
        if (!puttingDown && dragged && !moved && area.IsActiveAndEnabled && !MeansSomethingTapped(area))
        {
            // A click on something that is only ever dragged picks it up: it follows the pointer, with
            // the button up, until the next click puts it down. Nothing hears of the release meanwhile.
            _carrying = true;
            return;
        }
        Forget();
        LetGo(area);
        if (puttingDown || !area.IsActiveAndEnabled || (dragged && moved) || (!dragged && !area.Contains(_position))) return;
        Invoke(area.OnClicked);
        var withObject = area.OnClickedObject;
        for (var i = 0; i < withObject.Count; i++) withObject[i](owner);
        foreach (var c in owner.Components)
            if (c.IsActiveAndEnabled) c.OnClick();
    }

    /// <summary>Puts down what the pointer carries, where it is, as if the second click came now.</summary>
    public void DropCarried()
    {
        if (!_carrying || _pressed is not { } area) return;
        Forget();
        if (area.HasOwner && !area.Owner.IsDestroyed) LetGo(area);
    }

    void Forget()
    {
        _pressed = null;
        _carrying = false;
        _puttingDown = false;
    }

    static void LetGo(TouchArea area)
    {
        Invoke(area.OnReleased);
        SendPress(area.Owner, false);
    }

    /// <summary>A tap on the area has its own meaning (a handler for the click), so a click never picks it up.</summary>
    static bool MeansSomethingTapped(TouchArea area)
    {
        if (area.OnClicked.Count > 0 || area.OnClickedObject.Count > 0) return true;
        var components = area.Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].Clicks && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    static void Invoke(List<Action> handlers)
    {
        var count = handlers.Count;
        for (var i = 0; i < count && i < handlers.Count; i++) handlers[i]();
    }

    static void SendPress(SceneObject owner, bool pressed)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsActiveAndEnabled) components[i].OnPress(pressed);
    }

    internal void EndFrame() => BackPressed = false;
}
