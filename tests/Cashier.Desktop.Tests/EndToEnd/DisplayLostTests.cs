using System.Globalization;
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Window;
using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>
/// The X server ended under a running game (a logout), moments after an item was bought and the locked customer
/// unlocked by watching the video: both are in the progress file, and the window's size in the settings.
/// Its X server is its own: the test ends it.
/// </summary>
public sealed class DisplayLostTests
{
    const int Item = 20;
    const int Coins = 1000;

    [Fact]
    public void A_purchase_and_an_unlock_just_before_the_display_goes_are_kept()
    {
        // The ads question answered before: the game opens on the shop.
        var progress = new MemoryStore();
        progress.SetInt("TermsShown", 1);
        progress.SetInt("userConsent", 1);
        progress.SetInt(ProgressKeys.TotalCoins, Coins);
        using var screen = VirtualScreen.Own();
        using var play = new WindowPlay(screen, progress);
        var twin = play.Twin;

        var market = play.WalkIntoTheMarket();
        play.Click(market.FindPath($"Market/Items/Item{Item}/{Item}")!);
        twin.Wait(0.5);
        play.Click(market.FindPath("Market/Shop/Characters/ChooseCh2/Locked")!);
        twin.WaitFor(() => market.FindPath("Market/CharacterOffer/Panel/WatchVideo") is { } watch && twin.Touchable(watch), 5, "the video offer");
        play.Click(market.FindPath("Market/CharacterOffer/Panel/WatchVideo")!);
        twin.Wait(HouseAdOverlay.RewardSeconds + 0.5);
        play.CloseAd();
        twin.WaitFor(() => !market.FindPath("Market/Shop/Characters/ChooseCh2/Locked")!.ActiveSelf, 3, "the customer unlocked");
        twin.Wait(0.3);

        screen.EndServer();
        play.Game.WaitForExit();

        using var saved = new FileProgressStore(play.Store);
        Assert.True(saved.GetInt(Item.ToString(CultureInfo.InvariantCulture)) == 1, $"the item was lost ({play.Game.Errors})");
        Assert.Equal(Coins - Prices.Item(Item), saved.GetInt(ProgressKeys.TotalCoins));
        Assert.Equal(1, saved.GetInt(ConstantsClass.Character));
        using var settings = new FileProgressStore(DataFolder.SettingsPathBeside(play.Store), kind: StoreKind.Settings);
        Assert.Equal((1280, 720), (settings.GetInt(WindowPlacement.WidthKey), settings.GetInt(WindowPlacement.HeightKey)));
        Assert.Contains("The connection to the display was lost", play.Game.Errors);
    }
}
