using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// A box of the world as the sprite batch draws it: centre in viewport pixels, rotation, size in pixels
/// and whether it is flipped. Mirrors (180 degrees about the vertical axis) come out as a flip.
/// </summary>
public readonly record struct Placement(Vector2 Centre, float Rotation, Vector2 Size, bool Flipped)
{
    /// <summary>The box of <paramref name="size"/> units whose centre is <paramref name="localCentre"/> in the object's space.</summary>
    public static Placement Of(in Matrix4x4 world, Vector2 localCentre, Vector2 size, in Letterbox box)
    {
        var centre = Vector3.Transform(new Vector3(localCentre, 0f), world);
        // The images of the local x axis and of local "down", in viewport pixels (y grows downwards there).
        var across = new Vector2(world.M11, -world.M12) * box.Scale;
        var down = new Vector2(-world.M21, world.M22) * box.Scale;
        var length = across.Length();
        if (length < 1e-6f) return new Placement(box.ToViewport(new Vector2(centre.X, centre.Y)), 0f, Vector2.Zero, false);
        var height = (across.X * down.Y - across.Y * down.X) / length;
        return new Placement(
            box.ToViewport(new Vector2(centre.X, centre.Y)),
            MathF.Atan2(across.Y, across.X),
            new Vector2(length * size.X, MathF.Abs(height) * size.Y),
            height < 0f);
    }

    /// <summary>The centre of a widget's box in its object's space, from its size and pivot.</summary>
    public static Vector2 BoxCentre(Widget widget) =>
        new((0.5f - widget.Pivot.X) * widget.Size.X, (0.5f - widget.Pivot.Y) * widget.Size.Y);

    /// <summary>The same box turned so it reads the right way round: what text does in a mirrored object.</summary>
    public Placement Unflipped => Flipped ? this with { Rotation = Rotation + MathF.PI, Flipped = false } : this;

    /// <summary>True when the box covers the whole canvas of the letterbox: upright (or upside down) and reaching every edge.</summary>
    public bool Fills(in Letterbox box)
    {
        // Turned by anything but a half turn, its corners leave gaps.
        if (MathF.Abs(MathF.Sin(Rotation)) > 1e-4f) return false;
        const float Slack = 0.5f;
        return Centre.X - Size.X / 2f <= Slack && Centre.X + Size.X / 2f >= box.Width - Slack
            && Centre.Y - Size.Y / 2f <= Slack && Centre.Y + Size.Y / 2f >= box.Height - Slack;
    }

    public bool IsVisible => Size.X > 0.01f && Size.Y > 0.01f;
}
