/*
 * Builds the mode screen hidden under the camera, with two cards that start play and a button that
 * opens the market. The visible content hangs on Bg, while the market panel is a sibling of Bg
 * under the same root. Build stores both in the GameModeScene, whose methods answer the mode and
 * back buttons.
 */
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Market;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The mode screen: Normal or Free play, the market entrance and the way back to the title.</summary>
public static class GameModeScreen
{
    public static GameModeScene Build(SceneObject camera)
    {
        var root = Obj("GameModeScene", camera).Hidden();
        var screen = new GameModeScene { state = GameState.GameModeScene };
        root.With(screen);

        var bg = Obj("Bg", root).Into(out screen.Bg);
        Backdrop(bg);
        TitleRibbon("Choose your shift", FrontPictures.TitleRibbon, bg);

        // ModeCard returns the card, so At moves the card as a whole; the handler then goes on the
        // "Go" button found inside it.
        ModeCard(nameof(PlayMode.Normal), "Normal", "Ten levels that open one by one.", FrontPictures.ModeNormal, bg).At(-230, 10)
            .FindChild("Go")!.OnClick(screen.OnNormal).FocusFirst();
        ModeCard(nameof(PlayMode.Free), "Free", "Order five items, then serve them.", FrontPictures.ModeFree, bg).At(230, 10)
            .FindChild("Go")!.OnClick(screen.OnFreeMode);

        IconButton("Back", UiPictures.Back, bg).At(-570, 290).OnClick(screen.OnBackButton);

        // Must come before the market button, whose handler is taken from this panel's MarketOnOff
        // component.
        MarketPanel.Build(root, screen).Into(out screen.Market);
        // The leading spaces push the caption right to leave room for the icon placed at x = -96.
        var market = WideButton("MarketButton", "     Market", UiPictures.ButtonBlue, bg, 300).At(0, -282)
            .OnClick(screen.Market.GetComponent<MarketOnOff>()!.MarketOnF).Caption(l => l.Color = Rgba.White);
        Sprite("Icon", FrontPictures.Market, market).At(-96, 4).Scaled(0.5f).With<SpriteWidget>(s => s.Depth = 2);
        return screen;
    }

    /// <summary>
    /// Callers find the button by the name "Go", so renaming it here breaks both of them.
    /// </summary>
    static SceneObject ModeCard(string name, string heading, string body, Picture art, SceneObject parent)
    {
        var card = Card(name, heading, FrontPictures.ModeCard, parent);
        Sprite("Art", art, card).At(0, 40).With<SpriteWidget>(s => s.Depth = 1);
        Text("Body", body, SmallSize, card).At(0, -62).With<Label>(l => l.Depth = 1);
        WideButton("Go", "Play " + heading, UiPictures.ButtonGreen, card, 260).At(0, -150)
            .Caption(l => l.Bold = true);
        return card;
    }
}
