using System.Globalization;
using Cashier.Runtime;

namespace Cashier.Game.Packing;

/// <summary>
/// Reaching the named parts of the packing screen's objects. A missing part is a fault of the scene,
/// reported with the names involved.
/// </summary>
internal static class SceneParts
{
    public static SceneObject Child(this SceneObject parent, string name) =>
        parent.FindChild(name) ?? throw new InvalidOperationException($"'{parent.Name}' has no child named '{name}'.");

    public static void Show(this SceneObject obj) => obj.SetActive(true);

    public static void Hide(this SceneObject obj) => obj.SetActive(false);

    public static void ShowChild(this SceneObject parent, string name) => parent.Child(name).SetActive(true);

    public static void HideChild(this SceneObject parent, string name) => parent.Child(name).SetActive(false);

    public static TextureWidget Texture(this SceneObject obj) => Part<TextureWidget>(obj);

    public static TouchArea Touch(this SceneObject obj) => Part<TouchArea>(obj);

    public static PositionTween Slide(this SceneObject obj) => Part<PositionTween>(obj);

    public static Picture? Picture(this SceneObject obj) => obj.Texture().Texture;

    public static void SetPicture(this SceneObject obj, Picture? picture) => obj.Texture().Texture = picture;

    /// <summary>Puts the object where its position tween starts.</summary>
    public static void ToSlideStart(this SceneObject obj) => obj.LocalPosition = obj.Slide().From;

    /// <summary>Puts the object where its position tween ends.</summary>
    public static void ToSlideEnd(this SceneObject obj) => obj.LocalPosition = obj.Slide().To;

    /// <summary>Object names that are indexes ("0", "1", ...); anything else reads as -1.</summary>
    public static int Index(this SceneObject obj) =>
        int.TryParse(obj.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;

    static T Part<T>(SceneObject obj) where T : Behaviour =>
        obj.GetComponent<T>() ?? throw new InvalidOperationException($"'{obj.Name}' has no {typeof(T).Name}.");
}
