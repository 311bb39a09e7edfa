/*
 * Measures how legible labels are by running the game scene headless for one frame and comparing
 * text colours with the faces behind them. The test walks the object tree, Face paints a picture
 * and picks its dominant colour, and Contrast turns the two colours into a luminance ratio. Faults
 * are gathered and asserted at the end, so one run reports them together.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Scenes;
using Cashier.Game.Util;
using Cashier.Runtime;

namespace Cashier.Art.Tests.Pictures;

/// <summary>Every word written on a button of the game or on a slot of the cash drawer, against the colour of that face.</summary>
public sealed class ButtonContrastTests
{
    const double Needed = 4.5;

    static IEnumerable<SceneObject> All(SceneObject obj) => obj.Children.SelectMany(All).Prepend(obj);

    /// <summary>The most common opaque colour of the lower half of the face, under its sheen: the button's own colour.</summary>
    static (double R, double G, double B)? Face(Picture picture)
    {
        var pixels = Pixels.Paint(picture);
        var counts = new Dictionary<(byte, byte, byte), int>();
        // Covers 55% to 80% of the height: a picture 100 pixels tall is sampled at y = 55 to 79.
        for (var y = pixels.Height * 11 / 20; y < pixels.Height * 4 / 5; y++)
            for (var x = 0; x < pixels.Width; x++)
            {
                var (r, g, b, a) = pixels.At(x, y);
                if (a == 255) counts[(r, g, b)] = counts.GetValueOrDefault((r, g, b)) + 1;
            }
        // A see-through picture has no face of its own to read against.
        if (counts.Count == 0) return null;
        var ((fr, fg, fb), _) = counts.MaxBy(c => c.Value);
        return (fr / 255.0, fg / 255.0, fb / 255.0);
    }

    /// <summary>
    /// Undoes the sRGB gamma per channel before weighting, so black gives 0 and white 1.
    /// </summary>
    static double Luminance((double R, double G, double B) c)
    {
        static double Linear(double v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);
    }

    static double Contrast((double, double, double) a, (double, double, double) b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        // The lighter colour goes on top, so argument order doesn't matter; white on black gives
        // 1.05 / 0.05 = 21.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    [Fact]
    public void Text_on_every_button_and_drawer_slot_stands_out_from_it_by_four_and_a_half_to_one()
    {
        var host = new HeadlessHost(s => GameScenes.CreateWorld(s, firstScene: GameScenes.GameSceneIndex));
        host.Frame();
        var faces = new Dictionary<Picture, (double, double, double)?>();
        var checkedLabels = 0;
        var faults = new List<string>();
        foreach (var button in host.World.Roots.SelectMany(All).Where(o => o.GetComponent<ButtonLook>() is not null || o.GetComponent<CurrencyPlacementDrawer>() is not null).Distinct())
        {
            if (button.GetComponent<SpriteWidget>() is not { Sprite: { } picture } sprite) continue;
            var half = sprite.Size / 2;
            foreach (var label in button.Children.Select(c => c.GetComponent<Label>()).OfType<Label>())
            {
                var at = label.Owner.LocalPosition;
                // Skips blank labels and those whose position lies beyond the sprite's half size,
                // since they aren't written on this face.
                if (label.Text.Trim().Length == 0 || MathF.Abs(at.X) > half.X || MathF.Abs(at.Y) > half.Y) continue;
                // A null face is cached too, so a see-through picture shared by several buttons is
                // painted once.
                if (!faces.TryGetValue(picture, out var face)) faces[picture] = face = Face(picture);
                if (face is null) continue;
                var ratio = Contrast((label.Color.R, label.Color.G, label.Color.B), face.Value);
                checkedLabels++;
                if (ratio < Needed) faults.Add($"'{label.Text.Trim()}' on {button.Name} ({picture.Name}): {ratio:0.00} to 1");
            }
        }

        // Without this, a scene yielding no labels would pass with an empty fault list.
        Assert.True(checkedLabels > 0);
        Assert.Empty(faults.Distinct());
    }
}
