namespace Cashier.Runtime;

/// <summary>Fades the object's widget, or the whole object when it carries no widget.</summary>
public sealed class AlphaTween : Tween
{
    public float From = 1f;
    public float To = 1f;

    protected override void Apply(float t)
    {
        var value = From + (To - From) * t;
        var widget = Owner.GetComponent<Widget>();
        if (widget is not null) widget.Alpha = value;
        else Owner.GroupAlpha = value;
    }
}
