using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Scenes;

/// <summary>
/// Makers of the common scene objects, for <c>using static</c> in scene files, so that authoring reads like
/// the scene it makes: <c>Button("Play", "Play", parent: menu).At(0, -120).OnClick(screen.OnPlay)</c>.
/// Each returns the new object, to be placed and filled with the calls of <see cref="AuthoringExtensions"/>.
/// </summary>
public static class Authoring
{
    public const float TitleSize = 56, HeadingSize = 36, BodySize = 28, SmallSize = 22;

    /// <summary>An empty object, under <paramref name="parent"/> or at the root of the scene.</summary>
    public static SceneObject Obj(string name, SceneObject? parent = null) => new(name, parent);

    /// <summary>A text label, centred on the object.</summary>
    public static SceneObject Text(string name, string text = "", float size = BodySize, SceneObject? parent = null) =>
        Obj(name, parent).With(new Label { Text = text, FontSize = size });

    /// <summary>A picture at its natural size.</summary>
    public static SceneObject Sprite(string name, Picture? picture, SceneObject? parent = null)
    {
        var sprite = new SpriteWidget { Sprite = picture };
        sprite.MakeNaturalSize();
        return Obj(name, parent).With(sprite);
    }

    /// <summary>
    /// A pressable button: its picture, a child "Label" with the text drawn over it, and a touch area the
    /// size of the picture. Bind what it does with <see cref="AuthoringExtensions.OnClick(SceneObject, Action)"/>.
    /// </summary>
    public static SceneObject Button(string name, string text = "", Picture? picture = null, SceneObject? parent = null, float textSize = BodySize)
    {
        var button = Sprite(name, picture ?? UiPictures.Button, parent).With(new TouchArea());
        Text("Label", text, textSize, button).With<Label>(label => label.Depth = 1);
        return button;
    }
}
