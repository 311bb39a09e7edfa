using SkiaSharp;

namespace Cashier.Art.Pictures.Kit;

/// <summary>Anti-aliased paints; the caller disposes them.</summary>
internal static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>Top to bottom gradient between two heights.</summary>
    public static SKPaint Vertical(SKColor top, SKColor bottom, float y0, float y1) =>
        Linear(new SKPoint(0, y0), new SKPoint(0, y1), top, bottom);

    public static SKPaint Linear(SKPoint from, SKPoint to, SKColor a, SKColor b)
    {
        var paint = Fill(SKColors.White);
        // the paint keeps its own reference to the shader
        using var shader = SKShader.CreateLinearGradient(from, to, [a, b], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        return paint;
    }

    public static SKPaint Radial(SKPoint centre, float radius, SKColor inner, SKColor outer)
    {
        var paint = Fill(SKColors.White);
        using var shader = SKShader.CreateRadialGradient(centre, radius, [inner, outer], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        return paint;
    }

    /// <summary>A fill blurred by sigma canvas units (it follows the canvas scale).</summary>
    public static SKPaint Blurred(SKColor color, float sigma)
    {
        var paint = Fill(color);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }
}
