using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Levels;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// The gameplay screen: the level list, the counter the checkout builds into <c>LevelLogic</c>, the level's
/// display, and the pause, rate and result dialogs. Three templates come from this one builder.
/// </summary>
public static class GameplayScreen
{
    /// <summary>Depth bands: the counter draws below the level's display, which draws below the dialogs.</summary>
    public const int HudDepth = 100, DialogDepth = 300;

    public static GamePlayScene BuildNormal(SceneObject camera) => Build(camera, GameState.GamePlaySceneNormal);

    public static GamePlayScene BuildFree(SceneObject camera) => Build(camera, GameState.GamePlaySceneFree);

    /// <summary>The fresh screen for the second customer of a two-customer level.</summary>
    public static GamePlayScene BuildNewLevel(SceneObject camera)
    {
        var screen = Build(camera, GameState.NewLevel);
        // Last under the screen, so the screen is live when the starter selects the level again.
        var levels = screen.Levels;
        Obj("NextCustomer", screen.Owner)
            .With(new invokeOnClickOnNExtCustomer
            {
                Level5 = levels[4].Owner, Level6 = levels[5].Owner, Level7 = levels[6].Owner,
                Level8 = levels[7].Owner, Level9 = levels[8].Owner,
            })
            .With(new LastLevelSecondVisit { Level10 = levels[9].Owner });
        return screen;
    }

    static GamePlayScene Build(SceneObject camera, GameState state)
    {
        var root = Obj(state.ToString(), camera).Hidden();
        var screen = new GamePlayScene
        {
            state = state,
            TotalSprites = [.. ItemPictures.All],
            Prices = Catalogue.Prices(),
        };
        root.With(screen);

        LevelListPanel.Build(root, screen);
        var levelLogic = Obj("LevelLogic", root).Into(out screen.LevelLogic);
        var ui = GameplayHud.Build(root, screen);
        GameplayHud.Earnings(root, screen);
        GameplayDialogs.Build(root, screen);
        var result = ResultDialogs.Build(root, screen);
        // Free play counts as the first level: three items from the order, the first level's keys.
        Obj("FreeModeScene", root).Hidden().With(new LevelProperties { Level_Number = 0 }).Into(out screen.FreeModeScene);
        CounterScene.Build(levelLogic, ui, screen, result);
        return screen;
    }
}
