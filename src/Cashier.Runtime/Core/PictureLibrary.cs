namespace Cashier.Runtime;

/// <summary>Pictures that can be loaded by path at run time ("Ui/soundOn", "Sprites/3").</summary>
public sealed class PictureLibrary
{
    readonly Dictionary<string, Picture> _byName = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<bool>> _wantedWhen = new(StringComparer.Ordinal);
    readonly List<Picture> _conditional = [];

    public void Register(Picture picture) => _byName[picture.Name] = picture;

    public void RegisterAll(IEnumerable<Picture> pictures)
    {
        foreach (var p in pictures) Register(p);
    }

    /// <summary>The picture of that path, or null when none is known.</summary>
    public Picture? Load(string path) => _byName.GetValueOrDefault(path);

    public IEnumerable<Picture> All => _byName.Values;

    /// <summary>
    /// A large picture worth holding only while <paramref name="wanted"/> holds (an upgrade bought, its screen
    /// near): the host may drop it when it is not shown and paints it ahead once wanted. Asked on the host's
    /// thread now and then, so it must be cheap.
    /// </summary>
    public void ShownOnlyWhen(Picture picture, Func<bool> wanted)
    {
        Register(picture);
        if (_wantedWhen.TryAdd(picture.Name, wanted)) _conditional.Add(picture);
        else _wantedWhen[picture.Name] = wanted;
    }

    /// <summary>Pictures given a condition with <see cref="ShownOnlyWhen"/>.</summary>
    public IReadOnlyList<Picture> Conditional => _conditional;

    /// <summary>True for a picture given a condition with <see cref="ShownOnlyWhen"/>.</summary>
    public bool HasCondition(string name) => _wantedWhen.ContainsKey(name);

    /// <summary>False only for a picture whose condition does not hold now.</summary>
    public bool Wanted(string name) => !_wantedWhen.TryGetValue(name, out var wanted) || wanted();
}
