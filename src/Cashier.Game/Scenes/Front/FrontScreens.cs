using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Scenes;

/// <summary>The front screens, dialogs and the three gameplay screens, as templates for the menu manager.</summary>
public static class FrontScreens
{
    public static IEnumerable<BaseMenu> Build(SceneObject camera) =>
    [
        MainMenuScreen.Build(camera),
        LoadingScreen.Build(camera),
        GameModeScreen.Build(camera),
        GameplayScreen.BuildNormal(camera),
        GameplayScreen.BuildFree(camera),
        ExitPanelScreen.Build(camera),
        PausePanelScreen.Build(camera),
        GameplayScreen.BuildNewLevel(camera),
    ];
}
