using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// The finger and the actions. The host reports the pointer and presses actions before each step; the
/// world turns the pointer, or the key focus while keys are in use, into presses, drags, releases and
/// clicks on the top-most enabled touch area under it.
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
    Vector2 _hostPosition;
    bool _hostDown;
    int _queued;
    int _pressedActions;
    Vector2 _pressPosition;
    Vector3 _grabOffset;
    TouchArea? _pressed;
    bool _carrying;
    bool _puttingDown;

    internal PointerInput(World world)
    {
        _world = world;
        Focus = new KeyFocus(world, this);
    }

    /// <summary>The focus the keys and the gamepad move, and its ring.</summary>
    public KeyFocus Focus { get; }

    /// <summary>Where the pointer is this frame: the host's, or the focus's while keys are in use.</summary>
    public Vector2 Position => _position;
    public bool IsDown => _down;
    /// <summary>The back action came in this frame and nothing has taken it yet.</summary>
    public bool BackPressed => WasPressed(InputAction.Back);
    /// <summary>The object whose touch area is held, or carried by a click, if any.</summary>
    public SceneObject? Pressed => _pressed?.HasOwner == true ? _pressed.Owner : null;
    /// <summary>The top-most enabled touch area under the pointer this frame, pressed or not.</summary>
    public TouchArea? Hovered { get; private set; }
    /// <summary>The held object was picked up by a click and follows the pointer with the button up.</summary>
    public bool IsCarrying => _carrying;

    /// <summary>
    /// Where the host's pointer is, in canvas units (origin at the centre, y up), and whether it is down.
    /// A move or a button change hands the pointer back from the keys: the focus ring hides.
    /// </summary>
    public void SetPointer(Vector2 position, bool down)
    {
        if (position != _hostPosition || down != _hostDown) Focus.Hide();
        _hostPosition = position;
        _hostDown = down;
    }

    /// <summary>Queues an action for the next frame.</summary>
    public void Press(InputAction action) => _queued |= Bit(action);

    public void PressBack() => Press(InputAction.Back);

    /// <summary>The action came in this frame and nothing has taken it yet.</summary>
    public bool WasPressed(InputAction action) => (_pressedActions & Bit(action)) != 0;

    /// <summary>Takes this frame's action: behaviours updated after the caller see none. True when it came.</summary>
    public bool Take(InputAction action)
    {
        var pressed = WasPressed(action);
        _pressedActions &= ~Bit(action);
        return pressed;
    }

    static int Bit(InputAction action) => 1 << (int)action;

    internal static int Bits(params InputAction[] actions)
    {
        var bits = 0;
        foreach (var action in actions) bits |= Bit(action);
        return bits;
    }

    internal bool AnyPressed(int bits) => (_pressedActions & bits) != 0;

    internal void TakeAll(int bits) => _pressedActions &= ~bits;

    internal TouchArea? PressedArea => _pressed?.HasOwner == true ? _pressed : null;
    internal Vector2 PressPosition => _pressPosition;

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
        _pressedActions = _queued;
        _queued = 0;
        if (Focus.Drive(out var at, out var down)) (_position, _down) = (at, down);
        else (_position, _down) = (_hostPosition, _hostDown);
        Hovered = HitTest(_position);
        // A carried piece is the top-most thing open: back puts it back where it was picked up.
        if (_carrying && Take(InputAction.Back))
        {
            PutBack();
            _wasDown = _down;
            return;
        }
        if (WasPressed(InputAction.Back) && _world.BackStack.Answer()) Take(InputAction.Back);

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
        area.Click();
    }

    void PutBack()
    {
        if (_pressed is not { } area) return;
        _position = _pressPosition;
        Hold();
        Forget();
        if (area.HasOwner && !area.Owner.IsDestroyed) LetGo(area);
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

    internal static void Invoke(List<Action> handlers)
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

    internal void EndFrame() => _pressedActions = 0;
}
