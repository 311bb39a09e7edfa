/*
 * Plays one level through the real window and presses Escape at each stage, checking on the
 * headless twin what the key did. The test method runs the stages in game order, since each screen
 * is reached only by finishing the one before it. ServeItem, PayIntoDrawer and Pack do the work at
 * the counter and the packing table. Every action is followed by a wait that steps the twin along
 * with the window, so the state asserted on is that of the frames already played.
 */
using System.Numerics;
using Cashier.Desktop.Tests.Window;
using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Packing;
using Cashier.Game.Picking;
using Cashier.Runtime;
using Xunit.Abstractions;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>
/// Escape pressed in the real window on a house ad, the briefing, the picking floor, the counter, the
/// packing screen and a result card, a level played in between with the mouse; a frame of what follows
/// each press is saved through F12.
/// </summary>
public sealed class EscapeInTheWindowTests(VirtualScreen screen, ITestOutputHelper output) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void Escape_on_every_screen_of_a_level_leaves_the_player_a_way_on()
    {
        using var play = new WindowPlay(screen);
        var twin = play.Twin;
        var shots = play.Shots;
        // Returns only after the twin has played the back key and 0.6 s more, so callers can
        // assert at once on what the key opened or closed.
        void Escape()
        {
            play.Mouse.Key("Escape");
            twin.WaitForBack();
            twin.Wait(0.6);
        }
        // The state on top of the menu stack shows whether a press was passed on to the screen or
        // left it where it was.
        GameState Top() => twin.World.FindObjectOfType<MenuManager>()!.navigationStack.Peek();

        twin.WaitFor(() => twin.At("TermsPanel/Yes") is not null, 5, "the ads question");
        twin.Wait(0.5);
        play.Click(twin.At("TermsPanel/Yes")!);
        // The start's ad, Escape pressed while it cannot be closed yet (the interstitials wait a while after it).
        twin.WaitFor(() => twin.At("HouseAd") is not null, 25, "the start's ad");
        Escape();
        shots.Take("escape-on-house-ad");
        // The ad has to survive the press, because its close button cannot be used yet.
        Assert.NotNull(twin.At("HouseAd"));
        twin.WaitFor(() => twin.Screen(GameState.MainMenuScene) is not null, 10, "the title screen");
        play.CloseAd();
        // The key was the ad's: the title under it never asked to leave.
        Assert.Equal(GameState.MainMenuScene, Top());
        play.Click(twin.Screen(GameState.MainMenuScene)!.FindPath("Play")!);
        twin.WaitFor(() => twin.Screen(GameState.GameModeScene) is not null, 5, "the mode screen");
        play.CloseAd();
        play.Click(twin.Screen(GameState.GameModeScene)!.FindPath("Bg/Normal/Go")!);
        twin.WaitFor(() => twin.Screen(GameState.GamePlaySceneNormal) is not null, 8, "the level list");
        play.CloseAd();
        twin.Wait(0.5);

        play.Click(twin.Screen(GameState.GamePlaySceneNormal)!.FindPath("Front/LevelList/Level1")!);
        twin.WaitFor(() => twin.Screen(GameState.PickingScene) is not null, 5, "the picking floor");
        twin.Wait(1);
        var floor = twin.Screen(GameState.PickingScene)!.GetComponent<CosmeticsScene>()!;
        Escape();
        shots.Take("escape-on-briefing");
        Assert.True(floor.Exit.ActiveInHierarchy);
        // Answering No puts the exit question away, so that the briefing's Start button under it
        // can be clicked.
        play.Click(floor.Exit.FindPath("Panel/No")!);
        play.Click(floor.TargetLevel.FindPath("Start")!);
        twin.WaitFor(() => floor.CheckTime, 5, "the customer at the shelves");
        Escape();
        shots.Take("escape-on-picking-floor");
        Assert.True(floor.Exit.ActiveInHierarchy);
        play.Click(floor.Exit.FindPath("Panel/No")!);
        play.PickTheList(floor);

        var gameplay = twin.Screen(GameState.GamePlaySceneNormal)!.GetComponent<GamePlayScene>()!;
        twin.WaitFor(() => gameplay.LevelLogic!.ActiveInHierarchy, 10, "the counter");
        twin.Wait(3);
        Escape();
        shots.Take("escape-on-counter");
        Assert.True(gameplay.pauseDialog.ActiveInHierarchy);
        // The pause dialog may bring an ad: the back key is the ad's while it is up.
        play.CloseAd();
        shots.Take("counter-paused");
        // With the dialog up, the same key closes it again, and the counter can be played on.
        Escape();
        Assert.False(gameplay.pauseDialog.ActiveInHierarchy);

        var manager = twin.World.FindObjectOfType<CustomerManager>()!;
        var customer = manager.customers[0].GetComponent<CustomerProperties>()!;
        // The table counts levels from 0, so index 0 is the Level1 clicked above.
        for (var i = 0; i < Game.Content.LevelTable.ItemsOnList(0); i++) ServeItem(play, customer);
        twin.Wait(0.8);
        PayIntoDrawer(play, customer);
        twin.WaitFor(() => twin.Screen(GameState.PackingScene) is not null, 5, "the packing screen");
        twin.Wait(1);
        Escape();
        shots.Take("escape-on-packing");
        // On the packing screen the key must not navigate: the same state stays on top and packing
        // goes on.
        Assert.Equal(GameState.PackingScene, Top());
        Pack(play);

        var receipt = customer.drawer!.GetComponentInChildren<CurrencyPlacementDrawer>()!.receipt!;
        twin.WaitFor(() => receipt.GetComponent<TouchArea>()!.Enabled, 5, "the receipt");
        play.Click(receipt);
        // Either result will do, since only the way out of the card is tested here.
        twin.WaitFor(() => gameplay.levelPass.ActiveInHierarchy || gameplay.levelFail.ActiveInHierarchy, 20, "the result");
        twin.Wait(3.5);
        shots.Take("result");
        Escape();
        twin.Wait(1);
        shots.Take("escape-on-result");
        Assert.Equal(1f, twin.World.TimeScale);
        Assert.True(GamePlayScene.Instance!.LevelSellection.ActiveInHierarchy);
        // Leaving the card must build a new gameplay scene showing the level list, with time
        // running at normal speed, rather than reuse the finished one.
        Assert.NotSame(gameplay, GamePlayScene.Instance);

        foreach (var shot in shots.Taken) output.WriteLine(shot);
    }

    /// <summary>
    /// Takes one item through both drags, scanner to item and then item to bag. The closing wait
    /// gives the game time to bring on the next item before the caller's next round.
    /// </summary>
    static void ServeItem(WindowPlay play, CustomerProperties customer)
    {
        var twin = play.Twin;
        var item = customer.mainItem!;
        var scanner = customer.scanner!;
        twin.WaitFor(() => item.ActiveInHierarchy && item.GetComponent<TouchArea>()!.IsActiveAndEnabled && scanner.GetComponent<Drag>()!.Enabled,
            10, "the item at the scan spot");
        // The scanner reads at its detection zone, not at its centre, so the zone's offset is
        // taken off the drop point. With an item at (100, 50) and a zone at (-30, 10), the scanner
        // is dropped at (130, 40).
        var zone = scanner.GetComponent<ScannerOnOff>()!.Detect!.LocalPosition;
        play.Drag(scanner, HeadlessHost.CentreOf(item) - new Vector2(zone.X, zone.Y));
        var bag = customer.bag!;
        // The bag must have stopped sliding, or the drop point worked out from its centre would be
        // stale; the item must be uncovered, or Press would throw.
        twin.WaitFor(() => bag.ActiveInHierarchy && !bag.GetComponent<PositionTween>()!.Enabled && bag.GetComponent<TouchArea>()!.Enabled
            && twin.Touchable(item), 3, "the bag, and the scanner back off the item");
        play.Drag(item, HeadlessHost.CentreOf(bag));
        twin.Wait(3.6);
    }

    static void PayIntoDrawer(WindowPlay play, CustomerProperties customer)
    {
        var cash = customer.currencyDisplayed!.Parent!;
        // The list is a snapshot sorted from left to right, so the indexes hold while pieces leave
        // the pile; the loop then pays from the rightmost piece down.
        var pieces = cash.Children.Where(c => c.Name.StartsWith("Currency(") && c.ActiveSelf).OrderBy(c => c.LocalPosition.X).ToList();
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            // A piece belongs in the slot whose collisionName equals its sprite's name; Single
            // throws if no slot or more than one matches.
            var slot = customer.drawer!.Children.Select(c => c.GetComponent<CurrencyPlacementDrawer>()).OfType<CurrencyPlacementDrawer>()
                .Single(s => s.collisionName == pieces[i].GetComponent<SpriteWidget>()!.Sprite!.Name);
            play.Drag(pieces[i], HeadlessHost.CentreOf(slot.Owner));
            play.Twin.Wait(0.3);
        }
    }

    /// <summary>
    /// Order matters: Pack clicks the first step in this list that can be touched.
    /// </summary>
    static readonly string[] PackingSteps =
    [
        "unPackRaper/rapperLeft", "unPackRaper/rapperRight", "unPackRaper/rapperUpper", "unPackRaper/rapperLower",
        "unpackBox/buttom", "unpackBox/left", "unpackBox/right", "unpackBox/upper", "packBox/upper", "bag/front",
    ];

    static void Pack(WindowPlay play)
    {
        var twin = play.Twin;
        var packing = twin.Screen(GameState.PackingScene)!;
        var table = packing.GetComponent<PackingScene>()!;
        // Gives up after 60 rounds of 0.6 s, about 36 s of play, without throwing; the caller's
        // wait for the receipt then reports the failure.
        for (var tries = 0; tries < 60 && twin.Screen(GameState.PackingScene) is not null; tries++)
        {
            // The game moves buttonCounter on as items are packed, and testing it against
            // NoOfItems first keeps the index within the items to pack. When nothing can be
            // touched, the round only waits.
            if (table.buttonCounter < table.NoOfItems && twin.Touchable(table.buttonItemAray[table.buttonCounter])) play.Click(table.buttonItemAray[table.buttonCounter]);
            else if (PackingSteps.Select(p => packing.FindPath(p)!).FirstOrDefault(twin.Touchable) is { } step) play.Click(step);
            twin.Wait(0.6);
        }
    }
}
