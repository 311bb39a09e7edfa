using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Market;

/// <summary>Small market buttons: close the watch-video offer, show an object, or go to the mode choice again.</summary>
public sealed class ObjectOnoff : Behaviour
{
    public const string WatchVideoName = "WatchVideo";

    public void ObjectOff() => World.Find(WatchVideoName)?.SetActive(false);

    public void ObjectOn(SceneObject Obj) => Obj.SetActive(true);

    public void OnModeSelection()
    {
        var menus = MenuManager.Running;
        menus.PopMenu();
        menus.PushMenu(GameState.GameModeScene);
    }
}
