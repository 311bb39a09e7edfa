using System.Numerics;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>Makers the packing screen's files share: layered pictures, hint hands, slides on real time.</summary>
internal static class PackingParts
{
    /// <summary>Layers of the packing table, bottom to top.</summary>
    public const int Table = 0, Mat = 2, Under = 8, Middle = 12, Over = 20, Shelf = 30, Message = 50, Hint = 60;

    /// <summary>The clock stands still while packing, so every slide runs on real time.</summary>
    public const float SlideSeconds = 0.35f;

    public static SceneObject Picture(string name, Picture? picture, int depth, SceneObject parent)
    {
        var texture = new TextureWidget { Texture = picture, Depth = depth };
        texture.MakeNaturalSize();
        return Obj(name, parent).With(texture);
    }

    public static SceneObject Sprite(string name, Picture? picture, int depth, SceneObject parent) =>
        Authoring.Sprite(name, picture, parent).With<SpriteWidget>(s => s.Depth = depth);

    /// <summary>A hand pointing up at what to touch next; its fingertip is about 50 units above its middle.</summary>
    public static SceneObject Pointer(string name, SceneObject parent, float x, float y, bool shown = false)
    {
        var hand = Sprite(name, UiPictures.Pointer, Hint, parent).At(x, y);
        return shown ? hand : hand.Hidden();
    }

    public static PositionTween Slide(Vector3 from, Vector3 to, float seconds = SlideSeconds) => new()
    {
        From = from,
        To = to,
        Duration = seconds,
        Curve = Ease.EaseOut,
        UseRealTime = true,
    };

    public static Vector3 P(float x, float y) => new(x, y, 0);
}
