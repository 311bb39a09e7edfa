using Microsoft.Xna.Framework;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Places rectangles on a square page in shelves, top down: each on the lowest shelf it fits, else on a new shelf
/// below the others, while the page is open. What lies below the lowest shelf is never used, so a page fills from
/// the top, and a sealed page needs rows only down to there.
/// </summary>
public sealed class ShelfPacker(int side)
{
    readonly List<(int Top, int Height, int Used)> _shelves = [];
    int _rows = side;

    public int Side { get; } = side;

    /// <summary>No shelves are added from now on: room is found only beside the pictures on the shelves there are.</summary>
    public void Seal() => _rows = Bottom;

    /// <summary>Rows used from the top: the lowest shelf's bottom.</summary>
    public int Bottom { get; private set; }

    /// <summary>Finds room for a rectangle of this size; false when the page has none.</summary>
    public bool TryPlace(int width, int height, out Rectangle at)
    {
        at = default;
        if (width <= 0 || height <= 0 || width > Side || height > Side) return false;
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var (_, h, used) = _shelves[i];
            if (h >= height && Side - used >= width && (best < 0 || h < _shelves[best].Height)) best = i;
        }
        if (best < 0)
        {
            if (_rows - Bottom < height) return false;
            _shelves.Add((Bottom, height, 0));
            Bottom += height;
            best = _shelves.Count - 1;
        }
        var (top, shelfHeight, x) = _shelves[best];
        _shelves[best] = (top, shelfHeight, x + width);
        at = new Rectangle(x, top, width, height);
        return true;
    }
}
