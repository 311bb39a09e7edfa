using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.PackingParts;

namespace Cashier.Game.Scenes;

/// <summary>The queue of the customer's items down the left edge, with a place marker under each.</summary>
internal static class PackingQueue
{
    public const int Places = 5;
    public const float X = -540, TopY = 260, Step = 130;

    public static void Build(SceneObject screenObj, PackingScene screen)
    {
        var markers = Obj("Items", screenObj).Into(out screen.Items);
        var buttons = new SceneObject[Places];
        for (var i = 0; i < Places; i++)
        {
            var name = Name(i);
            var y = TopY - i * Step;
            var place = Sprite(name, PackingPictures.Slot, Under, markers).At(X, y).Sized(128, 128);
            var lit = Sprite("Full", PackingPictures.SlotFull, Under + 1, place).Sized(128, 128);
            if (i > 0) lit.Hidden();
            buttons[i] = Button(name, i, y, screenObj, screen);
        }
        screen.buttonItemAray = buttons;
    }

    static SceneObject Button(string name, int index, float y, SceneObject parent, PackingScene screen)
    {
        // A shirt keeps this picture: the queue shows every shirt folded, ready for its bag.
        var button = Picture(name, PackingPictures.ShirtFolded, Middle, parent).At(X, y)
            .With(new TouchArea { Enabled = index == 0 })
            .OnClick(screen.buttonItemOne);
        var place = new QueueButton { screen = screen };
        var slide = Slide(P(X, y), P(X, y + Step));
        slide.OnFinished.Add(place.OnSlideFinished);
        button.With(place).With(slide);
        // The hand lies beside the button, pointing at it.
        var hand = Pointer("buttonPointer", button, 112, -4, shown: index == 0).Rotated(90);
        if (index == 0) screen.buttonPointer = hand;
        return button;
    }

    static string Name(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
