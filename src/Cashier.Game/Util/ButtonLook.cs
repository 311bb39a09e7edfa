using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>
/// Shows that a button is under the pointer (it shades a little and grows) and that it is held down (it
/// shades more and shrinks). A scale tween of the button's own keeps the scale while it plays; the shade
/// still shows.
/// </summary>
public sealed class ButtonLook : Behaviour
{
    const float Hover = 1.06f, Press = 0.93f, HoverShade = 0.9f, PressShade = 0.75f;

    float _applied = 1f;
    Vector3 _set;
    Rgba _restColour;
    Rgba _shadedColour;
    float _shade = 1f;

    protected override void Update()
    {
        var area = Owner.GetComponent<TouchArea>();
        var input = World.Input;
        var live = area is { IsActiveAndEnabled: true };
        var pressed = live && input.IsDown && input.Pressed == Owner;
        var hovered = live && !pressed && input.Hovered == area;
        Apply(pressed ? Press : hovered ? Hover : 1f, pressed ? PressShade : hovered ? HoverShade : 1f);
    }

    protected override void OnDisable() => Apply(1f, 1f);

    void Apply(float factor, float shade)
    {
        var widget = Owner.GetComponent<Widget>();
        if (widget is not null && shade != _shade)
        {
            // A colour set since the shade went on (a click that greys its button out) is the rest colour now.
            if (_shade == 1f || widget.Color != _shadedColour) _restColour = widget.Color;
            widget.Color = shade == 1f ? _restColour : new Rgba(_restColour.R * shade, _restColour.G * shade, _restColour.B * shade, _restColour.A);
            _shadedColour = widget.Color;
            _shade = shade;
        }

        // Someone else set the scale since (a tween, a layout): that is the rest scale now.
        if (Owner.LocalScale != _set) _applied = 1f;
        if (factor == _applied || Owner.GetComponent<ScaleTween>() is { Enabled: true }) return;
        Owner.LocalScale = Owner.LocalScale / _applied * factor;
        _set = Owner.LocalScale;
        _applied = factor;
    }
}
