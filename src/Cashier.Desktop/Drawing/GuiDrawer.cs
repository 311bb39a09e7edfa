/*
 * Turns the GUI pass's commands into sprite draws: Draw has the commands' indices sorted into
 * _order, leaving the commands in place, then draws them in that order, each rectangle scaled to
 * pixels.
 */
using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>Draws the GUI pass's pictures over everything, lower depths last so they land on top.</summary>
public sealed class GuiDrawer
{
    int[] _order = new int[16];

    public void Draw(SpriteDrawer drawer, GuiPass gui, in Letterbox box)
    {
        var commands = gui.Commands;
        var count = commands.Count;
        if (count == 0) return;
        // Old entries need no copying, since the sort rewrites the first count slots before they
        // are read.
        if (_order.Length < count) _order = new int[Math.Max(count, _order.Length * 2)];
        SortByDepthDescending(commands, count);
        for (var i = 0; i < count; i++)
        {
            var c = commands[_order[i]];
            var color = Premultiplied.Of(c.Color, c.Color.A);
            // Placement takes a centre, not a corner: X 100 and width 50 at scale 2 give centre
            // 250, width 100.
            var at = new Placement(
                new Vector2((c.X + c.Width / 2f) * box.Scale, (c.Y + c.Height / 2f) * box.Scale),
                0f, new Vector2(c.Width * box.Scale, c.Height * box.Scale), false);
            drawer.DrawPicture(c.Picture, at, color, box);
        }
    }

    // Insertion sort: stable, and the pass holds a handful of commands.
    void SortByDepthDescending(IReadOnlyList<GuiCommand> commands, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var depth = commands[i].Depth;
            var j = i;
            // Strictly less keeps equal depths in command order: depths 0, 5, 0 give 1, 0, 2.
            while (j > 0 && commands[_order[j - 1]].Depth < depth)
            {
                _order[j] = _order[j - 1];
                j--;
            }
            _order[j] = i;
        }
    }
}
