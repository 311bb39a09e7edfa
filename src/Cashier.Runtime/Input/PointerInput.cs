using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// The finger and the back key. The host reports the pointer before each step; the world turns it
/// into presses, drags, releases and clicks on the top-most enabled touch area under the pointer.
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

    internal PointerInput(World world) => _world = world;

    public Vector2 Position => _position;
    public bool IsDown => _down;
    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }
    /// <summary>The object whose touch area is held, if any.</summary>
    public SceneObject? Pressed => _pressed?.HasOwner == true ? _pressed.Owner : null;

    /// <summary>Where the pointer is, in canvas units (origin at the centre, y up), and whether it is down.</summary>
    public void SetPointer(Vector2 position, bool down)
    {
        _position = position;
        _down = down;
    }

    public void PressBack() => _backQueued = true;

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

        if (_down && !_wasDown) Press();
        else if (_down && _pressed is not null) Hold();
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

    void Hold()
    {
        var area = _pressed!;
        if (!area.IsActiveAndEnabled)
        {
            // The object went away under the finger: let go without a click.
            SendPress(area.Owner, false);
            _pressed = null;
            return;
        }
        var drag = area.Owner.GetComponent<Drag>();
        if (drag is { IsActiveAndEnabled: true })
        {
            var target = new Vector3(_position, 0f) + _grabOffset;
            area.Owner.WorldPosition = target with { Z = area.Owner.WorldPosition.Z };
        }
    }

    void Release()
    {
        var area = _pressed;
        _pressed = null;
        if (area is null || !area.HasOwner || area.Owner.IsDestroyed) return;
        var owner = area.Owner;
        Invoke(area.OnReleased);
        SendPress(owner, false);
        var moved = Vector2.Distance(_pressPosition, _position) > ClickSlop;
        var dragged = owner.GetComponent<Drag>() is { IsActiveAndEnabled: true };
        if (!area.IsActiveAndEnabled || (dragged && moved) || (!dragged && !area.Contains(_position))) return;
        Invoke(area.OnClicked);
        var withObject = area.OnClickedObject;
        for (var i = 0; i < withObject.Count; i++) withObject[i](owner);
        foreach (var c in owner.Components)
            if (c.IsActiveAndEnabled) c.OnClick();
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
