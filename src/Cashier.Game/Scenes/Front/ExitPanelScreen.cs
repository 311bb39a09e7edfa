using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The exit dialog: a popup over the title screen asking whether to leave the game.</summary>
public static class ExitPanelScreen
{
    public static ExitPanel Build(SceneObject camera)
    {
        var root = Obj("ExitPanel", camera).Hidden();
        var screen = new ExitPanel { state = GameState.ExitPanel, isPopup = true };
        // The exit dialog's ad place: the game shows no ad when the player leaves.
        root.With(screen).With(new Exitad());

        Dimmer(root);
        var popUp = Card("ExitPopUp", "Leave the game?", FrontPictures.CardSmall, root).Hidden().Into(out screen.ExitPopUp);
        Text("Body", "Your progress stays saved on this computer.", SmallSize, popUp).At(0, 30).With<Label>(l => l.Depth = 1);
        WideButton("Yes", "Yes, leave", UiPictures.Button, popUp, 230).At(-130, -80).OnClick(screen.OnYes);
        var no = WideButton("No", "No, stay", UiPictures.ButtonGreen, popUp, 230).At(130, -80).OnClick(screen.OnNo).FocusFirst();
        popUp.ClosedOnBackBy(no);
        popUp.Raised(10);
        return screen;
    }
}
