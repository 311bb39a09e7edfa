/*
 * Turns plain numbers into closed Skia paths, with Build as the one place that creates a builder,
 * lets a callback fill it and detaches the result. The shape makers differ just in the callback
 * they hand to Build. Union works on finished paths instead, and takes ownership of them.
 */
using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>Path makers over <see cref="SKPathBuilder"/>; the caller disposes the paths.</summary>
internal static class Paths
{
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r) =>
        Build(b => b.AddRoundRect(SKRect.Create(x, y, w, h), r, r, SKPathDirection.Clockwise));

    public static SKPath RoundRect(SKRect rect, float r) =>
        Build(b => b.AddRoundRect(rect, r, r, SKPathDirection.Clockwise));

    public static SKPath Circle(float cx, float cy, float r) =>
        Build(b => b.AddCircle(cx, cy, r, SKPathDirection.Clockwise));

    public static SKPath Oval(float cx, float cy, float rx, float ry) =>
        Build(b => b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), SKPathDirection.Clockwise));

    /// <summary>A closed polygon through x, y pairs.</summary>
    public static SKPath Polygon(params float[] xy) => Build(b =>
    {
        // Needs an even count of at least two numbers; a missing y makes the array access throw.
        b.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) b.LineTo(xy[i], xy[i + 1]);
        b.Close();
    });

    /// <summary>A star with its first point straight up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5) => Build(b =>
    {
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Corners alternate between the two radii, half a point apart: five points give ten
            // corners 36 degrees apart. Starting at minus a quarter turn points the first one up,
            // because canvas y grows downwards.
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var x = cx + r * MathF.Cos(a);
            var y = cy + r * MathF.Sin(a);
            if (i == 0) b.MoveTo(x, y); else b.LineTo(x, y);
        }
        b.Close();
    });

    /// <summary>The union of shapes, so one outline runs round all of them.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        // Joining the first shape with itself yields a separate path, so the loop can dispose each
        // intermediate result without touching the caller's parts. An empty list throws here.
        var result = parts[0].Op(parts[0], SKPathOp.Union) ?? throw new InvalidOperationException("Path union failed.");
        for (var i = 1; i < parts.Length; i++)
        {
            var next = result.Op(parts[i], SKPathOp.Union) ?? throw new InvalidOperationException("Path union failed.");
            result.Dispose();
            result = next;
        }
        // The inputs are used up: callers must not draw or dispose them as if they still owned
        // them.
        foreach (var p in parts) p.Dispose();
        return result;
    }
}
