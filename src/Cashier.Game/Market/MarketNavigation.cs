/*
 * Fetches the running menu manager for market buttons, throwing when none exists.
 */
using Cashier.Game.Core;

namespace Cashier.Game.Market;

static class MarketNavigation
{
    public static MenuManager Menus =>
        Singleton<MenuManager>.Instance ?? throw new InvalidOperationException("No menu manager is running.");
}
