using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>Keeps the store panel in front while any item of a set is locked; otherwise shows the game, or in Free mode the order screen.</summary>
public sealed class CheckIfAnyItemIsLocked : Behaviour
{
    public SceneObject Items = null!;
    public SceneObject Store = null!;
    public SceneObject GameUi = null!;
    public SceneObject GameLogic = null!;
    public SceneObject MyOrder = null!;

    protected override void Start() => CheckIfAnyItemLocked();

    public void CheckIfAnyItemLocked()
    {
        var store = Device.Store;
        var free = ConstantsClass.GameMode == PlayMode.Free;
        if (!free && ConstantsClass.GameMode != PlayMode.Normal) return;
        for (var i = 0; i < Items.ChildCount; i++)
        {
            var locked = store.GetInt(Items.GetChild(i).Name) == 0;
            Store.SetActive(locked);
            if (free) MyOrder.SetActive(!locked);
            else
            {
                GameUi.SetActive(!locked);
                GameLogic.SetActive(!locked);
            }
            if (locked) return;
        }
    }
}
