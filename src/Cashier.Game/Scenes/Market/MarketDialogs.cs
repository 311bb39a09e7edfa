using Cashier.Game.Content;
using Cashier.Game.Market;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The market's two offers: a video when the coins fall short, and a video for the locked customer.</summary>
static class MarketDialogs
{
    const int Above = 20;

    /// <summary>
    /// Named "WatchVideo": its OK button finds it by that name to close it. It says how many coins are
    /// missing; there is nothing to watch, since no video pays coins.
    /// </summary>
    public static SceneObject NotEnoughCoins(SceneObject market)
    {
        var dialog = Dialog(market, ObjectOnoff.WatchVideoName, "Not enough coins", "");
        var panel = dialog.FindChild("Panel")!;
        dialog.With(new CoinsShort { message = panel.FindChild("Text")!.GetComponent<Label>()! });
        var close = new ObjectOnoff();
        var ok = Button("OK", "OK", UiPictures.ButtonGreen, panel).At(0, -110).Caption(l => l.Bold = true).With(close).OnClick(close.ObjectOff).FocusFirst();
        return dialog.ClosedOnBackBy(ok).Raised(Above);
    }

    /// <summary>The offer behind the locked customer; its video button waits for the rewarded video.</summary>
    public static SceneObject CharacterOffer(SceneObject market)
    {
        var dialog = Dialog(market, "CharacterOffer", "Unlock Sam", "Watch a short video\nto play with Sam.");
        var panel = dialog.FindChild("Panel")!;
        VideoButton(panel, ObjectOnoff.WatchVideoName);
        var close = new ShowHide { Hide = [dialog] };
        var notNow = Button("NotNow", "Not now", UiPictures.Button, panel).At(130, -110).Caption(l => l.Bold = true).With(close).OnClick(close.Switch);
        return dialog.ClosedOnBackBy(notNow).Raised(Above);
    }

    static void VideoButton(SceneObject panel, string name)
    {
        var button = Button(name, "    Watch video", UiPictures.ButtonBlue, panel, SmallSize).At(-130, -110)
            .Caption(l => { l.Bold = true; l.Color = Rgba.White; });
        Sprite("Icon", MarketPictures.Video, button).At(-82, 3).Scaled(0.45f).With<SpriteWidget>(s => s.Depth = 2);
    }

    static SceneObject Dialog(SceneObject market, string name, string title, string text)
    {
        var dialog = Obj(name, market).Hidden();
        Dimmer(dialog);
        var panel = Sprite("Panel", UiPictures.Panel, dialog).With(new TouchArea());
        Text("Title", title, HeadingSize, panel).At(0, 120).With<Label>(l => { l.Bold = true; l.Depth = 1; });
        Text("Text", text, BodySize, panel).At(0, 30).With<Label>(l => l.Depth = 1);
        return dialog;
    }
}
