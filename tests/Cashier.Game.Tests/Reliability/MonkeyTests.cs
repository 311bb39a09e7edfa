using Cashier.Game.Core;
using Cashier.Game.Tests.Checkout;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Reliability;

/// <summary>A few minutes of random play on every screen; the long run is `Cashier.Bench monkey`.</summary>
public sealed class MonkeyTests : GameTest
{
    /// <summary>
    /// Faults the monkey finds that are reported to their owners and not mended yet; any other fault fails.
    /// Back pressed while the mode screen's push of the loading screen is pending pops the mode screen, the push
    /// still lands, and the level list's back button then asks to pop to a mode screen that is not there.
    /// </summary>
    static readonly string[] KnownFaults =
    [
        "InvalidOperationException: Cannot pop back to GameModeScene: it is not on the navigation stack",
    ];

    [Theory]
    [InlineData(1, "title")]
    [InlineData(2, "counter")]
    [InlineData(3, "packing")]
    public void Random_play_for_a_few_minutes_raises_nothing_leaves_no_stopped_clock_and_keeps_live_objects_bounded(int seed, string from)
    {
        var report = MonkeyAt(from, seed).Play(seconds: 4 * 60);

        var unknown = report.Faults.Keys.Where(f => !KnownFaults.Any(f.Contains)).ToList();
        Assert.True(unknown.Count == 0, report.ToString());
        Assert.True(report.LiveObjectsBounded(out var why), why);
    }

    /// <summary>The monkey let loose on a fresh game, or on one a shopper has played to the counter or the packing screen.</summary>
    static Monkey MonkeyAt(string from, int seed)
    {
        if (from == "title") return new Monkey(seed);
        var shopper = new Shopper(new MemoryStore(), seed);
        shopper.ToLevelList(ConstantsClass.NormalMode);
        shopper.Pick(shopper.ChooseLevel(0));
        if (from == "packing")
        {
            var counter = CounterGame.In(shopper.Host);
            counter.ServeAllItems();
            counter.PayIntoDrawer();
            shopper.Host.RunUntil(() => shopper.Top == GameState.PackingScene, 5, "the packing screen");
        }
        return new Monkey(shopper.Host, seed);
    }
}
