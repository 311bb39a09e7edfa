namespace Cashier.Runtime;

/// <summary>Pictures that can be loaded by path at run time ("Ui/soundOn", "Sprites/3").</summary>
public sealed class PictureLibrary
{
    readonly Dictionary<string, Picture> _byName = new(StringComparer.Ordinal);

    public void Register(Picture picture) => _byName[picture.Name] = picture;

    public void RegisterAll(IEnumerable<Picture> pictures)
    {
        foreach (var p in pictures) Register(p);
    }

    /// <summary>The picture of that path, or null when none is known.</summary>
    public Picture? Load(string path) => _byName.GetValueOrDefault(path);

    public IEnumerable<Picture> All => _byName.Values;
}
