using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>Pieces the front screens and the gameplay screen's dialogs share: backdrop, dimmer, dialog card.</summary>
static class FrontParts
{
    /// <summary>The house cream, round text drawn over the busy shop backdrop.</summary>
    public static readonly Rgba Cream = Rgba.Hex("#FFF6E5");

    /// <summary>The shop backdrop over the whole canvas.</summary>
    public static SceneObject Backdrop(SceneObject parent) =>
        Sprite("Background", FrontPictures.Background, parent).Sized(World.CanvasWidth, World.CanvasHeight);

    /// <summary>
    /// A dark veil over the whole canvas that also takes the taps meant for what is under a dialog,
    /// so only the dialog's buttons answer.
    /// </summary>
    public static SceneObject Dimmer(SceneObject parent, float opacity = 0.55f) =>
        Sprite("Dimmer", UiPictures.Fade, parent)
            .Sized(World.CanvasWidth, World.CanvasHeight)
            .With<SpriteWidget>(s => s.Color = Rgba.Black.WithAlpha(opacity))
            .With(new TouchArea());

    /// <summary>A screen's title in white on the red ribbon at the top.</summary>
    public static SceneObject TitleRibbon(string title, Picture ribbonPicture, SceneObject parent)
    {
        var ribbon = Sprite("Title", ribbonPicture, parent).At(0, 282);
        Text("Text", title, TitleSize, ribbon).At(0, 12).With<Label>(l => { l.Bold = true; l.Color = Rgba.White; l.Depth = 1; });
        return ribbon;
    }

    /// <summary>A white dialog card, at the size it was painted, with a heading at its top.</summary>
    public static SceneObject Card(string name, string heading, Picture picture, SceneObject parent)
    {
        var card = Sprite(name, picture, parent);
        Text("Heading", heading, HeadingSize, card).At(0, picture.Height / 2 - 58).With<Label>(l => l.Bold = true);
        return card;
    }

    /// <summary>A wide button in one of the game's button colours.</summary>
    public static SceneObject WideButton(string name, string text, Picture picture, SceneObject parent, float width = 260) =>
        Button(name, text, picture, parent).Sized(width, 84);

    /// <summary>A small text button, for the less important choices.</summary>
    public static SceneObject SmallButton(string name, string text, SceneObject parent) =>
        Button(name, text, UiPictures.ButtonBlue, parent, SmallSize).Sized(200, 64).Caption(l => l.Color = Rgba.White);

    /// <summary>A round icon button (pause, home, back) with no text.</summary>
    public static SceneObject IconButton(string name, Picture icon, SceneObject parent) => Button(name, "", icon, parent);

    /// <summary>Changes the text label a button carries.</summary>
    public static SceneObject Caption(this SceneObject button, Action<Label> change)
    {
        var label = button.FindChild("Label")?.GetComponent<Label>()
            ?? throw new InvalidOperationException($"'{button.Name}' has no caption.");
        change(label);
        return button;
    }

    /// <summary>Puts every widget of the subtree <paramref name="by"/> depth steps higher, so a dialog draws over its screen.</summary>
    public static SceneObject Raised(this SceneObject root, int by)
    {
        foreach (var component in root.Components)
            if (component is Widget widget) widget.Depth += by;
        for (var i = 0; i < root.ChildCount; i++) root.GetChild(i).Raised(by);
        return root;
    }
}
