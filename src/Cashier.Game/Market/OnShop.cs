using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Market;

/// <summary>A shop button elsewhere in the game: it leads to the mode screen, where the market opens.</summary>
public sealed class OnShop : Behaviour
{
    public SceneObject? Bg;
    public SceneObject? Canvas;
    public SceneObject? Market;

    public void OnShopFunction() => MenuManager.Running.PushMenu(GameState.GameModeScene);

    public void SetBoolFalse() { }

    public void BackButtonPressed() { }
}
