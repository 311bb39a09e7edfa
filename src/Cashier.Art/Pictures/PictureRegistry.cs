using System.Collections.Frozen;

namespace Cashier.Art.Pictures;

/// <summary>Painters by exact picture name, and families of names resolved by prefix ("Items/" + id).</summary>
internal sealed class PictureRegistry
{
    readonly Dictionary<string, PaintAction> _exact = new(StringComparer.Ordinal);
    readonly List<(string Prefix, Func<string, PaintAction?> Resolve)> _families = [];
    FrozenDictionary<string, PaintAction>? _frozen;

    /// <summary>A painter that draws in whatever size the picture has.</summary>
    public void Add(string name, PaintAction paint)
    {
        if (_frozen is not null) throw new InvalidOperationException("The registry is already in use.");
        if (!_exact.TryAdd(name, paint)) throw new InvalidOperationException($"Two painters for '{name}'.");
    }

    /// <summary>A painter drawn in a fixed design box, stretched to the picture's size.</summary>
    public void Add(string name, float designWidth, float designHeight, PaintAction paint) =>
        Add(name, InDesignBox(designWidth, designHeight, paint));

    /// <summary>Names starting with prefix; resolve gets the rest of the name and returns null when it knows none.</summary>
    public void AddFamily(string prefix, Func<string, PaintAction?> resolve)
    {
        if (_frozen is not null) throw new InvalidOperationException("The registry is already in use.");
        _families.Add((prefix, resolve));
    }

    /// <summary>Ends registration; lookups are safe from any thread afterwards.</summary>
    public PictureRegistry Freeze()
    {
        _frozen = _exact.ToFrozenDictionary(StringComparer.Ordinal);
        return this;
    }

    public PaintAction? Find(string name)
    {
        var exact = _frozen ?? throw new InvalidOperationException("Freeze the registry before use.");
        if (exact.TryGetValue(name, out var paint)) return paint;
        foreach (var (prefix, resolve) in _families)
            if (name.StartsWith(prefix, StringComparison.Ordinal) && resolve(name[prefix.Length..]) is { } found)
                return found;
        return null;
    }

    public static PaintAction InDesignBox(float designWidth, float designHeight, PaintAction paint) => (canvas, w, h) =>
    {
        canvas.Save();
        canvas.Scale(w / designWidth, h / designHeight);
        paint(canvas, designWidth, designHeight);
        canvas.Restore();
    };
}
