/*
 * Checks click-to-carry: a tap on a draggable piece picks it up, pointer moves carry it, and the
 * next press and release put it down. Build lays out a slot and a piece that write to one journal,
 * so the tests can compare the order of presses and contacts across both objects. The remaining
 * cases cover what must not start a carry, what ends one early, and the held drag, which has to
 * give the same journal as the two clicks.
 */
using System.Numerics;

namespace Cashier.Runtime.Tests;

/// <summary>Picking a draggable thing up with one click and putting it down with the next.</summary>
public class CarryTests
{
    /// <summary>Hears presses and contacts but has no tap of its own, like the game's dragged pieces.</summary>
    sealed class Hands : Behaviour
    {
        /// <summary>
        /// Build replaces this with a list shared by both objects, which is what makes the order
        /// between them visible.
        /// </summary>
        public List<string> Journal = [];
        public string Label = "";
        protected override void OnPress(bool pressed) => Journal.Add($"{Label}.{(pressed ? "Down" : "Up")}");
        protected override void OnTriggerEnter(SceneObject other) => Journal.Add($"{Label}.Trigger:{other.Name}");
    }

    /// <summary>
    /// Overriding OnClick is enough to give the object a tap of its own, so a piece with this
    /// behaviour is clicked and not picked up.
    /// </summary>
    sealed class Tappable : Behaviour
    {
        public int Clicks;
        protected override void OnClick() => Clicks++;
    }

    sealed record Counter(HeadlessHost Host, SceneObject Piece, SceneObject Slot, List<string> Journal);

    static SceneObject Box(string name, Vector2 at, Vector2 size, int depth)
    {
        var obj = new SceneObject(name) { LocalPosition = new Vector3(at, 0) };
        obj.AddComponent(new SpriteWidget { Size = size, Depth = depth });
        obj.AddComponent(new TouchArea());
        return obj;
    }

    /// <summary>
    /// The slot covers x from -350 to -250 and the piece x from 180 to 220, so they start apart and
    /// no contact is in the journal before a test moves the piece.
    /// </summary>
    static Counter Build()
    {
        var host = new HeadlessHost([]);
        var journal = new List<string>();
        var slot = Box("Slot", new Vector2(-300, 0), new Vector2(100, 100), depth: 1);
        slot.AddComponent(new Hands { Journal = journal, Label = "slot" });
        var piece = Box("Piece", new Vector2(200, 0), new Vector2(40, 40), depth: 2);
        piece.AddComponent(new Drag());
        piece.AddComponent(new Hands { Journal = journal, Label = "piece" });
        host.Frame();
        return new Counter(host, piece, slot, journal);
    }

    [Fact]
    public void A_click_picks_the_piece_up_the_pointer_carries_it_and_the_next_click_puts_it_down()
    {
        var (host, piece, _, journal) = Build();
        // The press lands 5 right of and 5 above the piece's centre, and that offset is kept while
        // carrying. A pointer at (5, -95) therefore puts the piece at (0, -100), and one at (-295,
        // 5) puts it exactly on the slot.
        host.TapAt(new Vector2(205, 5));
        Assert.True(host.World.Input.IsCarrying);
        Assert.Same(piece, host.World.Input.Pressed);
        Assert.Equal(["piece.Down"], journal);

        host.PointerMove(new Vector2(5, -95));
        // The button is up during a carry, so IsDown cannot tell whether a piece is held;
        // IsCarrying and Pressed do that.
        Assert.False(host.World.Input.IsDown);
        Assert.Equal(new Vector3(0, -100, 0), piece.WorldPosition);

        // Where it goes down it meets the slot, and only then is it let go, as after a held drag.
        host.PointerDown(new Vector2(-295, 5));
        Assert.Equal(new Vector3(-300, 0, 0), piece.WorldPosition);
        Assert.Equal(["piece.Down", "slot.Trigger:Piece", "piece.Trigger:Slot"], journal);
        host.PointerUp();
        Assert.Equal(["piece.Down", "slot.Trigger:Piece", "piece.Trigger:Slot", "piece.Up"], journal);
        Assert.False(host.World.Input.IsCarrying);
        Assert.Null(host.World.Input.Pressed);

        // Put down, it stays put: the pointer moves on alone.
        host.PointerMove(new Vector2(400, 300));
        Assert.Equal(new Vector3(-300, 0, 0), piece.WorldPosition);
    }

    [Fact]
    public void The_click_that_puts_it_down_reaches_nothing_under_it()
    {
        var (host, piece, slot, _) = Build();
        var slotClicks = 0;
        slot.GetComponent<TouchArea>()!.OnClicked.Add(() => slotClicks++);
        // Carry puts the piece down over the slot's centre, so the slot lies under the final click
        // and would count it if the click went through.
        host.Carry(piece, HeadlessHost.CentreOf(slot));
        Assert.Equal(0, slotClicks);
        // The slot's edge, clear of the piece lying on it.
        host.TapAt(new Vector2(-340, 40));
        Assert.Equal(1, slotClicks);
    }

    [Fact]
    public void A_held_drag_is_as_it_was_and_carries_nothing_after()
    {
        var (host, piece, _, journal) = Build();
        host.Drag(piece, new Vector2(-300, 0));
        // This is the same journal as for the two-click carry, so game code hearing these
        // callbacks need not know which way the piece was moved.
        Assert.Equal(["piece.Down", "slot.Trigger:Piece", "piece.Trigger:Slot", "piece.Up"], journal);
        Assert.False(host.World.Input.IsCarrying);
        host.PointerMove(new Vector2(100, 100));
        Assert.Equal(new Vector3(-300, 0, 0), piece.WorldPosition);
    }

    /// <summary>
    /// These strings select the switch branch in the test. The last one has no case of its own and
    /// goes to the default branch, as would a misspelt or newly added one.
    /// </summary>
    public static TheoryData<string> TapMeanings => ["click handler", "click handler told the object", "behaviour with its own tap"];

    [Theory]
    [MemberData(nameof(TapMeanings))]
    public void A_draggable_thing_whose_tap_means_something_keeps_its_tap(string meaning)
    {
        var (host, piece, _, _) = Build();
        var clicks = 0;
        var area = piece.GetComponent<TouchArea>()!;
        var tappable = new Tappable();
        switch (meaning)
        {
            case "click handler": area.OnClicked.Add(() => clicks++); break;
            case "click handler told the object": area.OnClickedObject.Add(_ => clicks++); break;
            default: piece.AddComponent(tappable); break;
        }
        host.Tap(piece);
        // Each case raises only one of the two counters, so the sum is 1 whichever way the tap was
        // heard.
        Assert.Equal(1, clicks + tappable.Clicks);
        Assert.False(host.World.Input.IsCarrying);
        host.PointerMove(new Vector2(0, 200));
        Assert.Equal(new Vector3(200, 0, 0), piece.WorldPosition);
    }

    [Fact]
    public void A_click_on_something_not_draggable_stays_a_click()
    {
        var (host, piece, _, journal) = Build();
        // The piece has no click handler here, so without the disabled Drag this tap would pick it
        // up and leave the journal without its Up entry.
        piece.GetComponent<Drag>()!.Enabled = false;
        host.Tap(piece);
        Assert.Equal(["piece.Down", "piece.Up"], journal);
        Assert.False(host.World.Input.IsCarrying);
    }

    /// <summary>
    /// The final entry runs through the default branch, where the game itself calls DropCarried.
    /// </summary>
    public static TheoryData<string> WaysToLoseIt => ["object hidden", "touch area off", "drag switched off", "put down by the game"];

    [Theory]
    [MemberData(nameof(WaysToLoseIt))]
    public void A_carried_piece_that_can_no_longer_be_carried_is_let_go_and_the_next_click_is_a_click_again(string way)
    {
        var (host, piece, slot, journal) = Build();
        host.TapAt(new Vector2(200, 0));
        switch (way)
        {
            case "object hidden": piece.SetActive(false); break;
            case "touch area off": piece.GetComponent<TouchArea>()!.Enabled = false; break;
            case "drag switched off": piece.GetComponent<Drag>()!.Enabled = false; break;
            default: host.World.Input.DropCarried(); break;
        }
        host.PointerMove(new Vector2(0, 0));
        Assert.False(host.World.Input.IsCarrying);
        Assert.Null(host.World.Input.Pressed);
        // A hidden object is let go without hearing the release, while in the other three cases it
        // is still active and gets its Up. Contacts are filtered out because only the presses
        // matter here.
        Assert.Equal(way == "object hidden" ? ["piece.Down"] : ["piece.Down", "piece.Up"], journal.Where(j => !j.Contains("Trigger")));

        var slotClicks = 0;
        slot.GetComponent<TouchArea>()!.OnClicked.Add(() => slotClicks++);
        host.Tap(slot);
        // A count of 1 shows that the carry is really over, since a click that puts a piece down
        // would not have reached the slot.
        Assert.Equal(1, slotClicks);
    }
}
