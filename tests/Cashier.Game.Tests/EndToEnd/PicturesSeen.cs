using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>
/// Notes, a few times a second, every picture a shown widget names that the picture table does not hold:
/// the window would draw those as placeholders.
/// </summary>
public sealed class PicturesSeen : Behaviour
{
    static readonly HashSet<string> Known = [.. PictureTable.All.Select(p => p.Name)];

    public readonly SortedSet<string> Unknown = [];
    int _frames;

    protected override void Update()
    {
        if (++_frames % 10 != 0) return;
        foreach (var w in World.FindObjectsOfType<SpriteWidget>()) Note(w.IsActiveAndEnabled ? w.Sprite : null);
        foreach (var w in World.FindObjectsOfType<TextureWidget>()) Note(w.IsActiveAndEnabled ? w.Texture : null);
        foreach (var w in World.FindObjectsOfType<ImageWidget>()) Note(w.IsActiveAndEnabled ? w.Image : null);
    }

    void Note(Picture? picture)
    {
        if (picture is not null && !Known.Contains(picture.Name)) Unknown.Add(picture.Name);
    }

    public static PicturesSeen In(World world)
    {
        var holder = new SceneObject("PicturesSeen");
        world.DontDestroyOnLoad(holder);
        return holder.AddComponent(new PicturesSeen());
    }
}
