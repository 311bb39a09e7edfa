using Cashier.Game.Core;
using Cashier.Game.Market;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Screens;

/// <summary>The choice between Normal and Free play; the market opens over its background.</summary>
public sealed class GameModeScene : BaseMenu
{
    public SceneObject Market = null!;
    public SceneObject Bg = null!;
    /// <summary>The dialogs that open over the market (too few coins, the locked customer's offer).</summary>
    public List<SceneObject> marketDialogs = [];

    protected override void Start() => FrontSound.MenuMusic();

    public void OnNormal() => Choose(PlayMode.Normal);

    public void OnFreeMode() => Choose(PlayMode.Free);

    /// <summary>
    /// The back key with the market open: a dialog over it closes, as its own OK or Not now does; otherwise the
    /// market closes, as its own Back does, and the mode screen stays.
    /// </summary>
    public bool CloseMarket()
    {
        if (!Market.ActiveSelf) return false;
        foreach (var dialog in marketDialogs)
        {
            if (!dialog.ActiveSelf) continue;
            dialog.SetActive(false);
            return true;
        }
        Market.GetComponent<MarketOnOff>()?.MarketOffF();
        return true;
    }

    public void OnBack()
    {
        Navigation.Pop();
        FrontSound.Click();
    }

    // The mode is set before the loading screen reads it at its hand-over.
    static void Choose(PlayMode mode)
    {
        FrontSound.Click();
        Navigation.Push(GameState.Loading);
        ConstantsClass.GameMode = mode;
    }
}
