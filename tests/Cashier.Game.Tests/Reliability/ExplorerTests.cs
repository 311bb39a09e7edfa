/*
 * Scripts four plays through the game as ordered lists of named moments and has the explorer
 * branch off them, failing on any fault it collects. Each moment is a step that acts on a shared
 * Play object, and later steps rely on what earlier ones stored there: the floor, the listed
 * items, the counter and the packing table. Moments used in more than one script are kept as
 * fields or small factories, the rest are written inside ScriptFor. The theory runs once per play
 * name, looks its script up by that name and prints the branches walked before it asserts.
 */
using System.Diagnostics;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Tests.Checkout;
using Cashier.Game.Tests.Packing;
using Cashier.Runtime;
using Xunit.Abstractions;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Reliability;

/// <summary>The explorer along the plays a player makes: a level, a two-customer level, a Free level, the market and the dialogs.</summary>
public sealed class ExplorerTests(ITestOutputHelper output) : GameTest
{
    const PlayMode Normal = PlayMode.Normal;
    const GameState Title = GameState.MainMenuScene;
    const GameState Mode = GameState.GameModeScene;

    static MemoryStore Fresh() => new();

    /// <summary>
    /// Level indexes count from 0: the 4 in this key is the level that "level 5, both visits"
    /// chooses with ChooseLevel(4). The script gets this method rather than a store, so a new store
    /// can be made for each start.
    /// </summary>
    static MemoryStore TwoCustomerLevelOpen()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.IsLocked(4), 1);
        return store;
    }

    static Moment ToLevelList(PlayMode mode) => new(mode + " level list", p => p.Shopper.ToLevelList(mode));

    /// <summary>
    /// Keeps the chosen level's floor in p.Floor; the picking and pause steps that follow read it
    /// and would fail on null without it.
    /// </summary>
    static Moment Briefing(int level) => new("briefing", p => p.Floor = p.Shopper.ChooseLevel(level));

    /// <summary>
    /// Needs p.Floor from an earlier moment. One instance serves several scripts, which works
    /// because the step keeps its state on p and none of its own.
    /// </summary>
    static readonly Moment CounterOpens = new("customer walking to the counter", p =>
    {
        p.Listed = p.Shopper.Pick(p.Floor!);
        p.Counter = CounterGame.In(p.Host);
    });

    static readonly Moment PackingOpens = new("packing", p =>
    {
        // Reached from two states: in "level 1" the items were already bagged one by one, so
        // serving is skipped; after CounterOpens nothing has been bagged and the whole list is
        // served here.
        if (p.Counter!.ItemsBagged < CustomerPropertiesCount(p)) p.Counter.ServeAllItems();
        p.Counter.PayIntoDrawer();
        p.Host.RunUntil(() => p.Shopper.Top == GameState.PackingScene, 5, "the packing screen");
        p.Host.Frame();
        p.Table = PackingTable.In(p.Host);
    });

    /// <summary>
    /// Plays from the counter to the result in a single moment, so the Free level has no separate
    /// packing or receipt moments.
    /// </summary>
    static readonly Moment ResultCard = new("result card", p =>
    {
        p.Shopper.Serve();
        p.Shopper.AwaitResult();
    });

    /// <summary>
    /// Each name is also the key into ScriptFor. The last one has no arm of its own and is served
    /// by the default arm, so a new play needs both a name here and an arm there.
    /// </summary>
    public static TheoryData<string> Plays => new() { "level 1", "level 5, both visits", "a Free level", "the market and the dialogs" };

    /// <summary>
    /// Moments are replayed from the start up to a chosen one, so a step must depend only on the
    /// world and on p as the moments before it left them.
    /// </summary>
    internal static Script ScriptFor(string play) => play switch
    {
        "level 1" => new(play, Fresh,
        [
            new("title", _ => { }),
            new("title, Play pressed", p => { p.Shopper.Front.Tap(Title, "Play"); p.Host.RunSeconds(0.6f); }),
            new("mode screen", p => { p.Shopper.Front.WaitFor(Mode); p.Shopper.WaitOutAds(); }),
            new("loading", p => { p.Shopper.Front.Tap(Mode, "Bg/Normal/Go"); p.Shopper.Front.WaitFor(GameState.Loading); }),
            new("level list", p => { p.Shopper.Front.WaitFor(GameState.GamePlaySceneNormal); p.Shopper.WaitOutAds(); p.Host.Frame(); }),
            Briefing(0),
            new("customer walking in", p => { p.Floor!.Tap(p.Floor.Screen.TargetLevel, "Start"); p.Host.RunSeconds(0.3f); }),
            new("picking", p =>
            {
                p.Host.RunUntil(() => p.Floor!.Screen.CheckTime, 5, "the customer at the shelves");
                p.Listed = p.Floor!.ListedItems();
                p.Floor.Pick(p.Listed[0]);
            }),
            new("list done, celebrating", p => { foreach (var id in p.Listed.Skip(1)) p.Floor!.Pick(id); p.Host.RunSeconds(1); }),
            new("customer walking to the counter", p =>
            {
                // Both conditions matter: the floor must have closed and the level logic be active
                // before the counter is looked up.
                p.Host.RunUntil(() => !p.Floor!.IsOpen && p.Shopper.Screen.LevelLogic!.ActiveInHierarchy, 10, "the counter");
                p.Counter = CounterGame.In(p.Host);
            }),
            new("item at the scanner", p => p.Counter!.WaitUntilScannable()),
            new("item scanned, bag sliding in", p => p.Counter!.Scan()),
            new("payment laid out", p =>
            {
                var counter = p.Counter!;
                p.Host.RunUntil(() => counter.BagIsIn, 3, "the bag");
                counter.BagTheItem();
                p.Host.RunUntil(() => counter.ItemsBagged > 0, 5, "the item in the bag");
                // Starts at 1 because the first item was scanned and bagged by hand above: a list
                // of 3 items calls ServeItem twice.
                for (var i = 1; i < CustomerPropertiesCount(p); i++) counter.ServeItem();
                p.Host.RunSeconds(0.6f);
            }),
            PackingOpens,
            new("packing, item taken", p => p.Table!.Take()),
            new("receipt ready", p =>
            {
                Explorer.PackWhatIsLeft(p);
                p.Host.RunSeconds(0.5f);
            }),
            new("gifts going to the customer", p => { p.Counter!.HandOverReceipt(); p.Host.RunSeconds(0.8f); }),
            new("result card", p => p.Shopper.AwaitResult()),
        ]),
        "level 5, both visits" => new(play, TwoCustomerLevelOpen,
        [
            ToLevelList(Normal),
            new("second visit starting", p =>
            {
                // The floor is not kept in p.Floor here, since the next moment stores the second
                // visit's floor.
                p.Shopper.Pick(p.Shopper.ChooseLevel(4));
                p.Shopper.Serve();
                // The first of the two visits leads to the NewLevel screen, not to a result card,
                // so that screen is what ends the wait.
                p.Host.RunUntil(() => p.Shopper.Top == GameState.NewLevel, 20, "the second visit");
            }),
            new("second visit's briefing", p => p.Floor = p.Shopper.OnTheFloor()),
            CounterOpens,
            PackingOpens,
            new("second visit's result", p =>
            {
                p.Shopper.Pack();
                p.Counter!.HandOverReceipt();
                p.Shopper.AwaitResult();
            }),
        ]),
        "a Free level" => new(play, Fresh,
        [
            ToLevelList(PlayMode.Free),
            new("order screen", p => p.Floor = p.Shopper.ChooseLevel(0)),
            new("floor after the order", p => p.Floor!.Order(StarterItems.Ids.Take(5).ToArray())),
            CounterOpens,
            ResultCard,
            new("Free level list after Next", p => p.Shopper.NextFromResult()),
        ]),
        _ => new(play, Fresh,
        [
            new("title's exit question", p => p.Host.Back()),
            new("title again", p => { p.Host.Back(); p.Host.Frame(); }),
            new("market", p =>
            {
                p.Shopper.Front.Tap(Title, "Play");
                p.Shopper.Front.WaitFor(Mode);
                p.Shopper.WaitOutAds();
                p.Shopper.Front.Tap(Mode, "Bg/MarketButton");
                p.Host.Frame();
            }),
            new("market closed", p => { p.Host.Tap(p.Shopper.Front.Find(Mode, "Market").FindPath("Back")!); p.Host.Frame(); }),
            new("level list from the mode screen", p => p.Shopper.Front.PlayModeFromModeScreen("Normal", GameState.GamePlaySceneNormal)),
            Briefing(0),
            new("floor paused", p => { p.Floor!.StartShift(); p.Floor.Tap(p.Floor.Screen.Owner.FindPath("GameUi/Hud/PauseButton")!); }),
            new("floor's exit question", p => p.Floor!.ResumeIntoTheExitQuestion()),
            new("counter paused", p =>
            {
                // The moment before left the exit question open, so it is answered with No before
                // any item can be picked.
                var floor = p.Floor!;
                floor.Tap(floor.Screen.Exit, "Panel/No");
                floor.PickTheList();
                p.Host.RunUntil(() => !floor.IsOpen && p.Shopper.Screen.LevelLogic!.ActiveInHierarchy, 10, "the counter");
                p.Host.RunSeconds(3);
                p.Host.Tap(p.Shopper.Screen.pauseButton);
            }),
        ]),
    };

    /// <summary>
    /// Gives the number of items on the current level's list. It is read at the time of the call,
    /// so a level must have been chosen first.
    /// </summary>
    static int CustomerPropertiesCount(Play p) => LevelTable.ItemsOnList(p.Shopper.Game.currentLevel);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Every_branch_off_the_play_keeps_every_invariant(string play)
    {
        var explorer = new Explorer();
        var clock = Stopwatch.StartNew();

        explorer.Explore(ScriptFor(play));

        // Written before the assert, so a failing play still shows which branches were walked.
        output.WriteLine($"{play}: {explorer.Branches} branches walked in {clock.Elapsed.TotalSeconds:F1} s; invariants: {string.Join("; ", Invariants.All)}");
        foreach (var branch in explorer.Walked) output.WriteLine("  " + branch);
        // Branches can report the same text, so repeated faults are shown once.
        Assert.True(explorer.Faults.Count == 0, string.Join(Environment.NewLine, explorer.Faults.Distinct()));
    }
}
