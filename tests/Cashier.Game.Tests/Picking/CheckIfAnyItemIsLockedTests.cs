/*
 * Runs the lock check on a few bare scene objects and compares which of the store, game and order
 * objects are active afterwards, for both play modes.
 */
using Cashier.Game.Core;
using Cashier.Game.Picking;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Picking;

public sealed class CheckIfAnyItemIsLockedTests : GameTest
{
    [Theory]
    [InlineData(PlayMode.Normal, new[] { 1, 1, 1 }, false)]
    [InlineData(PlayMode.Normal, new[] { 1, 0, 1 }, true)]
    [InlineData(PlayMode.Normal, new[] { 1, 1, 0 }, true)]
    [InlineData(PlayMode.Free, new[] { 1, 1, 1 }, false)]
    [InlineData(PlayMode.Free, new[] { 0, 1, 1 }, true)]
    public void The_store_stays_in_front_while_any_item_of_the_set_is_locked(PlayMode mode, int[] keys, bool storeShown)
    {
        var store = new MemoryStore();
        // Built for its side effect: the check is handed no store, so it has to reach this one
        // through the world.
        _ = new World(null, new WorldServices { Store = store });
        ConstantsClass.GameMode = mode;
        var items = new SceneObject("Items");
        for (var i = 0; i < keys.Length; i++)
        {
            new SceneObject((20 + i).ToString(), items);
            // An item's name is also its store key, and 1 means unlocked: keys 1, 0, 1 leave item
            // 21 locked between 20 and 22.
            store.SetInt((20 + i).ToString(), keys[i]);
        }
        var check = new CheckIfAnyItemIsLocked
        {
            Items = items,
            Store = new SceneObject("Store"),
            GameUi = new SceneObject("GameUi"),
            GameLogic = new SceneObject("GameLogic"),
            MyOrder = new SceneObject("MyOrder"),
        };
        // Starts hidden so that, in Free mode with nothing locked, its being shown can come only
        // from the check.
        check.MyOrder.SetActive(false);

        check.CheckIfAnyItemLocked();

        Assert.Equal(storeShown, check.Store.ActiveSelf);
        var normal = mode == PlayMode.Normal;
        // In Normal mode the game objects give way to the store; in Free mode they stay active
        // either way, and the order screen is what waits for the unlocking.
        Assert.Equal(normal ? !storeShown : true, check.GameUi.ActiveSelf);
        Assert.Equal(normal ? !storeShown : true, check.GameLogic.ActiveSelf);
        Assert.Equal(!normal && !storeShown, check.MyOrder.ActiveSelf);
    }
}
