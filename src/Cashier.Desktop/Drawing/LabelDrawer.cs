using System.Numerics;
using Cashier.Desktop.Text;
using Cashier.Runtime;
using FontStashSharp;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Draws labels: the face rasterised at the label's size on screen (so text stays sharp at any window size),
/// placed, turned and scaled by its object, aligned in its box, with an optional outline round the glyphs.
/// </summary>
public sealed class LabelDrawer
{
    static readonly Vector2[] OutlineOffsets =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    readonly TextFonts? _fonts;

    public LabelDrawer(TextFonts? fonts) => _fonts = fonts;

    public void Draw(SpriteDrawer drawer, Label label, in Matrix4x4 world, float alpha, in Letterbox box)
    {
        if (_fonts is null || label.Text.Length == 0 || alpha <= 0f) return;
        var pixels = (int)MathF.Round(label.FontSize * box.Scale);
        if (pixels < 1) return;
        var font = _fonts.Get(label.Bold, pixels);
        var measured = font.MeasureString(label.Text);

        var centre = Placement.BoxCentre(label);
        var anchor = label.Align switch
        {
            TextAlign.Left => centre with { X = centre.X - label.Size.X / 2f },
            TextAlign.Right => centre with { X = centre.X + label.Size.X / 2f },
            _ => centre,
        };
        var originX = label.Align switch
        {
            TextAlign.Left => 0f,
            TextAlign.Right => measured.X,
            _ => measured.X / 2f,
        };
        // Size 1 per unit: the placement then says how much the object itself scales the text.
        var at = Placement.Of(world, anchor, Vector2.One, box).Unflipped;
        if (!at.IsVisible) return;
        var scale = new XnaVector2(at.Size.X / box.Scale, at.Size.Y / box.Scale);
        var origin = new XnaVector2(originX, measured.Y / 2f);
        var position = SpriteDrawer.ToXna(at.Centre);

        if (label.Outline.A > 0f)
        {
            var outline = Premultiplied.Of(label.Outline, label.Outline.A * alpha / MathF.Max(label.Color.A, 1e-3f));
            var reach = MathF.Max(1f, pixels / 14f);
            foreach (var offset in OutlineOffsets)
                font.DrawText(drawer.Batch, label.Text, position + SpriteDrawer.ToXna(offset * reach), outline, at.Rotation, origin, scale);
        }
        font.DrawText(drawer.Batch, label.Text, position, Premultiplied.Of(label.Color, alpha), at.Rotation, origin, scale);
    }
}
