using Cashier.Game.Core;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Screens;

/// <summary>The menu manager's push and pop, for screens that change screens.</summary>
static class Navigation
{
    static MenuManager Menus => MenuManager.Running;

    public static void Push(GameState state) => Menus.PushMenu(state);
    public static void Pop() => Menus.PopMenu();
    public static void PopTo(GameState state) => Menus.PopMenuToState(state);
    public static GameState Top() => Menus.NavigationStackPeek();
}
