/*
 * Checks how pointer and key input reaches objects: which touch area wins a press, when a press
 * and release make a click, how a dragged object follows the pointer, and when overlapping areas
 * report a contact. The tests build boxes with a sprite and a touch area, drive them through a
 * headless host, and read click counters, positions or Probe journals. Layering is decided by
 * panel order first and widget depth second.
 */
using System.Numerics;

namespace Cashier.Runtime.Tests;

public class InputTests
{
    /// <summary>
    /// The position is local to the parent, and a parent's scale enlarges the box too, so tests
    /// with a parent have to work out world coordinates from both.
    /// </summary>
    static SceneObject Box(string name, Vector2 at, Vector2 size, int depth = 0, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent) { LocalPosition = new Vector3(at, 0) };
        obj.AddComponent(new SpriteWidget { Size = size, Depth = depth });
        obj.AddComponent(new TouchArea());
        return obj;
    }

    [Fact]
    public void The_top_most_touch_area_under_the_pointer_takes_the_tap()
    {
        var host = new HeadlessHost([]);
        var journal = new List<string>();
        var low = Box("Low", Vector2.Zero, new Vector2(200, 200), depth: 5);
        var high = Box("High", Vector2.Zero, new Vector2(50, 50), depth: 6);
        low.AddComponent(new Probe { Journal = journal, Label = "low" });
        high.AddComponent(new Probe { Journal = journal, Label = "high" });
        // Drops what the probes wrote when they were added. The filter in the assertion then
        // leaves out entries that come from running frames.
        journal.Clear();
        host.TapAt(Vector2.Zero);
        // The upper box reaches only 25 from the centre and the lower one 100, so this point hits
        // the lower box alone.
        host.TapAt(new Vector2(80, 80));
        Assert.Equal(["high.Down", "high.Up", "high.Click", "low.Down", "low.Up", "low.Click"], journal.Where(j => j.EndsWith("Down") || j.EndsWith("Up") || j.EndsWith("Click")));
    }

    [Fact]
    public void A_later_panel_draws_and_touches_over_a_higher_depth_below_it()
    {
        var host = new HeadlessHost([]);
        var under = new SceneObject("Under");
        under.AddComponent(new Panel { Order = 1 });
        var deep = Box("Deep", Vector2.Zero, new Vector2(100, 100), depth: 50, parent: under);
        var popup = new SceneObject("Popup");
        popup.AddComponent(new Panel { Order = 2 });
        var shallow = Box("Shallow", Vector2.Zero, new Vector2(100, 100), depth: 1, parent: popup);
        // Depth 1 beats depth 50 here because the panel with Order 2 lies above the one with Order
        // 1. Depth is not compared across these panels.
        Assert.Same(shallow.GetComponent<TouchArea>(), host.World.Input.HitTest(Vector2.Zero));
        var order = new List<Widget>();
        host.World.CollectVisibleWidgets(order);
        Assert.Equal(["Deep", "Shallow"], order.Select(w => w.Owner.Name));
        // Tapping an object whose centre is covered by another throws, so a test cannot pass by
        // clicking something the player could not reach.
        Assert.Throws<InvalidOperationException>(() => host.Tap(deep));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_disabled_area_or_hidden_object_takes_no_tap(bool disableArea, bool hideObject)
    {
        var host = new HeadlessHost([]);
        var button = Box("Button", Vector2.Zero, new Vector2(100, 100));
        var clicks = 0;
        button.GetComponent<TouchArea>()!.OnClicked.Add(() => clicks++);
        if (disableArea) button.GetComponent<TouchArea>()!.Enabled = false;
        if (hideObject) button.SetActive(false);
        host.TapAt(Vector2.Zero);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Click_carries_the_object_and_needs_the_release_on_the_same_area()
    {
        var host = new HeadlessHost([]);
        var entry = Box("Entry", Vector2.Zero, new Vector2(100, 100));
        var clicked = new List<SceneObject>();
        entry.GetComponent<TouchArea>()!.OnClickedObject.Add(clicked.Add);
        host.Tap(entry);
        host.PointerDown(Vector2.Zero);
        // The pointer leaves the box, which ends at 50, before the release. That second press must
        // give no click, so the list holds only the entry from the first tap.
        host.PointerMove(new Vector2(300, 0));
        host.PointerUp();
        Assert.Equal([entry], clicked);
    }

    [Fact]
    public void A_dragged_object_follows_the_pointer_keeping_where_it_was_grabbed()
    {
        var host = new HeadlessHost([]);
        var parent = new SceneObject("Parent") { LocalPosition = new Vector3(100, 0, 0), LocalScale = new Vector3(2, 2, 1) };
        var piece = Box("Piece", new Vector2(10, 0), new Vector2(40, 40), parent: parent);
        piece.AddComponent(new Drag());
        var clicks = 0;
        piece.GetComponent<TouchArea>()!.OnClicked.Add(() => clicks++);
        // In the world the piece sits at 100 + 2 * 10 = 120, so it is grabbed 5 off its centre on
        // both axes. Moving the pointer to (225, -95) gives (220, -100) in the world, and undoing
        // the parent's offset and scale gives (60, -50) locally.
        host.PointerDown(new Vector2(125, 5));
        host.PointerMove(new Vector2(225, -95));
        Assert.Equal(new Vector3(220, -100, 0), piece.WorldPosition);
        Assert.Equal(new Vector3(60, -50, 0), piece.LocalPosition);
        host.PointerUp();
        // A press that turned into a drag is no click, even though it is released over the same
        // area.
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Back_key_is_seen_only_in_the_frame_it_went_down()
    {
        var host = new HeadlessHost([]);
        var seen = new SceneObject("Watcher").AddComponent(new BackWatcher());
        host.Back();
        host.Frame(2);
        Assert.Equal(1, seen.Count);
    }

    /// <summary>
    /// Counts the updates in which the key is reported, so a flag that lasted into a second frame
    /// would show as 2.
    /// </summary>
    sealed class BackWatcher : Behaviour
    {
        public int Count;
        protected override void Update()
        {
            if (World.Input.BackPressed) Count++;
        }
    }

    [Fact]
    public void A_trigger_contact_comes_once_per_overlap_start_to_both_objects()
    {
        var host = new HeadlessHost([]);
        var journal = new List<string>();
        var slot = Box("Slot", Vector2.Zero, new Vector2(100, 100));
        var piece = Box("Piece", new Vector2(300, 0), new Vector2(40, 40));
        piece.AddComponent(new Drag());
        slot.AddComponent(new Probe { Journal = journal, Label = "slot" });
        piece.AddComponent(new Probe { Journal = journal, Label = "piece" });

        // The first drag starts an overlap and the second stays inside it, so only the first
        // reports. Leaving for x = 400 adds no entry but ends the overlap, which lets the last
        // drag report again: two starts, each told to both objects.
        host.Drag(piece, new Vector2(0, 0));
        host.Drag(piece, new Vector2(10, 10));
        host.Drag(piece, new Vector2(400, 0));
        host.Drag(piece, new Vector2(0, 0));
        Assert.Equal(["slot.Trigger:Piece", "piece.Trigger:Slot", "slot.Trigger:Piece", "piece.Trigger:Slot"], journal.Where(j => j.Contains("Trigger")));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void No_trigger_contact_for_a_disabled_area_or_a_hidden_object(bool disableArea, bool hideObject)
    {
        var host = new HeadlessHost([]);
        var journal = new List<string>();
        var slot = Box("Slot", Vector2.Zero, new Vector2(100, 100));
        slot.AddComponent(new Probe { Journal = journal });
        var piece = Box("Piece", new Vector2(300, 0), new Vector2(40, 40));
        if (disableArea) slot.GetComponent<TouchArea>()!.Enabled = false;
        if (hideObject) slot.SetActive(false);
        host.Frame();
        piece.LocalPosition = Vector3.Zero;
        host.Frame(2);
        // StartsWith works because this probe has no label. With one, entries would begin with the
        // label and the check could not fail.
        Assert.DoesNotContain(journal, j => j.StartsWith("Trigger"));
    }

    [Fact]
    public void Mirrored_objects_keep_their_touch_box()
    {
        var host = new HeadlessHost([]);
        var obj = Box("M", new Vector2(50, 0), new Vector2(40, 40));
        // Half a turn about Y flips the x axis, giving the matrix an M11 of -1. The touch box must
        // still contain its centre, or the tap would miss.
        obj.LocalRotation = new Vector3(0, 180, 0);
        var clicks = 0;
        obj.GetComponent<TouchArea>()!.OnClicked.Add(() => clicks++);
        host.Tap(obj);
        Assert.Equal(1, clicks);
        Assert.Equal(-1f, obj.WorldMatrix.M11, 3);
    }
}
