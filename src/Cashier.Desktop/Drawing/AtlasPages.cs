using Microsoft.Xna.Framework;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Where the pictures packed together lie: which page, and where on it. The pictures about to be painted are laid
/// out first, tallest first, which wastes little room between shelves; each takes its place when it arrives. One
/// that was not laid out takes room left on the last page, or a texture of its own. A new density lays out new
/// pages while the old ones keep what they hold; a page none of whose pictures is left on it is given up. Pages
/// are numbers here, so the owner makes and drops their textures.
/// </summary>
public sealed class AtlasPages(int side)
{
    /// <summary>Each picture is framed by one pixel copied from its own edge: a filtered sample at its edge reads its
    /// own pixels as it would at the edge of a texture of its own, never its neighbour's.</summary>
    public const int Gutter = 1;

    sealed class Page(int side)
    {
        public readonly ShelfPacker Packer = new(side);
        public int Pictures;
        public int Planned;
    }

    readonly Dictionary<string, int> _pageOf = new(StringComparer.Ordinal);
    readonly Dictionary<string, (int Page, Rectangle At)> _planned = new(StringComparer.Ordinal);
    readonly Dictionary<int, Page> _pages = [];
    /// <summary>The last page laid out at this density: where room is taken for pictures not laid out.</summary>
    int _last = -1;
    int _next;

    public int Side { get; } = side;

    /// <summary>Pages given up by the last call, for the owner to drop.</summary>
    public List<int> Emptied { get; } = [];

    /// <summary>Pages holding or awaiting pictures.</summary>
    public int Count => _pages.Count;

    /// <summary>Bytes of pixels the pages use: each page's rows down to its lowest shelf.</summary>
    public long Bytes
    {
        get
        {
            var bytes = 0L;
            foreach (var page in _pages.Values) bytes += 4L * Side * page.Packer.Bottom;
            return bytes;
        }
    }

    /// <summary>Rows the page needs, from now on: its texture is made this high, so no shelf is added below.</summary>
    public int Seal(int page)
    {
        var packer = _pages[page].Packer;
        packer.Seal();
        return packer.Bottom;
    }

    /// <summary>True when the picture fits on a page at all, gutter and all.</summary>
    public bool Fits(int width, int height) => width > 0 && height > 0 && width + 2 * Gutter <= Side && height + 2 * Gutter <= Side;

    /// <summary>The page the picture lies on, or -1.</summary>
    public int PageOf(string name) => _pageOf.GetValueOrDefault(name, -1);

    /// <summary>Lays out room for pictures about to arrive, on the last page and as many new ones as they need.</summary>
    public void Plan(IEnumerable<(string Name, int Width, int Height)> pictures)
    {
        Emptied.Clear();
        var tallestFirst = pictures.Where(p => Fits(p.Width, p.Height) && !_planned.ContainsKey(p.Name))
            .DistinctBy(p => p.Name, StringComparer.Ordinal).OrderByDescending(p => p.Height).ThenByDescending(p => p.Width);
        foreach (var (name, width, height) in tallestFirst)
        {
            if (!TryRoom(width, height, out var page, out var at))
            {
                _last = _next++;
                _pages[_last] = new Page(Side);
                TryRoom(width, height, out page, out at);
            }
            _pages[page].Planned++;
            _planned[name] = (page, at);
        }
    }

    /// <summary>
    /// Places a picture (taking it off the page it was on): where it was laid out, else in room left on the last
    /// page; false when it needs a texture of its own. <paramref name="at"/> is the picture's own pixels, inside its gutter.
    /// </summary>
    public bool TryPlace(string name, int width, int height, out int page, out Rectangle at)
    {
        Remove(name);
        if (_planned.Remove(name, out var spot))
        {
            _pages[spot.Page].Planned--;
            if (spot.At.Width == width && spot.At.Height == height)
            {
                (page, at) = spot;
                return Place(name, page);
            }
            LetGoIfEmpty(spot.Page);
        }
        page = -1;
        at = default;
        return Fits(width, height) && TryRoom(width, height, out page, out at) && Place(name, page);
    }

    bool Place(string name, int page)
    {
        _pages[page].Pictures++;
        _pageOf[name] = page;
        return true;
    }

    bool TryRoom(int width, int height, out int page, out Rectangle at)
    {
        page = _last;
        at = default;
        if (page < 0 || !_pages[page].Packer.TryPlace(width + 2 * Gutter, height + 2 * Gutter, out var cell)) return false;
        at = new Rectangle(cell.X + Gutter, cell.Y + Gutter, width, height);
        return true;
    }

    /// <summary>Takes a picture off its page; false when it was on none.</summary>
    public bool Remove(string name)
    {
        Emptied.Clear();
        if (!_pageOf.Remove(name, out var page)) return false;
        _pages[page].Pictures--;
        LetGoIfEmpty(page);
        return true;
    }

    /// <summary>
    /// Forgets the room laid out for pictures that did not arrive (painting stopped or failed); with
    /// <paramref name="newPages"/>, pictures from now on go onto new pages (a new density), not the last one.
    /// </summary>
    public void ForgetPlan(bool newPages)
    {
        Emptied.Clear();
        foreach (var (page, _) in _planned.Values) _pages[page].Planned--;
        _planned.Clear();
        if (newPages) _last = -1;
        foreach (var page in _pages.Keys.ToList()) LetGoIfEmpty(page);
    }

    /// <summary>A page is kept while it holds or awaits a picture, and while it is the last (room is taken from it).</summary>
    void LetGoIfEmpty(int page)
    {
        var p = _pages[page];
        if (p.Pictures > 0 || p.Planned > 0 || page == _last) return;
        _pages.Remove(page);
        Emptied.Add(page);
    }

    /// <summary>Row <paramref name="y"/> of a picture with its first and last pixel copied outward: the gutter above or below it.</summary>
    public static void GutterRow(ReadOnlySpan<byte> rgba, int width, int y, Span<byte> into)
    {
        var row = rgba.Slice(y * width * 4, width * 4);
        row.CopyTo(into[4..]);
        row[..4].CopyTo(into);
        row[^4..].CopyTo(into.Slice((width + 1) * 4, 4));
    }

    /// <summary>Column <paramref name="x"/> of a picture, top to bottom: the gutter left or right of it.</summary>
    public static void GutterColumn(ReadOnlySpan<byte> rgba, int width, int height, int x, Span<byte> into)
    {
        for (var y = 0; y < height; y++) rgba.Slice((y * width + x) * 4, 4).CopyTo(into.Slice(y * 4, 4));
    }
}
