/*
 * Presses keys on a headless host and checks who gets them: an open dialog, the key focus, a
 * carried piece, or the screen's own Update. Each test makes its host first and then the objects,
 * which join that host's world without being handed it. Box makes the things to focus and tap,
 * while small behaviours note what reaches them, often in a shared journal so that order can be
 * compared. Presses and frames are counted with care, because the first key may only show the
 * focus ring, and taps and carries need further frames to finish.
 */
using System.Numerics;

namespace Cashier.Runtime.Tests;

/// <summary>The actions a host presses: the back key's one path, and the key focus that taps and carries.</summary>
public class ActionTests
{
    /// <summary>
    /// Notes that it was asked, then returns whether it takes the key. False passes the key on to
    /// the next one below.
    /// </summary>
    sealed class Answer(List<string> journal, string name, bool takes) : IBackAnswer
    {
        public bool OnBack()
        {
            journal.Add(name);
            return takes;
        }
    }

    /// <summary>
    /// Stands for the screen behind the dialogs: it notes a back press only when nothing on the
    /// back stack has taken it.
    /// </summary>
    sealed class BackReader : Behaviour
    {
        public List<string> Journal = [];
        protected override void Update()
        {
            if (World.Input.Take(InputAction.Back)) Journal.Add("screen");
        }
    }

    /// <summary>
    /// Writes presses and touches under a label. Slot and piece share one journal, so it shows the
    /// order of events across both.
    /// </summary>
    sealed class Hands : Behaviour
    {
        public List<string> Journal = [];
        public string Label = "";
        protected override void OnPress(bool pressed) => Journal.Add($"{Label}.{(pressed ? "Down" : "Up")}");
        protected override void OnTriggerEnter(SceneObject other) => Journal.Add($"{Label}.Trigger:{other.Name}");
    }

    /// <summary>
    /// Makes a touchable box centred on the given place. Passing a list, even an empty one, gives
    /// the box a click handler and so makes it a button that can take the focus; with null it does
    /// nothing when tapped, like the veil, unless a component such as Drag is added.
    /// </summary>
    static SceneObject Box(string name, Vector2 at, Vector2 size, int depth = 0, List<string>? clicks = null)
    {
        var obj = new SceneObject(name) { LocalPosition = new Vector3(at, 0) };
        obj.AddComponent(new SpriteWidget { Size = size, Depth = depth });
        var area = obj.AddComponent(new TouchArea());
        if (clicks is not null) area.OnClicked.Add(() => clicks.Add(name));
        return obj;
    }

    /// <summary>
    /// The names are opened from left to right and asked from the last to the first. With
    /// "dialog,declines", declines is asked first and refuses, then dialog takes the key, so the
    /// screen hears nothing. The ad comes first even when a dialog is opened after it.
    /// </summary>
    [Theory]
    [InlineData("", "screen")]
    [InlineData("dialog", "dialog")]
    [InlineData("dialog,settings", "settings")]
    [InlineData("dialog,settings,ad", "ad")]
    [InlineData("ad,dialog", "ad")]
    [InlineData("declines,dialog", "dialog")]
    [InlineData("dialog,declines", "declines,dialog")]
    public void The_back_key_goes_to_what_is_open_top_most_first_and_an_ad_before_all(string opened, string asked)
    {
        var host = new HeadlessHost([]);
        var journal = new List<string>();
        new SceneObject("Screen").AddComponent(new BackReader { Journal = journal });
        // Empty entries are dropped, so the empty case opens nothing and the key falls through to
        // the screen.
        foreach (var name in opened.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var answer = new Answer(journal, name, takes: name != "declines");
            if (name == "ad") host.World.BackStack.OpenedOverAll(answer);
            else host.World.BackStack.Opened(answer);
        }
        host.Frame();

        host.Back();

        Assert.Equal(asked, string.Join(",", journal));
    }

    [Fact]
    public void The_focus_starts_on_the_main_button_moves_to_the_nearest_that_way_and_confirm_taps_it()
    {
        var host = new HeadlessHost([]);
        var clicks = new List<string>();
        Box("Left", new Vector2(-300, 0), new Vector2(100, 60), clicks: clicks);
        Box("Play", new Vector2(0, 0), new Vector2(100, 60), clicks: clicks).GetComponent<TouchArea>()!.FocusFirst = true;
        Box("Right", new Vector2(300, 20), new Vector2(100, 60), clicks: clicks);
        Box("Far", new Vector2(600, 0), new Vector2(60, 60), clicks: clicks);
        Box("Below", new Vector2(0, -200), new Vector2(100, 60), clicks: clicks);
        // A veil that does nothing is never focused; a button under a dialog's veil is not either.
        Box("Veil", new Vector2(0, -200), new Vector2(200, 200), depth: 5);
        var focus = host.World.Input.Focus;

        // The first key only brings up the ring, on the box marked FocusFirst; the direction is
        // not followed yet.
        host.Press(InputAction.Down);
        Assert.True(focus.Shown);
        Assert.Equal("Play", focus.Focused?.Owner.Name);
        // Below lies under the veil, which has a greater depth, so there is nothing to move to and
        // the focus stays on Play.
        host.Press(InputAction.Down);
        Assert.Equal("Play", focus.Focused?.Owner.Name);
        // Right and Far both lie that way; Right is 300 units off and Far 600, so the nearer wins
        // in spite of being 20 units higher.
        host.Press(InputAction.Right);
        Assert.Equal("Right", focus.Focused?.Owner.Name);
        host.Press(InputAction.Confirm);
        // The tap made by Confirm needs this further frame to come through as a click.
        host.Frame();
        Assert.Equal(["Right"], clicks);

        host.Press(InputAction.Next);
        Assert.Equal("Far", focus.Focused?.Owner.Name);
        // Far is the last stop, so Next wraps round to Left, and Previous wraps back again. The
        // covered Below is skipped here too.
        host.Press(InputAction.Next);
        Assert.Equal("Left", focus.Focused?.Owner.Name);
        host.Press(InputAction.Previous);
        Assert.Equal("Far", focus.Focused?.Owner.Name);

        // The mouse moving hides the ring; a key shows it where it was, without moving it.
        host.PointerMove(new Vector2(10, 10));
        Assert.False(focus.Shown);
        host.Press(InputAction.Left);
        Assert.True(focus.Shown);
        Assert.Equal("Far", focus.Focused?.Owner.Name);
    }

    [Fact]
    public void A_direction_with_nothing_that_way_is_left_for_the_screen()
    {
        var host = new HeadlessHost([]);
        // The empty list matters: without a click handler the box could not take the focus.
        Box("Only", Vector2.Zero, new Vector2(100, 60), clicks: []);
        var reader = new SceneObject("Screen").AddComponent(new RightReader());

        // The first key only shows the ring; the second finds nothing to the right.
        host.Press(InputAction.Right);
        Assert.Equal(0, reader.Seen);
        host.Press(InputAction.Right);
        Assert.Equal(1, reader.Seen);
    }

    [Fact]
    public void Down_goes_to_the_row_just_below_before_a_control_farther_down_in_line()
    {
        var host = new HeadlessHost([]);
        // The title's layout: a wide Play, a row of two small buttons under it, and one more straight under Play.
        Box("Play", new Vector2(90, 20), new Vector2(320, 70), clicks: []).GetComponent<TouchArea>()!.FocusFirst = true;
        Box("Rate", new Vector2(-20, -110), new Vector2(190, 55), clicks: []);
        Box("More", new Vector2(200, -110), new Vector2(190, 55), clicks: []);
        Box("Market", new Vector2(90, -290), new Vector2(190, 55), clicks: []);
        var focus = host.World.Input.Focus;

        host.Press(InputAction.Down);
        host.Press(InputAction.Down);
        // Both small buttons are 110 units to the side of Play's centre, so either one is a right
        // answer.
        Assert.Contains(focus.Focused?.Owner.Name, new[] { "Rate", "More" });
        host.Press(InputAction.Down);
        Assert.Equal("Market", focus.Focused?.Owner.Name);
    }

    /// <summary>
    /// ArrowKey ties a button to one direction: when the focus finds nothing further that way, the
    /// press becomes a tap on that button.
    /// </summary>
    [Fact]
    public void An_arrow_with_nothing_more_that_way_taps_its_walk_button_and_the_focus_stays()
    {
        var host = new HeadlessHost([]);
        var clicks = new List<string>();
        Box("Item", Vector2.Zero, new Vector2(100, 60), clicks: clicks);
        Box("Walk", new Vector2(500, -250), new Vector2(100, 100), clicks: clicks).GetComponent<TouchArea>()!.ArrowKey = InputAction.Right;
        var reader = new SceneObject("Screen").AddComponent(new RightReader());
        var focus = host.World.Input.Focus;

        // The first press shows the ring on Item; the second finds nothing to focus on the right
        // and taps Walk.
        host.Press(InputAction.Right);
        host.Press(InputAction.Right);
        host.Frame();

        Assert.Equal(["Walk"], clicks);
        Assert.Equal("Item", focus.Focused?.Owner.Name);
        // The walk button used up the press, so the screen must not see it as well.
        Assert.Equal(0, reader.Seen);
        // The walk button itself is never focused, even by Tab.
        host.Press(InputAction.Next);
        Assert.Equal("Item", focus.Focused?.Owner.Name);
    }

    [Fact]
    public void A_main_button_that_comes_later_takes_the_focus_until_the_player_moves_it()
    {
        var host = new HeadlessHost([]);
        var a = Box("A", new Vector2(-200, 0), new Vector2(100, 60), clicks: []).GetComponent<TouchArea>()!;
        var b = Box("B", new Vector2(0, 0), new Vector2(100, 60), clicks: []).GetComponent<TouchArea>()!;
        var c = Box("C", new Vector2(200, 0), new Vector2(100, 60), clicks: []).GetComponent<TouchArea>()!;
        var focus = host.World.Input.Focus;

        // No box is marked yet, so the focus starts on A.
        host.Press(InputAction.Down);
        Assert.Same(a, focus.Focused);
        // The player has only brought up the ring and not moved it, so a box marked now may still
        // pull the focus over.
        b.FocusFirst = true;
        host.Frame();
        Assert.Same(b, focus.Focused);

        // This press moves the focus by the player's choice. From here on, marking C must not take
        // it away from A.
        host.Press(InputAction.Left);
        Assert.Same(a, focus.Focused);
        b.FocusFirst = false;
        c.FocusFirst = true;
        host.Frame();
        Assert.Same(a, focus.Focused);
    }

    /// <summary>Like a drawer slot: takes what touches it.</summary>
    sealed class Takes : Behaviour
    {
        protected override void OnTriggerEnter(SceneObject other) => other.SetActive(false);
    }

    /// <summary>
    /// Second is 60 units from where First started, and BesideTheSlot is 120 from where First
    /// ended. Focus on Second therefore shows that the search begins at the starting place, not at
    /// the slot.
    /// </summary>
    [Fact]
    public void A_piece_put_away_hands_the_focus_to_what_is_nearest_where_it_came_from()
    {
        var host = new HeadlessHost([]);
        var first = Box("First", new Vector2(-300, 100), new Vector2(40, 40), depth: 2);
        // Neither piece has a click handler; being draggable is enough for the focus to stop on
        // it.
        first.AddComponent(new Drag());
        var second = Box("Second", new Vector2(-240, 100), new Vector2(40, 40), depth: 2);
        second.AddComponent(new Drag());
        Box("Slot", new Vector2(300, -200), new Vector2(100, 100), depth: 1).AddComponent(new Takes());
        Box("BesideTheSlot", new Vector2(300, -80), new Vector2(80, 60), clicks: []);
        var focus = host.World.Input.Focus;

        host.Press(InputAction.Next);
        Assert.Equal("First", focus.Focused?.Owner.Name);
        // Confirm picks First up, and the next arrow key carries it to the slot instead of moving
        // the focus.
        host.Press(InputAction.Confirm);
        host.Frame();
        host.Press(InputAction.Down);
        // The slot takes it in that frame; the carry ends in the next, and the focus moves in the one after.
        host.Frame(2);

        Assert.False(first.ActiveSelf);
        Assert.Equal("Second", focus.Focused?.Owner.Name);
    }

    /// <summary>
    /// Counts the frames in which a press of Right is still there for the screen, after the focus
    /// and the walk buttons have had their chance at it.
    /// </summary>
    sealed class RightReader : Behaviour
    {
        public int Seen;
        protected override void Update()
        {
            if (World.Input.WasPressed(InputAction.Right)) Seen++;
        }
    }

    [Fact]
    public void Keys_carry_a_piece_onto_a_place_as_clicks_do_and_back_puts_it_back()
    {
        var host = new HeadlessHost([]);
        var journal = new List<string>();
        var slot = Box("Slot", new Vector2(300, 0), new Vector2(100, 100), depth: 1);
        slot.AddComponent(new Hands { Journal = journal, Label = "slot" });
        var piece = Box("Piece", new Vector2(-200, 0), new Vector2(40, 40), depth: 2);
        piece.AddComponent(new Drag());
        piece.AddComponent(new Hands { Journal = journal, Label = "piece" });
        host.Frame();

        // Piece is the only thing that can take the focus, and Confirm picks it up at once, with
        // no earlier key to show the ring.
        host.Press(InputAction.Confirm);
        host.Frame();
        Assert.True(host.World.Input.IsCarrying);
        host.Press(InputAction.Right);
        host.Frame();
        // The arrow puts the piece exactly on the slot's centre, and the touch is reported while
        // it is still being carried.
        Assert.Equal(new Vector3(300, 0, 0), piece.WorldPosition);
        Assert.Contains("slot.Trigger:Piece", journal);
        // Back ends the carry and returns the piece to its starting place within the same press;
        // no further frame is run before the checks.
        host.Press(InputAction.Back);
        Assert.False(host.World.Input.IsCarrying);
        Assert.Equal(new Vector3(-200, 0, 0), piece.WorldPosition);

        // The first round was cancelled, so its entries are cleared to leave only the completed
        // carry in the journal.
        journal.Clear();
        host.Press(InputAction.Confirm);
        host.Frame();
        host.Press(InputAction.Right);
        // During a carry Confirm lets go: the piece stays at the slot instead of going back.
        host.Press(InputAction.Confirm);
        host.Frame();
        Assert.False(host.World.Input.IsCarrying);
        Assert.Equal(new Vector3(300, 0, 0), piece.WorldPosition);
        // The order is that of a drag by hand: one press, the touch told to both sides, one
        // release. A second Down or Up from the two Confirm presses would fail here.
        Assert.Equal(["piece.Down", "slot.Trigger:Piece", "piece.Trigger:Slot", "piece.Up"], journal);
    }
}
