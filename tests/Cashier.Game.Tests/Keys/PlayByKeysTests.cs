using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Keys;

/// <summary>
/// Whole levels played by a player with a keyboard or a gamepad and no pointer at all: every tap is the
/// focus moved by the arrows (or Tab) and confirmed, every carry is confirm, arrows, confirm, and the
/// aisle is walked with left and right. The host refuses any use of the pointer.
/// </summary>
public sealed class PlayByKeysTests : GameTest
{
    /// <summary>Level 5, the first of two customers.</summary>
    const int TwoCustomers = 4;

    [Fact]
    public void Level_1_is_played_from_the_first_start_to_three_stars_with_the_keys_alone()
    {
        // The seed of the click-to-carry play, whose first list is rich enough for three stars.
        var player = new Shopper(new MemoryStore(), seed: 4, byKeys: true);
        Assert.Equal(1, player.Store.GetInt(ProgressKeys.TermsShown));

        player.ToLevelList(PlayMode.Normal);
        Assert.Equal(Outcome.Passed, player.PlayLevel(0));

        Assert.True(CustomerManager.instance!.star3!.ActiveInHierarchy, "three stars for a level played well by keys");
        Assert.True(player.World.Input.Focus.Shown);
        player.NextFromResult();
        Assert.True(player.CanChoose(1));
    }

    [Fact]
    public void A_two_customer_level_is_played_to_its_result_with_the_keys_alone()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.IsLocked(TwoCustomers), 1);
        var player = new Shopper(store, byKeys: true);
        player.ToLevelList(PlayMode.Normal);
        var first = player.Screen;

        Assert.Equal(Outcome.Passed, player.PlayLevel(TwoCustomers));

        // The second customer came on a screen of its own.
        Assert.NotSame(first, player.Screen);
    }
}
