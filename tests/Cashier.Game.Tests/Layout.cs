using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Tests;

/// <summary>A rectangle on the canvas (origin at the centre, y up).</summary>
public readonly record struct CanvasBox(Vector2 Centre, Vector2 Half)
{
    public float Left => Centre.X - Half.X;
    public float Right => Centre.X + Half.X;
    public float Bottom => Centre.Y - Half.Y;
    public float Top => Centre.Y + Half.Y;

    public bool Overlaps(CanvasBox other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public bool Holds(CanvasBox other) =>
        other.Left >= Left && other.Right <= Right && other.Bottom >= Bottom && other.Top <= Top;

    public static CanvasBox Around(params CanvasBox[] boxes)
    {
        var min = new Vector2(boxes.Min(b => b.Left), boxes.Min(b => b.Bottom));
        var max = new Vector2(boxes.Max(b => b.Right), boxes.Max(b => b.Top));
        return new((min + max) / 2, (max - min) / 2);
    }

    public override string ToString() => $"[{Left:F0}..{Right:F0} x {Bottom:F0}..{Top:F0}]";
}

/// <summary>
/// Where the player sees a scene object, as a box: a picture by its size and its world scale, a text by its
/// lines. Text is measured a little wider than the window's usual face sets it (DejaVu Sans: an average letter is
/// under half the font size wide, a bold digit a little over), enough to tell a line that runs into another or off its card.
/// </summary>
public static class Layout
{
    const float Letter = 0.5f, BoldLetter = 0.6f;

    public static CanvasBox Of(SceneObject shown)
    {
        var at = shown.WorldPosition;
        var scale = shown.WorldScale;
        var centre = new Vector2(at.X, at.Y);
        if (shown.GetComponent<Label>() is { } label)
        {
            var lines = label.Text.Split('\n');
            var width = lines.Max(l => l.Length) * label.FontSize * (label.Bold ? BoldLetter : Letter) * MathF.Abs(scale.X);
            var height = lines.Length * label.FontSize * MathF.Abs(scale.Y);
            var shift = label.Align switch { TextAlign.Left => width / 2, TextAlign.Right => -width / 2, _ => 0f };
            return new(centre + new Vector2(shift, 0), new Vector2(width, height) / 2);
        }
        var widget = shown.GetComponent<Widget>() ?? throw new InvalidOperationException($"'{shown.Name}' draws nothing.");
        return new(centre, new Vector2(widget.Size.X * MathF.Abs(scale.X), widget.Size.Y * MathF.Abs(scale.Y)) / 2);
    }

    public static CanvasBox Of(SceneObject root, string path) =>
        Of(root.FindPath(path) ?? throw new InvalidOperationException($"'{root.Name}' has no '{path}'."));

    /// <summary>Every pair of the named boxes that overlap, as "a / b", for an assertion that lists them all.</summary>
    public static List<string> Overlapping(IReadOnlyList<(string Name, CanvasBox Box)> boxes)
    {
        var found = new List<string>();
        for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
                if (boxes[i].Box.Overlaps(boxes[j].Box)) found.Add($"{boxes[i].Name} {boxes[i].Box} / {boxes[j].Name} {boxes[j].Box}");
        return found;
    }
}
