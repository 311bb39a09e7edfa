using System.Globalization;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Window;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>
/// An item bought in the real window's market, then the game killed outright or hung up on (its terminal
/// closed) a moment later: the item and its payment are in the progress file either way.
/// </summary>
public sealed class PurchaseKillTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    const int Item = 20;
    const int Coins = 1000;

    public static TheoryData<string, int> Endings => new() { { "killed", UnixSignals.Kill }, { "hung up on", UnixSignals.HangUp } };

    [Theory, MemberData(nameof(Endings))]
    public void An_item_bought_just_before_the_end_is_kept(string ending, int signal)
    {
        // The ads question answered No before: the game opens on the shop, without ads.
        var progress = new MemoryStore();
        progress.SetInt("TermsShown", 1);
        progress.SetInt("userConsent", 0);
        progress.SetInt(ProgressKeys.TotalCoins, Coins);
        using var play = new WindowPlay(screen, progress);
        var twin = play.Twin;

        var cover = play.WalkIntoTheMarket().FindPath($"Market/Items/Item{Item}/{Item}")!;
        Assert.True(cover.ActiveInHierarchy, "the item is locked and on show");
        play.Click(cover);
        twin.Wait(0.5);

        Assert.Equal(0, UnixSignals.Send(play.Game.Id, signal));
        play.Game.WaitForExit();

        using var saved = new FileProgressStore(play.Store);
        Assert.True(saved.GetInt(Item.ToString(CultureInfo.InvariantCulture)) == 1, $"{ending}: the item was lost ({play.Game.Errors})");
        Assert.Equal(Coins - Prices.Item(Item), saved.GetInt(ProgressKeys.TotalCoins));
    }
}
