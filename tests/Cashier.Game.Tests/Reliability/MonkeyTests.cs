using Cashier.Game.Core;
using Cashier.Game.Tests.Checkout;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Reliability;

/// <summary>A few minutes of random play on every screen; the long run is `Cashier.Bench monkey`.</summary>
public sealed class MonkeyTests : GameTest
{
    [Theory]
    [InlineData(1, "title")]
    [InlineData(2, "counter")]
    [InlineData(3, "packing")]
    public void Random_play_for_a_few_minutes_raises_nothing_leaves_no_stopped_clock_and_keeps_live_objects_bounded(int seed, string from)
    {
        var report = MonkeyAt(from, seed).Play(seconds: 4 * 60);

        Assert.True(report.Faults.Count == 0, report.ToString());
        Assert.True(report.LiveObjectsBounded(out var why), why);
    }

    /// <summary>The monkey let loose on a fresh game, or on one a shopper has played to the counter or the packing screen.</summary>
    static Monkey MonkeyAt(string from, int seed)
    {
        if (from == "title") return new Monkey(seed);
        var shopper = new Shopper(new MemoryStore(), seed);
        shopper.ToLevelList(PlayMode.Normal);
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
