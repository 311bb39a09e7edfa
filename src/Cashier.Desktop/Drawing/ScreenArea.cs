using System.Numerics;

namespace Cashier.Desktop.Drawing;

/// <summary>An upright rectangle of viewport pixels that holds everything a widget draws; empty when it draws nothing.</summary>
public readonly record struct ScreenArea(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Pixels a quad may touch beyond its exact edges.</summary>
    const float Bleed = 1f;

    public static readonly ScreenArea Empty = new(0, 0, 0, 0);
    /// <summary>Everything: what a widget whose reach is not known is taken to cover.</summary>
    public static readonly ScreenArea All = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public bool Overlaps(in ScreenArea other) =>
        !IsEmpty && !other.IsEmpty && Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    public ScreenArea Union(in ScreenArea other) =>
        IsEmpty ? other : other.IsEmpty ? this
            : new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));

    /// <summary>The box of a placement, turned as it is drawn.</summary>
    public static ScreenArea Of(in Placement at)
    {
        if (!at.IsVisible) return Empty;
        var (sin, cos) = MathF.SinCos(at.Rotation);
        var halfX = (MathF.Abs(cos) * at.Size.X + MathF.Abs(sin) * at.Size.Y) / 2f + Bleed;
        var halfY = (MathF.Abs(sin) * at.Size.X + MathF.Abs(cos) * at.Size.Y) / 2f + Bleed;
        return new(at.Centre.X - halfX, at.Centre.Y - halfY, at.Centre.X + halfX, at.Centre.Y + halfY);
    }

    /// <summary>The rectangle from <paramref name="min"/> to <paramref name="max"/> in a frame scaled, turned and moved to <paramref name="position"/>.</summary>
    public static ScreenArea Of(Vector2 min, Vector2 max, Vector2 scale, float rotation, Vector2 position)
    {
        var (sin, cos) = MathF.SinCos(rotation);
        var area = Empty;
        Span<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var first = true;
        foreach (var corner in corners)
        {
            var s = corner * scale;
            var p = position + new Vector2(s.X * cos - s.Y * sin, s.X * sin + s.Y * cos);
            var dot = new ScreenArea(p.X - Bleed, p.Y - Bleed, p.X + Bleed, p.Y + Bleed);
            area = first ? dot : area.Union(dot);
            first = false;
        }
        return area;
    }
}
