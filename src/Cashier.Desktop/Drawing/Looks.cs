using System.Numerics;
using System.Runtime.CompilerServices;
using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// What a widget looks like on screen, as one 64-bit number: everything its drawing reads (where its object puts
/// it, its colour, its picture, its text, its fill, its particles). Equal numbers, equal pixels; so a frame, or a
/// layer of one, that did not change need not be drawn again.
/// </summary>
public struct Looks
{
    const ulong Prime = 0x100000001B3UL;
    ulong _value = 0xCBF29CE484222325UL;

    public Looks() { }

    public readonly ulong Value => _value;

    public void Add(ulong v)
    {
        _value = (_value ^ v) * Prime;
        _value ^= _value >> 29;
    }

    public void Add(float v) => Add((ulong)BitConverter.SingleToUInt32Bits(v));

    public void Add(int v) => Add((ulong)(uint)v);

    public void Add(bool v) => Add(v ? 1UL : 2UL);

    public void Add(Vector2 v)
    {
        Add(v.X);
        Add(v.Y);
    }

    public void Add(Rgba c)
    {
        Add(c.R);
        Add(c.G);
        Add(c.B);
        Add(c.A);
    }

    /// <summary>Which object it is, not what it holds: pictures are drawn by identity.</summary>
    public void AddIdentity(object? o) => Add(o is null ? 0UL : (uint)RuntimeHelpers.GetHashCode(o) | (1UL << 40));

    public void Add(string text)
    {
        Add(text.Length);
        foreach (var c in text) Add((ulong)c);
    }

    public static ulong Of(Widget widget)
    {
        var looks = new Looks();
        var m = widget.Owner.WorldMatrix;
        looks.Add(m.M11);
        looks.Add(m.M12);
        looks.Add(m.M21);
        looks.Add(m.M22);
        looks.Add(m.M41);
        looks.Add(m.M42);
        looks.Add(widget.FinalAlpha);
        looks.Add(widget.Color);
        looks.Add(widget.Size);
        looks.Add(widget.Pivot);
        switch (widget)
        {
            case Label label:
                looks.Add(label.Text);
                looks.Add(label.FontSize);
                looks.Add((int)label.Align);
                looks.Add(label.Bold);
                looks.Add(label.Outline);
                break;
            case ParticleEffect effect:
                looks.AddIdentity(effect.Picture);
                looks.Add(effect.ParticleCount);
                for (var i = 0; i < effect.ParticleCount; i++)
                {
                    ref readonly var p = ref effect.GetParticle(i);
                    var (size, colour) = effect.Look(p);
                    looks.Add(p.Position);
                    looks.Add(p.Rotation);
                    looks.Add(size);
                    looks.Add(colour);
                }
                break;
            case ProgressBar bar:
                looks.AddIdentity(bar.Background);
                looks.AddIdentity(bar.Foreground);
                looks.Add(bar.Value);
                looks.Add(bar.FillColor);
                break;
            case ImageWidget image:
                looks.AddIdentity(image.Image);
                looks.Add(image.FillAmount);
                looks.Add((int)image.Fill);
                break;
            default:
                looks.AddIdentity(widget.NaturalPicture);
                break;
        }
        return looks.Value;
    }

    public void Add(in GuiCommand c)
    {
        AddIdentity(c.Picture);
        Add(c.X);
        Add(c.Y);
        Add(c.Width);
        Add(c.Height);
        Add(c.Color);
        Add(c.Depth);
    }
}
