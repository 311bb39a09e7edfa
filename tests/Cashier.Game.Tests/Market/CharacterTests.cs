/*
 * Plays the choice of customer through the headless market, the picking floor and the counter, and
 * checks the pictures, labels and store keys on the way. Two kinds of state are involved: the
 * unlock flag under ConstantsClass.Character lives in the MemoryStore and survives a restart,
 * while the choice sits in the static ConstantsClass.Customer and goes back to "Customer" in a new
 * run. Order matters: the store is filled before the game is built, the customer is tapped before
 * the level starts, and the shift is started before the walker on the aisle is inspected.
 */
using Cashier.Game.Ads;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Market;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Market;

/// <summary>Choosing the customer in the market, the locked one's offer, and the customers dressed on the floor and at the counter.</summary>
public sealed class CharacterTests : GameTest
{
    /// <summary>
    /// Writes the same value the reward leaves under this key, so the second character can be
    /// chosen without going through the offer. It must be in the store before the market opens, as
    /// the lock is expected to be gone on arrival.
    /// </summary>
    static MemoryStore WithSamUnlocked()
    {
        var store = new MemoryStore();
        store.SetInt(ConstantsClass.Character, 1);
        return store;
    }

    /// <summary>
    /// A row holds the choice, its look, and the number of its own eyes and of the other
    /// character's. The number completes two child names: "1" stands for "Eyes1" on the aisle and
    /// "E1" at the counter.
    /// </summary>
    public static TheoryData<string, CharacterLook, string, string> Choices => new()
    {
        { CharacterChoice.Ch1, CharacterPictures.Ch1, "1", "2" },
        { CharacterChoice.Ch2, CharacterPictures.Ch2, "2", "1" },
    };

    /// <summary>
    /// Follows one choice across three screens that find it through shared state, so a break
    /// between any two of them shows up here.
    /// </summary>
    [Theory, MemberData(nameof(Choices))]
    public void The_customer_chosen_in_the_market_walks_the_aisle_and_comes_to_the_counter(string id, CharacterLook look, string own, string other)
    {
        var market = new MarketGame(WithSamUnlocked()).Open();
        Assert.False(market.At("Shop/Characters/ChooseCh2/Locked").ActiveSelf);
        market.Tap("Shop/Characters/Choose" + id);
        Assert.Equal(id, ConstantsClass.Customer);
        Assert.True(market.At("Shop/Characters/Choose" + id + "/" + id).ActiveSelf);

        market.PlayFirstLevel(PlayMode.Normal);
        var floor = PickingFloor.In(market.Host);
        floor.StartShift();
        var walker = floor.Screen.Customer[0];
        var dressing = walker.GetComponent<ChacarterCheck>()!;
        Assert.Equal(look.Walk, dressing.Walk!.Frames);
        // The walk is running, so the sprite may be any of its frames; at the counter the customer
        // stands on frame 0 and can be compared exactly.
        Assert.Contains(walker.GetComponent<SpriteWidget>()!.Sprite, look.Walk);
        // The figure's own walk has to be off once a character is chosen, or two animations would
        // drive one sprite. With no choice it is the one left on.
        Assert.False(dressing.OtherWalk!.Enabled);
        Assert.True(walker.FindChild("Eyes" + own)!.ActiveSelf);
        Assert.False(walker.FindChild("Eyes" + other)!.ActiveSelf);

        // Picking the whole list is what ends the floor and brings the customer to the counter,
        // hence the wait that follows.
        foreach (var item in floor.ListedItems()) floor.Pick(item);
        market.Host.RunUntil(() => CustomerManager.instance?.customer is { ActiveInHierarchy: true }, 10, "a customer at the counter");
        // Reading the look a frame after the customer turns active keeps the checks from depending
        // on whether it is dressed within that same frame.
        market.Host.Frame();
        var customer = CustomerManager.instance!.customer!;
        Assert.Equal(look.Walk[0], customer.GetComponent<SpriteWidget>()!.Sprite);
        Assert.True(customer.FindChild("E" + own)!.ActiveSelf);
        Assert.False(customer.FindChild("E" + other)!.ActiveSelf);
        Assert.Equal(look.Lips, customer.FindChild("Lips")!.GetComponent<FrameAnimation>()!.Frames);
    }

    [Fact]
    public void The_market_says_who_comes_to_the_counter_before_and_after_a_choice()
    {
        var market = new MarketGame(WithSamUnlocked()).Open();
        // Looks the label up again at every call, since its text changes with each tap.
        string Says() => market.At("Shop/WhoComes").GetComponent<Label>()!.Text;

        // Nothing chosen: the floor shows the shop's regular, and the market does not name Mia.
        Assert.Equal("Not chosen: the regulars come", Says());
        // The mark on a choice is a child with the character's own name: "Ch1/Ch1" becomes
        // Shop/Characters/ChooseCh1/Ch1. Both must be hidden while nobody is chosen.
        Assert.All(new[] { "Ch1/Ch1", "Ch2/Ch2" }, mark => Assert.False(market.At("Shop/Characters/Choose" + mark).ActiveSelf));
        market.Tap("Shop/Characters/ChooseCh2");
        Assert.Equal("Sam comes to your counter", Says());
        market.Tap("Shop/Characters/ChooseCh1");
        Assert.Equal("Mia comes to your counter", Says());
    }

    /// <summary>
    /// The choice, then the look expected on the first and on the second visit. Only the empty
    /// choice gives two different people; a chosen character comes both times.
    /// </summary>
    public static TheoryData<string, CharacterLook, CharacterLook> People => new()
    {
        { "", CharacterPictures.Customer, CharacterPictures.Ch1 },
        { CharacterChoice.Ch1, CharacterPictures.Ch1, CharacterPictures.Ch1 },
        { CharacterChoice.Ch2, CharacterPictures.Ch2, CharacterPictures.Ch2 },
    };

    /// <summary>
    /// The floor and the counter dress their figures separately, so both are compared with the same
    /// look on each visit.
    /// </summary>
    [Theory, MemberData(nameof(People))]
    public void Each_visit_of_a_two_visit_level_shows_one_person_on_the_floor_and_at_the_counter(string chosen, CharacterLook first, CharacterLook second)
    {
        var store = WithSamUnlocked();
        // Keys 0 to 4 are set because the level played has index 4.
        for (var n = 0; n <= 4; n++) store.SetInt(ProgressKeys.IsLocked(n), 1);
        var player = new Shopper(store);
        // An empty choice skips the market altogether. The other rows go in, choose, and come back
        // to the main menu, so ToLevelList starts from the same screen either way.
        if (chosen != "")
        {
            player.WaitOutAds();
            player.Front.Tap(GameState.MainMenuScene, "Play");
            player.Front.WaitFor(GameState.GameModeScene);
            player.WaitOutAds();
            player.Front.Tap(GameState.GameModeScene, "Bg/MarketButton");
            player.Host.Frame();
            var market = player.Front.Find(GameState.GameModeScene, "Market");
            player.Host.Tap(market.FindPath("Shop/Characters/Choose" + chosen)!);
            player.Host.Tap(market.FindPath("Back")!);
            player.Host.Back();
            player.Front.WaitFor(GameState.MainMenuScene);
            player.Host.Frame();
        }
        player.ToLevelList(PlayMode.Normal);
        // Kept to tell the visits apart: a picking scene on top could be either floor, but a
        // different GamePlayScene instance means the second visit has begun.
        var firstScreen = player.Screen;

        SamePersonOnFloorAndCounter(player, player.ChooseLevel(4), 0, first);
        player.Serve();

        player.Host.RunUntil(() => GamePlayScene.Instance != firstScreen && player.Top == GameState.PickingScene, 20, "the second visit");
        SamePersonOnFloorAndCounter(player, player.OnTheFloor(), 1, second);
    }

    /// <summary>
    /// Plays one visit up to the counter. The floor's walker is at index 0 on both visits, whereas
    /// the counter keeps one customer per visit, so visit only indexes CustomerManager's array.
    /// </summary>
    static void SamePersonOnFloorAndCounter(Shopper player, PickingFloor floor, int visit, CharacterLook look)
    {
        floor.StartShift();
        var walker = floor.Screen.Customer[0];
        Assert.True(walker.ActiveInHierarchy);
        Assert.Equal(look.Walk, walker.GetComponent<ChacarterCheck>()!.Walk!.Frames);
        Assert.Contains(walker.GetComponent<SpriteWidget>()!.Sprite, look.Walk);
        floor.PickTheList();
        // While there is no CustomerManager the pattern is simply false and the wait goes on. The
        // floor must be closed as well, so that the counter is what the player sees.
        player.Host.RunUntil(() => !floor.IsOpen && CustomerManager.instance?.customers[visit] is { ActiveInHierarchy: true }, 10, "the customer at the counter");
        player.Host.Frame();
        var customer = CustomerManager.instance!.customers[visit];
        Assert.Equal(look.Walk[0], customer.GetComponent<SpriteWidget>()!.Sprite);
        Assert.Equal(look.Lips, customer.FindChild("Lips")!.GetComponent<FrameAnimation>()!.Frames);
    }

    /// <summary>
    /// Opens the floor directly, without the market, and expects the reverse of a chosen customer:
    /// OtherWalk enabled and both pairs of eyes hidden.
    /// </summary>
    [Fact]
    public void Without_a_choice_the_aisle_s_figure_keeps_its_own_walk_and_blinks_in_neither_character_s_skin()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0, PickingFloor.StoreWithUnlocked(StarterItems.Ids));
        floor.StartShift();

        var walker = floor.Screen.Customer[0];
        var dressing = walker.GetComponent<ChacarterCheck>()!;
        Assert.Equal(CharacterPictures.Customer.Walk, dressing.Walk!.Frames);
        Assert.True(dressing.OtherWalk!.Enabled);
        Assert.False(walker.FindChild("Eyes1")!.ActiveSelf);
        Assert.False(walker.FindChild("Eyes2")!.ActiveSelf);
    }

    /// <summary>
    /// The stored consent alone decides which of the two texts appears; the rest of the path is the
    /// same for both rows.
    /// </summary>
    [Theory]
    [InlineData(0, RewardedVideoButton.AdsRefusedText)]
    [InlineData(1, RewardedVideoButton.NotReadyText)]
    public void The_locked_customer_s_video_with_none_to_show_says_why(int consent, string said)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.TermsShown, 1);
        store.SetInt(ProgressKeys.UserConsent, consent);
        var market = new MarketGame(store).Open();
        market.Tap("Shop/Characters/ChooseCh2/Locked");

        market.Tap("CharacterOffer/Panel/WatchVideo");

        var note = market.At("CharacterOffer/Panel/WatchVideo/NotReady");
        Assert.True(note.ActiveSelf);
        Assert.Equal(said, note.FindChild("Text")!.GetComponent<Label>()!.Text);
        // A video that could not be shown must not unlock the character.
        Assert.Equal(0, store.GetInt(ConstantsClass.Character));
    }

    [Fact]
    public void The_locked_customer_opens_its_offer_and_the_reward_unlocks_it_for_good_while_the_choice_lasts_one_run()
    {
        var store = new MemoryStore();
        var market = new MarketGame(store).Open();
        market.Tap("Shop/Characters/ChooseCh2/Locked");
        Assert.True(market.At("CharacterOffer").ActiveSelf);
        Assert.True(market.At("CharacterOffer/Panel/WatchVideo").ActiveSelf);

        // Calls the reward's callback directly, as no video can play here. The callback itself has
        // to store the flag, lift the lock and close the offer.
        market.At("Shop/Characters").GetComponent<ChckIfCharacterIsUnlock>()!.UnlockItemCallBack();
        Assert.Equal(1, store.GetInt(ConstantsClass.Character));
        Assert.False(market.At("Shop/Characters/ChooseCh2/Locked").ActiveSelf);
        Assert.False(market.At("CharacterOffer").ActiveSelf);
        market.Tap("Shop/Characters/ChooseCh2");
        Assert.Equal("Ch2", ConstantsClass.Customer);

        // The new run shares only the store: the flag brings the character back unlocked, but the
        // choice and its mark are gone.
        var again = MarketGame.Restarted(store).Open();
        Assert.Equal("Customer", ConstantsClass.Customer);
        Assert.False(again.At("Shop/Characters/ChooseCh2/Locked").ActiveSelf);
        Assert.False(again.At("Shop/Characters/ChooseCh2/Ch2").ActiveSelf);
    }

    /// <summary>
    /// Checks the purchase from the far side of a restart, where both the missing cover and the
    /// balance on screen can come only from the store.
    /// </summary>
    [Fact]
    public void An_unlocked_item_stays_unlocked_after_a_restart()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.TotalCoins, 100);
        var market = new MarketGame(store).Open();
        market.Host.Tap(market.Cover(20));

        var again = MarketGame.Restarted(store).Open();

        Assert.Equal(1, store.GetInt("20"));
        Assert.False(again.Cover(20).ActiveSelf);
        Assert.Equal((100 - Prices.Item(20)).ToString(), again.Coins);
    }
}
