using System.Globalization;
using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>On activation, takes the first children as its items and gives each its numbered picture, "Sprites/1" first.</summary>
public sealed class Assigning : Behaviour
{
    public const string PicturePrefix = "Sprites/";

    public List<SceneObject> Items = [];

    protected override void OnEnable()
    {
        for (var i = 0; i < Items.Count; i++) Items[i] = Owner.GetChild(i);
        for (var i = 0; i < Items.Count; i++)
            if (Items[i].GetComponent<ImageWidget>() is { } image)
                image.Image = World.Pictures.Load(PicturePrefix + (i + 1).ToString(CultureInfo.InvariantCulture));
    }
}
