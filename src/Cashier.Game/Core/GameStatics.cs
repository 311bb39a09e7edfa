using Cashier.Game.Ads;
using Cashier.Game.Assist;
using Cashier.Game.Checkout;
using Cashier.Game.Levels;
using Cashier.Game.Packing;
using Cashier.Game.Picking;
using Cashier.Game.Screens;
using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// Every static field of the game (single instances, run counters, the mode and the upgrade names) as a fresh
/// process has them. A new world starts from here: the game before it builds its world, and every test case and
/// benchmark that builds one, so nothing of an earlier world leaks into the next.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        Singleton<GameManager>.Forget();
        Singleton<MenuManager>.Forget();
        Singleton<SoundManager>.Forget();
        GameManager.ItemsArray = new int[5];
        GameManager.GameCustomer = 0;
        GameManager.rateUsCount = 0;
        ConstantsClass.ResetToDefaults();

        GamePlayScene.Instance = null;
        CustomerManager.instance = null;
        SAveArray.Instance = null;
        GameCurrency.Instance = null;
        RandomGenerator.instance = null;
        EmitParticles.instance = null;
        TaskAssist.Instance = null;
        AdsManagerWrapper.Instance = null;
        PageNotice.Instance = null;

        OnClickMakeOrder.counter = 0;
        CustomerProperties.counter = 0;
        PackingScene.counter = 0;

        AdsHost.RemoteConfigPath = null;
        World.Current = null;
    }
}
