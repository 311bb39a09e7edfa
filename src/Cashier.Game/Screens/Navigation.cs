using Cashier.Game.Core;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Screens;

/// <summary>The menu manager's push and pop, for screens that change screens.</summary>
static class Navigation
{
    static MenuManager Menus =>
        Singleton<MenuManager>.Instance ?? throw new InvalidOperationException("No menu manager is running.");

    public static void Push(GameState state) => Menus.PushMenu(state);
    public static void Pop() => Menus.PopMenu();
    public static void PopTo(GameState state) => Menus.PopMenuToState(state);
    public static GameState Top() => Menus.NavigationStackPeek();

    /// <summary>The gameplay screen of the chosen mode, or none while no mode is chosen.</summary>
    public static GameState? GameplayOfMode() => ConstantsClass.GameMode switch
    {
        ConstantsClass.FreeMode => GameState.GamePlaySceneFree,
        ConstantsClass.NormalMode => GameState.GamePlaySceneNormal,
        _ => null,
    };
}
