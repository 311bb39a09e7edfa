/*
 * Drives locked or finished things on the real screens through a headless host and checks how they
 * answer a tap. Three builder methods each open a screen in a known state and hand back a Case;
 * the theory picks one by its row's description, taps it, and follows the shake and the line of
 * text from start to end. The last test covers the opposite outcome, where an upgrade tile accepts
 * the tap and the purchase goes through.
 */
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Game.Tests.Market;
using Cashier.Game.Tests.Picking;
using Cashier.Game.Util;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Front;

/// <summary>Taps on something locked or already done are answered on the real screens: a shake and a line.</summary>
public sealed class TapAnswerTests : GameTest
{
    /// <summary>
    /// Tapped and Shaken differ when a child takes the tap: the Lock of an order button carries the
    /// TapRefusal, while the button around it moves. NothingElseHappened is a delegate because it
    /// has to read the state after the tap, not when the case is built.
    /// </summary>
    public sealed record Case(HeadlessHost Host, SceneObject Tapped, SceneObject Shaken, Func<bool> NothingElseHappened);

    static Case LockedLevel()
    {
        var player = new Shopper(new MemoryStore());
        player.ToLevelList(PlayMode.Normal);
        // Index 4 is the fifth level, so with an empty store its refusal names level 4, the one
        // before it.
        var entry = player.Screen.Levels[4].Owner;
        return new(player.Host, entry.FindChild(Cashier.Game.Levels.LevelProperties.Locked)!, entry, () => player.Top == GameManager.GameState.GamePlaySceneNormal);
    }

    static Case LockedOrderItem()
    {
        var floor = PickingFloor.Open(PlayMode.Free, 0, PickingFloor.StoreWithUnlocked(1, 3, 7, 13, 14));
        var button = floor.Screen.Owner.FindPath("MyOrder/Order20")!;
        return new(floor.Host, button.FindChild("Lock")!, button, () => !button.FindChild("Ordered")!.ActiveSelf);
    }

    static Case OwnedUpgrade()
    {
        var store = new MemoryStore();
        // The rack is already bought and 500 coins remain, so an unchanged 500 after the tap shows
        // that nothing was charged.
        store.SetInt(ConstantsClass.Rack, 1);
        store.SetInt(ProgressKeys.TotalCoins, 500);
        var market = new MarketGame(store).Open();
        var tile = market.At("Shop/UpgradeRack");
        return new(market.Host, tile, tile, () => store.GetInt(ProgressKeys.TotalCoins) == 500);
    }

    public static TheoryData<string, string> Taps => new()
    {
        { "a locked level", "Pass level 4\nto open" },
        { "a locked item of the Free order", "Buy it in the Market" },
        { "a bought upgrade", "Already yours" },
    };

    [Theory, MemberData(nameof(Taps))]
    public void A_tap_on_something_locked_or_done_shakes_it_and_says_why_for_a_moment(string what, string said)
    {
        // The upgrade is the fallback, so a new row without an arm of its own would run against
        // the rack tile.
        var (host, tapped, shaken, nothingElse) = what switch
        {
            "a locked level" => LockedLevel(),
            "a locked item of the Free order" => LockedOrderItem(),
            _ => OwnedUpgrade(),
        };
        var rest = shaken.LocalPosition;
        var refusal = tapped.GetComponent<TapRefusal>()!;

        host.Tap(tapped);
        // The position is watched frame by frame, since the shake ends where it began and one look
        // afterwards would see no change.
        var moved = false;
        for (var t = 0f; t < TapRefusal.ShakeSeconds; t += HeadlessHost.FrameSeconds)
        {
            host.Frame();
            moved |= shaken.LocalPosition != rest;
        }

        Assert.True(moved, "it shakes");
        Assert.Equal(rest, shaken.LocalPosition);
        Assert.True(refusal.line!.ActiveInHierarchy);
        Assert.Equal(said, refusal.line.FindChild("Text")!.GetComponent<Label>()!.Text);
        Assert.True(nothingElse());
        host.RunSeconds(TapRefusal.LineSeconds);
        Assert.False(refusal.line.ActiveInHierarchy);
    }

    [Fact]
    public void An_upgrade_tile_buys_on_its_whole_face_not_its_price_button_alone()
    {
        var store = new MemoryStore();
        // Exactly the price, so 0 coins afterwards means it was taken once and in full.
        store.SetInt(ProgressKeys.TotalCoins, Prices.Scanner);
        var market = new MarketGame(store).Open();

        var picture = market.At("Shop/UpgradeScanner/Picture").WorldPosition;
        market.Host.TapAt(new System.Numerics.Vector2(picture.X, picture.Y));

        Assert.Equal(1, store.GetInt(ConstantsClass.Scanner));
        Assert.Equal(0, store.GetInt(ProgressKeys.TotalCoins));
        Assert.False(market.UpgradeButton("Scanner").ActiveSelf);
    }
}
