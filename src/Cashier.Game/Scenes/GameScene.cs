using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// The game scene: the game manager, the sound manager, the camera that holds the screens, and the menu
/// manager that shows them by state.
/// </summary>
public static class GameScene
{
    public static void Build(World _)
    {
        Obj("GameManager").Tagged(GameManager.ObjectTag).With(new GameManager
        {
            TotalLevels = LevelTable.Count,
            UnlockedLevels = 1,
            initialState = GameState.MainMenuScene,
            itemForPacking = new int[5],
            giftReturn = new Picture?[10],
        });
        Obj("SoundManager").With(Sounds.Manager());
        var camera = Obj("Camera").Tagged(MenuManager.CameraTag);
        // Hidden until the first push, which comes with the scene's load.
        var fade = Obj("ScreenFade").Hidden().With(new Fading { fadeOutTexture = UiPictures.Fade });
        Obj("MenuManager").With(new MenuManager { mode = MenuManager.Mode.Templates, menus = Screens(camera), fade = fade });
        PageNoticePanel.Build();
    }

    /// <summary>The screen templates, built hidden under the camera; each screen's file adds its own here.</summary>
    static BaseMenu[] Screens(SceneObject camera) =>
    [
        .. FrontScreens.Build(camera),
        PickingScreen.Build(camera),
        PackingScreen.Build(camera),
    ];
}
