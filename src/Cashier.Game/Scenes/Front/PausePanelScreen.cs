/*
 * Builds the hidden pause popup: a dimmer over the whole canvas and a card whose two buttons call
 * the PausePanel's own resume and home methods.
 */
using Cashier.Game.Content;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The pause screen: a popup with Resume and Home.</summary>
public static class PausePanelScreen
{
    public static PausePanel Build(SceneObject camera)
    {
        var root = Obj("PausePanel", camera).Hidden();
        var screen = new PausePanel { state = GameState.PausePanel, isPopup = true };
        root.With(screen);

        Dimmer(root);
        var card = Card("Card", "Paused", FrontPictures.CardSmall, root);
        WideButton("Resume", "Resume", UiPictures.ButtonGreen, card, 300).At(0, 20).OnClick(screen.OnResumeButton);
        WideButton("Home", "Main menu", UiPictures.Button, card, 300).At(0, -84).OnClick(screen.OnHomeButton);
        // Only the card and its children are lifted, after the buttons are added, so they draw
        // over the dimmer, which keeps its depth.
        card.Raised(10);
        return screen;
    }
}
