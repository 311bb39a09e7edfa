/*
 * Registers the demo's pictures, then starts a world whose single scene is filled by Build. Build
 * hangs everything under one root object, using the small helpers at the bottom for sprites,
 * filled images and labels, each of which creates an object, attaches one widget and returns it
 * for further changes. The widgets that move or change text are handed to a DemoDirector at the
 * end, which drives them every update. Nothing is kept here between calls except the shared
 * Picture constants.
 */
using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Desktop.Demo;

/// <summary>
/// One screen with every kind of thing the host draws: a background, sprites plain, mirrored, turning,
/// scaled and faded, three kinds of filled image, a progress bar, particles, aligned and outlined text,
/// a panel on top, the GUI pass, and an item the finger can drag. Used by the tests and the benchmark.
/// </summary>
public static class DemoScene
{
    /// <summary>
    /// Store key of a counter that DemoDirector raises by one each time it starts.
    /// </summary>
    public const string RunsKey = "Demo.Runs";

    static readonly Picture Backdrop = new("Counter/Background", 1280, 720);
    static readonly Picture Apple = new("Items/13", 120, 120);
    static readonly Picture Shirt = new("Items/21", 120, 120);
    static readonly Picture Car = new("Items/1", 120, 120);
    static readonly Picture Duck = new("Items/7", 120, 120);
    static readonly Picture Milk = new("Items/17", 120, 120);
    static readonly Picture Sneakers = new("Items/35", 120, 120);
    static readonly Picture Note = new("Money/Note5", 38, 80);
    static readonly Picture Coin = new("Money/Coin05", 38, 38);
    static readonly Picture Clock = new("Ui/Clock", 48, 48);
    static readonly Picture Bar = new("Ui/Bar", 400, 36);
    static readonly Picture BarFill = new("Ui/BarFill", 400, 36);
    static readonly Picture Sparkle = new("Ui/Sparkle", 32, 32);
    static readonly Picture Panel = new("Ui/Panel", 560, 380);
    static readonly Picture Star = new("Ui/Star", 64, 64);

    /// <summary>
    /// Must stay below the fields it lists: static initialisers run in textual order, so an array
    /// placed higher would capture nulls. A picture added above has to be listed here too, or
    /// Create will not register it.
    /// </summary>
    public static readonly Picture[] Pictures =
        [Backdrop, Apple, Shirt, Car, Duck, Milk, Sneakers, Note, Coin, Clock, Bar, BarFill, Sparkle, Panel, Star];

    /// <summary>
    /// Pictures are registered before the world starts; the 0 is the index of the only scene in the
    /// array.
    /// </summary>
    public static World Create(WorldServices services)
    {
        services.Pictures.RegisterAll(Pictures);
        var world = new World([new SceneDefinition("Demo", Build)], services);
        world.StartWith(0);
        return world;
    }

    static void Build(World world)
    {
        var root = new SceneObject("Demo");
        Sprite<TextureWidget>(root, "Backdrop", Backdrop, new Vector2(0, 0), depth: -100);
        Text(root, "Title", "Everything the host draws", new Vector2(0, 310), 48, bold: true, outline: Rgba.White);

        Sprite<SpriteWidget>(root, "Plain", Apple, new Vector2(-480, 170));
        Sprite<SpriteWidget>(root, "Mirrored", Shirt, new Vector2(-240, 170)).Owner.LocalRotation = new Vector3(0, 180, 0);
        var turning = Sprite<SpriteWidget>(root, "Turning", Car, new Vector2(0, 170)).Owner;
        // A full turn ends at the angle it began, so the loop restarts without a visible jump.
        turning.AddComponent(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, -360), Duration = 4f, Style = TweenStyle.Loop }).PlayForward();
        Sprite<SpriteWidget>(root, "Scaled", Duck, new Vector2(240, 170)).Owner.LocalScale = new Vector3(1.4f, 1.4f, 1f);
        Sprite<SpriteWidget>(root, "Faded", Milk, new Vector2(480, 170)).Alpha = 0.45f;
        string[] captions = ["plain", "mirrored", "turning", "scaled", "faded"];
        // Captions sit under their sprites: x runs -480, -240, 0, 240, 480, matching the positions
        // above, so the array order must match too.
        for (var i = 0; i < captions.Length; i++) Text(root, "Caption" + i, captions[i], new Vector2(-480 + 240 * i, 80), 22);

        // The fill amounts are set by DemoDirector, for example 0.35 to 0.95 for the horizontal
        // one.
        var horizontal = Image(root, "Horizontal", Note, new Vector2(-420, -20), FillMethod.Horizontal);
        var vertical = Image(root, "Vertical", Note, new Vector2(-220, -20), FillMethod.Vertical);
        var radial = Image(root, "Radial", Clock, new Vector2(-40, -20), FillMethod.Radial);
        // Replaces the natural size set by the helper, doubling the 48 by 48 clock.
        radial.Size = new Vector2(96, 96);
        var coin = Sprite<SpriteWidget>(root, "Tinted", Coin, new Vector2(100, -20));
        coin.Color = Rgba.Hex("#F6C445");

        var barObject = new SceneObject("Bar", root) { LocalPosition = new Vector3(-250, -130, 0) };
        var bar = barObject.AddComponent(new ProgressBar { Background = Bar, Foreground = BarFill, FillColor = Rgba.Hex("#3FA34D") });
        bar.MakeNaturalSize();

        var sparks = new SceneObject("Sparks", root) { LocalPosition = new Vector3(420, -40, 0) };
        sparks.AddComponent(new ParticleEffect { Picture = Sparkle, Rate = 30, StartColor = Rgba.Hex("#F6C445"), EndColor = Rgba.Hex("#E4572E").WithAlpha(0), Depth = 5 });

        // These three share one position and one 400 by 40 box, so only the alignment sets them
        // apart.
        Text(root, "Left", "left", new Vector2(-250, -200), 28, align: TextAlign.Left, box: new Vector2(400, 40));
        Text(root, "Centre", "centre", new Vector2(-250, -200), 28, box: new Vector2(400, 40));
        Text(root, "Right", "right", new Vector2(-250, -200), 28, align: TextAlign.Right, box: new Vector2(400, 40));
        // DemoDirector overwrites this text at the first back press.
        var back = Text(root, "BackCount", "Escape is the back key", new Vector2(-250, -260), 28, bold: true);
        Text(root, "Lines", "two lines,\neach centred", new Vector2(150, -250), 24);

        var drag = Sprite<SpriteWidget>(root, "Draggable", Sneakers, new Vector2(-520, -260));
        drag.Owner.AddComponent(new TouchArea());
        drag.Owner.AddComponent(new Drag());

        // The scale reaches the children, so the 560 by 380 panel shows at 336 by 228.
        var top = new SceneObject("OnTop", root) { LocalPosition = new Vector3(420, -230, 0), LocalScale = new Vector3(0.6f, 0.6f, 1f) };
        // Qualified because plain Panel means the picture field in this class.
        top.AddComponent(new Runtime.Panel { Order = 1 });
        Sprite<SpriteWidget>(top, "Panel", Panel, Vector2.Zero);
        Text(top, "PanelText", "a panel on top", Vector2.Zero, 40, bold: true);

        // Comes last because it needs the widgets made above; the star has no widget and is drawn
        // in the director's OnGui.
        root.AddComponent(new DemoDirector
        {
            Horizontal = horizontal,
            Vertical = vertical,
            Radial = radial,
            Bar = bar,
            BackCount = back,
            Star = Star,
        });
    }

    /// <summary>
    /// Only SpriteWidget and TextureWidget receive the picture; another widget type would compile
    /// but stay without one. The natural size is taken after the picture is set, since it depends
    /// on it.
    /// </summary>
    static T Sprite<T>(SceneObject parent, string name, Picture picture, Vector2 at, int depth = 0) where T : Widget, new()
    {
        var obj = new SceneObject(name, parent) { LocalPosition = new Vector3(at, 0) };
        var widget = obj.AddComponent(new T { Depth = depth });
        switch (widget)
        {
            case SpriteWidget s: s.Sprite = picture; break;
            case TextureWidget t: t.Texture = picture; break;
        }
        widget.MakeNaturalSize();
        return widget;
    }

    static ImageWidget Image(SceneObject parent, string name, Picture picture, Vector2 at, FillMethod fill)
    {
        var obj = new SceneObject(name, parent) { LocalPosition = new Vector3(at, 0) };
        var image = obj.AddComponent(new ImageWidget { Image = picture, Fill = fill });
        image.MakeNaturalSize();
        return image;
    }

    /// <summary>
    /// Labels get depth 10, against 0 for sprites by default and 5 for the sparks. Without a box
    /// the size is zero.
    /// </summary>
    static Label Text(SceneObject parent, string name, string text, Vector2 at, float size,
        bool bold = false, Rgba outline = default, TextAlign align = TextAlign.Center, Vector2 box = default)
    {
        var obj = new SceneObject(name, parent) { LocalPosition = new Vector3(at, 0) };
        return obj.AddComponent(new Label { Text = text, FontSize = size, Bold = bold, Outline = outline, Align = align, Size = box, Depth = 10 });
    }
}
