using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>
/// Which pictures stay on the GPU. A large texture no widget shows is dropped once two checks in a row find
/// it unheld (its last widget gone: its scene left, a fitting swapped for its upgrade) or unwanted (the game's
/// condition for it fails: its screen far off, its upgrade not bought). A picture a widget holds (shown or not yet)
/// and a wanted one are painted ahead in the background. Small pictures stay unless the game names a condition for
/// them (a screen's set, held only near that screen). A picture asked for while not held is painted there and then,
/// so none is ever drawn half-loaded or as a placeholder.
/// </summary>
public sealed class PictureResidency
{
    /// <summary>Textures this large are worth dropping: the backdrops and the upgraded fittings.</summary>
    public const long LargeBytes = 1L << 20;
    const int CheckEvery = 30, MissesToDrop = 2;

    readonly Dictionary<string, Picture> _held = new(StringComparer.Ordinal);
    readonly HashSet<string> _shown = new(StringComparer.Ordinal);
    readonly HashSet<string> _everHeld = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> _misses = new(StringComparer.Ordinal);
    /// <summary>Textures that may be dropped: the large ones and those the game holds only on a condition.</summary>
    readonly List<string> _droppable = [];
    int _frames;

    /// <summary>Textures to drop, found by the last check.</summary>
    public List<string> Drop { get; } = [];

    /// <summary>Pictures to paint in the background, found by the last check.</summary>
    public List<Picture> Ahead { get; } = [];

    /// <summary>Checks once every 30 calls; true when the check found something to drop or to paint.</summary>
    public bool Check(World world, IResidentPictures textures)
    {
        if (++_frames < CheckEvery) return false;
        _frames = 0;
        return Decide(world, textures);
    }

    /// <summary>Fills <see cref="Drop"/> and <see cref="Ahead"/> from the widgets the world has now.</summary>
    public bool Decide(World world, IResidentPictures textures)
    {
        Drop.Clear();
        Ahead.Clear();
        if (textures.Loading) return false;
        _held.Clear();
        _shown.Clear();
        var widgets = world.Widgets;
        for (var i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            var shown = widget.IsActiveAndEnabled;
            var (own, under, over) = WidgetPictures.Of(widget);
            Hold(own, shown);
            Hold(under, shown);
            Hold(over, shown);
        }
        var library = world.Pictures;
        var conditional = library.Conditional;
        textures.CollectLarge(_droppable, LargeBytes);
        for (var i = 0; i < conditional.Count; i++)
        {
            var name = conditional[i].Name;
            if (textures.Has(name) && !_droppable.Contains(name)) _droppable.Add(name);
        }
        foreach (var name in _droppable)
        {
            var keep = _shown.Contains(name) || (library.Wanted(name) && (_held.ContainsKey(name) || !_everHeld.Contains(name)));
            if (keep)
            {
                _misses.Remove(name);
                continue;
            }
            var misses = _misses.GetValueOrDefault(name) + 1;
            if (misses < MissesToDrop) _misses[name] = misses;
            else
            {
                _misses.Remove(name);
                Drop.Add(name);
            }
        }
        foreach (var (name, picture) in _held)
        {
            _everHeld.Add(name);
            if (!textures.Has(name) && (_shown.Contains(name) || library.Wanted(name))) Ahead.Add(picture);
        }
        for (var i = 0; i < conditional.Count; i++)
        {
            var picture = conditional[i];
            var name = picture.Name;
            if (!textures.Has(name) && !_held.ContainsKey(name) && !_everHeld.Contains(name) && library.Wanted(name)) Ahead.Add(picture);
        }
        return Drop.Count > 0 || Ahead.Count > 0;
    }

    void Hold(Picture? picture, bool shown)
    {
        if (picture is null) return;
        _held.TryAdd(picture.Name, picture);
        if (shown) _shown.Add(picture.Name);
    }
}
