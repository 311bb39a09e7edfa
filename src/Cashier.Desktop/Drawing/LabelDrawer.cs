using System.Numerics;
using System.Text;
using Cashier.Desktop.Text;
using Cashier.Runtime;
using FontStashSharp;
using Color = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Draws labels: the face rasterised at the label's size on screen (so text stays sharp at any window size),
/// placed, turned and scaled by its object, each line aligned in its box, with an optional outline.
/// </summary>
public sealed class LabelDrawer
{
    static readonly Vector2[] OutlineOffsets =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    /// <summary>
    /// Every glyph the game's texts use (printable ASCII and the middle dot), then every pair of the characters
    /// of figures, clocks and prices side by side: the face keeps each pair's spacing once it has met it.
    /// </summary>
    static readonly string Glyphs = new([
        .. Enumerable.Range(32, 95).Select(c => (char)c), '\u00B7',
        .. Figures.SelectMany(a => Figures.SelectMany(b => new[] { a, b })),
    ]);
    const string Figures = "0123456789.,:/-+x% ";
    static readonly XnaVector2 OffCanvas = new(-1e5f, -1e5f);

    readonly TextFonts? _fonts;
    // Faces and sizes whose glyphs are all rasterised already.
    readonly HashSet<(bool Bold, int Pixels)> _warmed = [];
    // One line at a time, kept between frames so measuring and drawing allocate nothing.
    readonly StringBuilder _line = new();

    public LabelDrawer(TextFonts? fonts) => _fonts = fonts;

    /// <summary>Where the label's glyphs and outline can land, measured as <see cref="Draw"/> lays them out.</summary>
    public ScreenArea Area(Label label, in Matrix4x4 world, in Letterbox box)
    {
        var text = label.Text;
        if (_fonts is null || text.Length == 0) return ScreenArea.Empty;
        if (!TryFace(_fonts, label, box, out var pixels, out var font)) return ScreenArea.Empty;
        var at = Anchor(label, world, box);
        if (!at.IsVisible) return ScreenArea.Empty;
        var lines = 1;
        var widest = 0f;
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            _line.Clear().Append(text, start, (end < 0 ? text.Length : end) - start);
            widest = MathF.Max(widest, font.MeasureString(_line).X);
            if (end < 0) break;
            lines++;
            start = end + 1;
        }
        var half = lines * MathF.Max(font.LineHeight, pixels) / 2f;
        // Glyphs may stand out of their advance a little, and the outline reaches further.
        var margin = MathF.Max(1f, pixels / 14f) + pixels * 0.25f;
        var (left, right) = label.Align switch
        {
            TextAlign.Left => (0f, widest),
            TextAlign.Right => (-widest, 0f),
            _ => (-widest / 2f, widest / 2f),
        };
        return ScreenArea.Of(new Vector2(left - margin, -half - margin), new Vector2(right + margin, half + margin),
            at.Size / box.Scale, at.Rotation, at.Centre);
    }

    /// <summary>The face at the label's size on screen, smaller when the text would be wider than its <see cref="Label.MaxWidth"/>; false when too small to draw.</summary>
    bool TryFace(TextFonts fonts, Label label, in Letterbox box, out int pixels, out SpriteFontBase font)
    {
        pixels = (int)MathF.Round(label.FontSize * box.Scale);
        font = null!;
        if (pixels < 1) return false;
        font = fonts.Get(label.Bold, pixels);
        if (label.MaxWidth <= 0f) return true;
        var widest = Widest(font, label.Text);
        var limit = label.MaxWidth * box.Scale;
        if (widest <= limit) return true;
        pixels = Math.Max(1, (int)(pixels * limit / widest));
        font = fonts.Get(label.Bold, pixels);
        return true;
    }

    /// <summary>The point the text is aligned on, sized 1 per unit: the placement then says how much the object scales the text.</summary>
    static Placement Anchor(Label label, in Matrix4x4 world, in Letterbox box)
    {
        var centre = Placement.BoxCentre(label);
        var anchor = label.Align switch
        {
            TextAlign.Left => centre with { X = centre.X - label.Size.X / 2f },
            TextAlign.Right => centre with { X = centre.X + label.Size.X / 2f },
            _ => centre,
        };
        return Placement.Of(world, anchor, Vector2.One, box).Unflipped;
    }

    public void Draw(SpriteDrawer drawer, Label label, in Matrix4x4 world, float alpha, in Letterbox box)
    {
        var text = label.Text;
        if (_fonts is null || text.Length == 0 || alpha <= 0f) return;
        if (!TryFace(_fonts, label, box, out var pixels, out var font)) return;
        // All glyphs at once, the first time a size is used, off the canvas: a clock showing a new digit mid-level
        // then rasterises (and allocates) nothing.
        if (_warmed.Add((label.Bold, pixels))) font.DrawText(drawer.Batch, Glyphs, OffCanvas, Color.Transparent);

        var at = Anchor(label, world, box);
        if (!at.IsVisible) return;
        var scale = new XnaVector2(at.Size.X / box.Scale, at.Size.Y / box.Scale);
        var position = SpriteDrawer.ToXna(at.Centre);
        var color = Premultiplied.Of(label.Color, alpha);
        var outline = Premultiplied.Of(label.Outline, label.Outline.A * alpha / MathF.Max(label.Color.A, 1e-3f));
        var reach = MathF.Max(1f, pixels / 14f);

        var lines = 1;
        foreach (var c in text) if (c == '\n') lines++;
        var lineHeight = lines == 1 ? font.MeasureString(text).Y : font.LineHeight;
        var top = lines * lineHeight / 2f;
        var start = 0;
        for (var i = 0; i < lines; i++)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            _line.Clear().Append(text, start, end - start);
            start = end + 1;
            var width = font.MeasureString(_line).X;
            var originX = label.Align switch
            {
                TextAlign.Left => 0f,
                TextAlign.Right => width,
                _ => width / 2f,
            };
            var origin = new XnaVector2(originX, top - i * lineHeight);
            if (label.Outline.A > 0f) DrawOutline(drawer, font, position, outline, at.Rotation, origin, scale, reach);
            font.DrawText(drawer.Batch, _line, position, color, at.Rotation, origin, scale);
        }
    }

    float Widest(SpriteFontBase font, string text)
    {
        var widest = 0f;
        var start = 0;
        while (start <= text.Length)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            _line.Clear().Append(text, start, end - start);
            widest = MathF.Max(widest, font.MeasureString(_line).X);
            start = end + 1;
        }
        return widest;
    }

    void DrawOutline(SpriteDrawer drawer, SpriteFontBase font, XnaVector2 position, Color color, float rotation,
        XnaVector2 origin, XnaVector2 scale, float reach)
    {
        foreach (var offset in OutlineOffsets)
            font.DrawText(drawer.Batch, _line, position + SpriteDrawer.ToXna(offset * reach), color, rotation, origin, scale);
    }
}
