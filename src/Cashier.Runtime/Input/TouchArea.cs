using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// Makes its object touchable and lets it take part in trigger contacts. The box is <see cref="Size"/>
/// units round the object (or its widget's size when zero), shifted by <see cref="Offset"/>.
/// </summary>
public sealed class TouchArea : Behaviour
{
    public Vector2 Size;
    public Vector2 Offset;
    /// <summary>Used for the top-most test when the object has no widget.</summary>
    public int Depth;
    /// <summary>The screen's main control (Play, Yes, Start, Next): the key focus starts here.</summary>
    public bool FocusFirst;
    /// <summary>The arrow that taps this control when the key focus has nothing more that way (the aisle's walk buttons); the focus passes it by.</summary>
    public InputAction? ArrowKey;
    public List<Action> OnPressed = [];
    public List<Action> OnReleased = [];
    public List<Action> OnClicked = [];
    /// <summary>Click handlers that are told which object was clicked.</summary>
    public List<Action<SceneObject>> OnClickedObject = [];

    /// <summary>The box on the canvas: centre and half extents.</summary>
    public (Vector2 Centre, Vector2 Half) WorldBox
    {
        get
        {
            var size = Size;
            var widget = Owner.GetComponent<Widget>();
            if (size == Vector2.Zero && widget is not null) size = widget.Size;
            var scale = Owner.WorldScale;
            var sx = MathF.Abs(scale.X);
            var sy = MathF.Abs(scale.Y);
            var p = Owner.WorldPosition;
            return (new Vector2(p.X + Offset.X * sx, p.Y + Offset.Y * sy), new Vector2(size.X * sx / 2f, size.Y * sy / 2f));
        }
    }

    /// <summary>What a click on the area does: its click handlers, then its object's behaviours' <c>OnClick</c>.</summary>
    public void Click()
    {
        var owner = Owner;
        PointerInput.Invoke(OnClicked);
        var withObject = OnClickedObject;
        for (var i = 0; i < withObject.Count; i++) withObject[i](owner);
        foreach (var c in owner.Components)
            if (c.IsActiveAndEnabled) c.OnClick();
    }

    public bool Contains(Vector2 point)
    {
        var (c, h) = WorldBox;
        return MathF.Abs(point.X - c.X) <= h.X && MathF.Abs(point.Y - c.Y) <= h.Y && h.X > 0 && h.Y > 0;
    }

    internal long TouchKey
    {
        get
        {
            var widget = Owner.GetComponent<Widget>();
            return World.DrawKey(Owner, widget?.Depth ?? Depth, widget?.CreationOrder ?? CreationOrder);
        }
    }
}
