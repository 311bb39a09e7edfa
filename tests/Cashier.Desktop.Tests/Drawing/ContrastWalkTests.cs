/*
 * Plays the game without a window along scripted routes and measures, in really rendered pixels,
 * how far each label stands out. A walk in Walks builds a fresh game and runs its steps in order;
 * a step starts from whatever the step before left open, so steps cannot be reordered or dropped
 * alone. After a step the test waits for fades to end, then Read draws the world with and without
 * its labels and lets LabelContrast turn the two frames into ratios. Faults pile up over all walks
 * and are asserted at the end, together with the set of game states that were shown.
 */
using System.Numerics;
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Tests.Window;
using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Tests.Ads;
using Cashier.Game.Tests.Checkout;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;
using Xunit.Abstractions;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Desktop.Tests.Drawing;

/// <summary>
/// Every label on every screen and dialog a player meets, read in the window's own pixels against what is drawn
/// behind it: 4.5 to 1 at the least, 3 to 1 for large text.
/// </summary>
[Collection(GlCollection.Name)]
public sealed class ContrastWalkTests(VirtualScreen screen, ITestOutputHelper output)
{
    /// <summary>A player taken from one screen to the next; each step ends on a screen to read.</summary>
    sealed record Step(string Screen, Action<Walker> Go);

    /// <summary>
    /// Carries what later steps need from earlier ones. Floor and Counter stay null until a step
    /// sets them, so a step that uses them must come after the one that does. The walks begun from
    /// FirstStart and CounterGame pass no shopper, and their steps must keep to Host and Counter.
    /// </summary>
    sealed class Walker(HeadlessHost host, Shopper? shopper = null)
    {
        public readonly HeadlessHost Host = host;
        public Shopper Shopper => shopper!;
        public PickingFloor? Floor;
        public CounterGame? Counter;
        public void Tap(GameState state, string path) => Shopper.Front.Tap(state, path);
    }

    const GameState Title = GameState.MainMenuScene;
    const GameState Mode = GameState.GameModeScene;
    const GameState Normal = GameState.GamePlaySceneNormal;

    /// <summary>
    /// Starts a shopper on an empty in-memory store. With level5Open, the value 1 under index 4,
    /// the fifth level, is written before the game is built on that store; the walk that calls
    /// ChooseLevel(4) relies on it.
    /// </summary>
    static Walker Playing(string ads, bool level5Open = false)
    {
        var store = new MemoryStore();
        if (level5Open) store.SetInt(ProgressKeys.IsLocked(4), 1);
        var shopper = new Shopper(store, ads: ads);
        return new Walker(shopper.Host, shopper);
    }

    /// <summary>
    /// Start is a function, so a game is built when its walk begins and not when this field is
    /// initialised.
    /// </summary>
    static readonly (Func<Walker> Start, Step[] Steps)[] Walks =
    [
        (() => new Walker(new FirstStart().Host), [
            new("ads question", w => w.Host.Frame()),
            new("house ad", w =>
            {
                w.Host.Tap(w.Host.World.FindObjectOfType<ConsentScreen>()!.termsPanel.FindChild("Yes")!);
                // Read once it can be closed: its countdown is done.
                w.Host.RunUntil(() => w.Host.World.FindObjectOfType<HouseAdOverlay>() is { closeButton.ActiveInHierarchy: true }, 20, "the start's ad");
            }),
        ]),
        (() => Playing("No"), [
            new("title", _ => { }),
            new("title's settings", w => w.Tap(Title, "Settings")),
            new("privacy page", w => { w.Tap(Title, "SettingsDialog/Card/Done"); w.Tap(Title, "Links/Privacy"); }),
            new("title's exit question", w => { w.Host.Back(); w.Host.Frame(); w.Host.Back(); }),
            new("mode screen", w => { w.Host.Back(); w.Host.Frame(); w.Tap(Title, "Play"); w.Shopper.Front.WaitFor(Mode); }),
            new("market", w => { w.Tap(Mode, "Bg/MarketButton"); w.Host.Frame(); }),
            new("market's coins short", w => w.Tap(Mode, "Market/Items/Item2/2")),
            new("market's locked customer", w =>
            {
                w.Host.Back();
                w.Host.Frame();
                w.Tap(Mode, "Market/Shop/Characters/ChooseCh2/Locked");
            }),
            new("market's video refused", w => w.Tap(Mode, "Market/CharacterOffer/Panel/WatchVideo")),
            new("market's settings", w => w.Tap(Mode, "Market/CharacterOffer/Panel/WatchVideo/NotReady/AdsSettings")),
            new("loading", w =>
            {
                // The step before ended in the market's settings. Done and the two Backs lead out
                // to the mode screen, whose Go button can then be tapped.
                w.Tap(Mode, "Market/SettingsDialog/Card/Done");
                w.Host.Back();
                w.Host.Back();
                w.Host.Frame();
                w.Tap(Mode, "Bg/Normal/Go");
                // Waits just until Loading is on top, so that this passing screen gets read; the
                // next step lets it run on to the level list.
                w.Shopper.Front.WaitFor(GameState.Loading);
            }),
            new("level list", w => w.Shopper.Front.WaitFor(Normal)),
            new("level list's gear", w => { w.Tap(Normal, "Front/LevelList/Settings/Gear"); w.Host.RunSeconds(0.5f); }),
            new("a locked level tapped", w =>
            {
                w.Tap(Normal, "Front/LevelList/Settings/Gear");
                w.Host.Tap(w.Shopper.Screen.Levels[3].Owner.FindChild(LevelProperties.Locked)!);
                w.Host.RunSeconds(0.3f);
            }),
            new("briefing", w => { w.Host.RunSeconds(3); w.Floor = w.Shopper.ChooseLevel(0); }),
            new("picking floor", w => { w.Floor!.StartShift(); w.Host.RunSeconds(1); }),
            new("floor paused", w => w.Floor!.Tap(w.Floor.Screen.Owner.FindPath("GameUi/Hud/PauseButton")!)),
            new("floor's exit question", w => w.Floor!.ResumeIntoTheExitQuestion()),
            new("counter", w =>
            {
                // The exit question is still open from the step before and has to be answered No
                // before the list can be picked. The counter counts as reached once the floor is
                // closed and the level's own object is active, and CounterGame then joins the same
                // running host.
                var floor = w.Floor!;
                floor.Tap(floor.Screen.Exit, "Panel/No");
                floor.PickTheList();
                w.Host.RunUntil(() => !floor.IsOpen && w.Shopper.Screen.LevelLogic!.ActiveInHierarchy, 10, "the counter");
                w.Counter = CounterGame.In(w.Host);
                w.Counter.WaitUntilScannable();
            }),
            new("counter paused", w => w.Host.Tap(w.Shopper.Screen.pauseButton)),
            new("an item held at the bag", w =>
            {
                var counter = w.Counter!;
                w.Host.Tap(Shopper.FindNamed(w.Shopper.Screen.pauseDialog, "Resume"));
                counter.Scan();
                w.Host.RunUntil(() => counter.BagIsIn, 3, "the bag");
                // Beside the bag, within reach but not yet on it.
                var bag = HeadlessHost.CentreOf(counter.Bag);
                w.Host.PointerDown(HeadlessHost.CentreOf(counter.Item));
                w.Host.Frame();
                // The pointer is not released here, because the item must still be in the air when
                // the screen is read. The payment step begins with PointerUp for that reason.
                w.Host.PointerMove(bag - new Vector2(170, 0));
                w.Host.Frame(3);
            }),
            new("payment", w =>
            {
                var counter = w.Counter!;
                w.Host.PointerUp();
                w.Host.RunSeconds(0.5f);
                counter.BagTheItem();
                // The count has to rise before the loop below reads it, or one item too many would
                // be served. With three items on the list, the first is bagged by hand and
                // ServeItem brings in the other two.
                w.Host.RunUntil(() => counter.ItemsBagged > 0, 5, "the item in the bag");
                while (counter.ItemsBagged < LevelTable.ItemsOnList(w.Shopper.Game.currentLevel)) counter.ServeItem();
                w.Host.RunSeconds(0.8f);
            }),
            new("a note held over its slot", w => Hold(w, right: true)),
            new("a note held over another slot", w => Hold(w, right: false)),
            new("packing", w =>
            {
                // The second Hold left the pointer down with a note on it; it is let go before the
                // payment is made.
                w.Host.PointerUp();
                w.Host.RunSeconds(0.5f);
                w.Counter!.PayIntoDrawer();
                w.Host.RunUntil(() => w.Shopper.Top == GameState.PackingScene, 5, "the packing screen");
                w.Host.Frame();
            }),
            new("result", w =>
            {
                w.Shopper.Pack();
                w.Counter!.HandOverReceipt();
                w.Shopper.AwaitResult();
            }),
        ]),
        (() => Playing("No", level5Open: true), [
            new("second customer's briefing", w =>
            {
                // Index 4 is the fifth level, open only because this walk asked for level5Open.
                // The first customer is picked for and served in full, since the briefing to be
                // read belongs to the visit after that.
                w.Shopper.ToLevelList(PlayMode.Normal);
                w.Shopper.Pick(w.Shopper.ChooseLevel(4));
                w.Shopper.Serve();
                w.Host.RunUntil(() => w.Shopper.Top == GameState.NewLevel, 20, "the second visit");
            }),
        ]),
        (() => Playing("No"), [
            new("Free level list", w => w.Shopper.ToLevelList(PlayMode.Free)),
            new("Free order", w => w.Floor = w.Shopper.ChooseLevel(0)),
        ]),
        (() => new CounterGame().ToLevelList() is var counter ? new Walker(counter.Host) { Counter = counter } : null!, [
            new("failed level", w =>
            {
                var counter = w.Counter!;
                // The target is raised to 40 before the level is chosen, so that the visit played
                // below ends on the fail card the step waits for.
                counter.Screen.Levels[0].Coins_Target = 40;
                counter.ChooseLevel(0, CounterGame.Bill25);
                counter.PlayVisit();
                w.Host.RunUntil(() => counter.Screen.levelFail.ActiveSelf, 20, "the fail card");
                w.Host.RunSeconds(1);
            }),
        ]),
    ];

    /// <summary>The largest piece held over its own slot, or over the slot beside it.</summary>
    static void Hold(Walker w, bool right)
    {
        var counter = w.Counter!;
        var piece = counter.Pieces()[^1];
        var slot = counter.SlotFor(piece).Owner;
        // The other slot is the first sibling whose name starts with "Slot"; siblings with other
        // names are passed over.
        var target = right ? slot : slot.Parent!.Children.First(s => s != slot && s.Name.StartsWith("Slot", StringComparison.Ordinal));
        // Lets go of what an earlier Hold may still be holding, since Hold itself ends with the
        // pointer down so that the lit slot can be read.
        w.Host.PointerUp();
        w.Host.PointerDown(HeadlessHost.CentreOf(piece));
        w.Host.Frame();
        // Coming down on it, just above: the slot lights before the piece lands.
        w.Host.PointerMove(HeadlessHost.CentreOf(target) + new Vector2(0, 100));
        w.Host.Frame(3);
    }

    /// <summary>
    /// Runs every walk in one test, on one graphics device. Faults are collected instead of
    /// asserted at once, so a single run names each label that falls short.
    /// </summary>
    [Fact]
    public void Every_label_on_every_screen_stands_out_from_what_is_drawn_behind_it()
    {
        // Declared before the try, so the window outlives the DrawnWorld, which the finally block
        // disposes first even when a step throws.
        using var gl = new GlWindow(screen);
        DrawnWorld? drawn = null;
        var faults = new List<string>();
        var read = 0;
        // Holds the state on top after each step. It must end up equal to all GameState values but
        // PausePanel, so a new value in that enum fails the test until some step stops on it.
        var shown = new HashSet<GameState>();
        (double Ratio, string What) lowest = (double.MaxValue, "");
        // Names a folder for a PNG of each screen; when the variable is unset nothing is saved.
        // The folder must exist already, as saving creates only the file.
        var shots = Environment.GetEnvironmentVariable("CASHIER_CONTRAST_SHOTS");
        try
        {
            foreach (var (start, steps) in Walks)
            {
                var walker = start();
                // Made once, from the first walk's world, and kept for the later walks, so the
                // pictures are not all painted again for each game.
                drawn ??= new DrawnWorld(gl.Device, walker.Host.World);
                foreach (var step in steps)
                {
                    step.Go(walker);
                    // The count is checked first because Peek throws on an empty stack; a step
                    // without a menu on the stack is still read but adds no state.
                    if (walker.Host.World.FindObjectOfType<MenuManager>() is { navigationStack.Count: > 0 } menus) shown.Add(menus.navigationStack.Peek());
                    // Read once the screen's fade has passed, as a player reads it.
                    walker.Host.RunUntil(() => walker.Host.World.FindObjectsOfType<Fading>().All(f => f.alpha <= 0f), 5, "the fade to pass");
                    walker.Host.Frame();
                    var (labels, worst) = Read(drawn, walker.Host.World, step.Screen, faults, shots);
                    read += labels;
                    // A screen without a measurable label returns double.MaxValue, which cannot
                    // pass this comparison.
                    if (worst.Ratio < lowest.Ratio) lowest = worst;
                    output.WriteLine($"{step.Screen}: {labels} labels, lowest {worst.Ratio:0.00} ({worst.What})");
                }
            }
        }
        finally
        {
            drawn?.Dispose();
        }
        output.WriteLine($"{read} labels read; lowest {lowest.Ratio:0.00} to 1: {lowest.What}");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        // Every screen a player can reach was read (the bare pause panel is one no way leads to).
        Assert.Equal(Enum.GetValues<GameState>().Except([GameState.PausePanel]).Order(), shown.Order());
    }

    /// <summary>
    /// Takes the order of the collected widgets as the order of drawing: what comes later in the
    /// list may cover what comes earlier. Adds a line to faults for each label below its limit, and
    /// returns how many labels could be measured and the lowest ratio among them.
    /// </summary>
    static (int Labels, (double Ratio, string What) Worst) Read(DrawnWorld drawn, World world, string screen, List<string> faults, string? shots)
    {
        var widgets = new List<Widget>();
        world.CollectVisibleWidgets(widgets);
        // What lies under a veil or a backdrop over the whole canvas (a dialog's dimmer) is not what the player reads now.
        var veil = widgets.FindLastIndex(w => w is not Label && w.FinalAlpha > 0f && w.NaturalPicture is not null
            && Placement.Of(w.Owner.WorldMatrix, Placement.BoxCentre(w), w.Size, DrawnWorld.Box).Fills(DrawnWorld.Box));
        // Without a veil the index is -1 and Skip(0) keeps the whole list; with one at index 7,
        // reading starts at index 8. Blank and fully faded labels are left out.
        var labels = widgets.Skip(veil + 1).OfType<Label>().Where(l => l.Text.Trim().Length > 0 && l.FinalAlpha > 0f).ToList();
        var seen = drawn.Frame(world);
        // The same frame without its labels: they are faded out for that one drawing and put back as they were.
        var alphas = labels.Select(l => l.Alpha).ToArray();
        // The world is not advanced between the two drawings, so they differ by these labels
        // alone.
        foreach (var label in labels) label.Alpha = 0f;
        var behind = drawn.Frame(world);
        // Must come before the loop below: drawing a label alone uses its FinalAlpha, and
        // LabelContrast gives null for a label with no alpha.
        for (var i = 0; i < labels.Count; i++) labels[i].Alpha = alphas[i];
        // "title's exit question" is saved as titles-exit-question.png.
        if (shots is not null) drawn.Save(seen, Path.Combine(shots, screen.Replace(' ', '-').Replace("'", "") + ".png"));

        var count = 0;
        (double Ratio, string What) worst = (double.MaxValue, "");
        foreach (var label in labels)
        {
            // Only pictures after the label in drawing order can hide it. Their whole boxes are
            // taken, so a picture's transparent corners count as covering too.
            var over = widgets.Skip(widgets.IndexOf(label) + 1).Where(w => w is not Label && w.FinalAlpha > 0f && w.NaturalPicture is not null)
                .Select(w => ScreenArea.Of(Placement.Of(w.Owner.WorldMatrix, Placement.BoxCentre(w), w.Size, DrawnWorld.Box))).ToList();
            var ratio = LabelContrast.Of(label, drawn.Area(label), over, seen, behind, drawn.Alone(label));
            // Null means too little of the label shows; it is then neither counted nor judged.
            if (ratio is not { } r) continue;
            count++;
            var what = $"{screen}: '{Clip(label.Text)}' ({Named(label.Owner)}, {label.FontSize:0}{(label.Bold ? " bold" : "")}) {r:0.00} to 1";
            if (r < worst.Ratio) worst = (r, what);
            // The unrounded ratio is compared, so 4.496 is a fault although its line reads "4.50
            // to 1, needs 4.5".
            if (r < LabelContrast.NeededFor(label)) faults.Add(what + $", needs {LabelContrast.NeededFor(label):0.0}");
        }
        return (count, worst);
    }

    /// <summary>
    /// Forty characters stay whole; 41 become the first 40 and three dots. Line breaks turn into
    /// spaces to keep a report entry on one line.
    /// </summary>
    static string Clip(string text) => (text.Length > 40 ? text[..40] + "..." : text).Replace('\n', ' ');

    /// <summary>
    /// Gives the last three names of the path, or the object's name alone when it has fewer than
    /// two ancestors.
    /// </summary>
    static string Named(SceneObject obj) => obj.Parent is { } parent && parent.Parent is { } grand ? $"{grand.Name}/{parent.Name}/{obj.Name}" : obj.Name;
}
