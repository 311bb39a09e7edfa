/*
 * Runs small scene components one at a time and checks what they do to their objects. A component
 * that acts when it is shown goes on an object made switched off with UtilityWorld.Off; the test
 * fills in children and fields, then calls SetActive(true) to set it going. Others are called
 * directly, or driven by frames and taps on the world's host. The constructor makes a new world
 * for each test, and the objects made afterwards belong to it.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Packing;
using Cashier.Game.Util;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Util;

public class SceneUtilityTests : GameTest
{
    readonly UtilityWorld _world;

    // After the base has cleared the statics: a field initialiser would run before it.
    public SceneUtilityTests() => _world = new UtilityWorld();

    [Fact]
    public void Assigning_gives_the_first_children_the_numbered_pictures_from_1()
    {
        // The row starts switched off, so its four children and the Items array are in place
        // before the component first runs.
        var row = UtilityWorld.Off("Row");
        for (var i = 0; i < 4; i++) new SceneObject("Slot" + i, row).AddComponent(new ImageWidget());
        // Three places for four children: the length of Items decides how many children are taken,
        // and the fourth keeps no picture.
        var assigning = row.AddComponent(new Assigning { Items = [null!, null!, null!] });

        row.SetActive(true);

        Assert.Equal(["Slot0", "Slot1", "Slot2"], assigning.Items.Select(i => i.Name));
        Assert.Equal(["Sprites/1", "Sprites/2", "Sprites/3", null],
            Enumerable.Range(0, 4).Select(i => row.GetChild(i).GetComponent<ImageWidget>()!.Image?.Name));
    }

    /// <summary>
    /// A name that is not a number goes after the numbered ones: 2, x, 1 becomes 1, 2, x.
    /// </summary>
    [Theory]
    [InlineData(new[] { "3", "1", "2" }, new[] { "1", "2", "3" })]
    [InlineData(new[] { "1", "2", "3" }, new[] { "1", "2", "3" })]
    [InlineData(new[] { "2", "x", "1" }, new[] { "1", "2", "x" })]
    public void Sorting_orders_the_children_by_their_numbers(string[] names, string[] sorted)
    {
        var parent = UtilityWorld.Off("Parent");
        foreach (var name in names) new SceneObject(name, parent);
        parent.AddComponent(new Sorting());

        parent.SetActive(true);

        Assert.Equal(sorted, Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).Name));
    }

    [Fact]
    public void The_controller_plays_its_four_rotation_tweens_in_turn_and_then_nothing()
    {
        var parent = new SceneObject("Wheel");
        var tweens = Enumerable.Range(0, 4).Select(_ => parent.AddComponent(new RotationTween { Duration = 10 })).ToArray();
        var click = new SceneObject("Button").AddComponent(new controller { parent = parent });
        var played = new List<int>();

        // The fifth click is one more than there are tweens; it must neither switch anything on
        // nor move x past 4.
        for (var n = 0; n < 5; n++)
        {
            click.buttonClick();
            // Counting the enabled tweens after each click shows that a click adds one and leaves
            // the earlier ones on.
            played.Add(tweens.Count(t => t.Enabled));
        }

        Assert.Equal([1, 2, 3, 4, 4], played);
        Assert.Equal(4, click.x);
    }

    [Fact]
    public void MyS_shows_the_current_activity_before_moving_on_and_steps_back_before_showing()
    {
        var pages = Enumerable.Range(0, 6).Select(i => new SceneObject("Page" + i)).ToList();
        var activities = new SceneObject("Activities").AddComponent(new myS { Arr = pages, noOfActivities = 6 });
        // One digit for each page, 1 when it is on, so a single string shows both which page is up
        // and that the others are off.
        string Shown() => string.Concat(pages.Select(p => p.ActiveSelf ? "1" : "0"));

        // From counter 0, the first call shows Page0 and moves to 1; the second shows Page1 and
        // moves to 2.
        activities.NextActivity();
        activities.NextActivity();
        Assert.Equal("010000", Shown());
        // Going back lowers the counter from 2 to 1 first and then shows Page1, so the page on
        // view does not change.
        activities.PreviousActivity();
        Assert.Equal((1, "010000"), (activities.counter, Shown()));

        // Ten calls are more than the pages allow, so they run into the upper limit: the counter
        // rests at 6 with Page4 on view. Ten calls back then stop at 0 with Page0.
        for (var n = 0; n < 10; n++) activities.NextActivity();
        Assert.Equal((6, "000010"), (activities.counter, Shown()));
        for (var n = 0; n < 10; n++) activities.PreviousActivity();
        Assert.Equal((0, "100000"), (activities.counter, Shown()));
    }

    [Fact]
    public void MyEvent_hides_its_object_when_shown()
    {
        var target = new SceneObject("Hint");
        var holder = UtilityWorld.Off("Holder");
        holder.AddComponent(new myEvent { Object = target });

        holder.SetActive(true);

        Assert.False(target.ActiveSelf);
    }

    /// <summary>
    /// The text gathers over the whole test, so the expected text after hiding includes what
    /// showing wrote: "on off" when asked, only "off" when not.
    /// </summary>
    [Theory]
    [InlineData(true, "on", "on off")]
    [InlineData(false, "", "off")]
    public void InvokeEventsOnEnable_fires_on_showing_only_when_asked_and_always_on_hiding(bool invokeOnEnable, string afterShow, string afterHide)
    {
        var calls = new Calls();
        var holder = UtilityWorld.Off("Holder");
        var events = holder.AddComponent(new InvokeEventsOnEnable
        {
            invokeOnEnable = invokeOnEnable, eventsOnEnable = [calls.On], eventsOnDisable = [calls.Off],
        });

        holder.SetActive(true);
        Assert.Equal(afterShow, calls.Text);
        holder.SetActive(false);
        Assert.Equal(afterHide, calls.Text);

        // The manual call fires the enable events whatever the flag says, even though the holder
        // is hidden by now.
        events.InvokeEventsManually();
        Assert.EndsWith("on", calls.Text);
    }

    [Fact]
    public void OnClickChangeSprite_puts_its_picture_on_the_first_child_when_its_button_is_tapped()
    {
        var button = new SceneObject("Tick");
        // The sprite's size and the touch area give the tap something to land on.
        button.AddComponent(new SpriteWidget { Size = new(80, 80) });
        button.AddComponent(new TouchArea());
        var image = new SceneObject("Mark", button).AddComponent(new ImageWidget());
        var picture = new Picture("Ui/Star", 64, 64);
        button.AddComponent(new OnClickChangeSprite { Sp = picture });
        // A frame runs first, so that the new components are live before the tap arrives.
        _world.Host.Frame();

        _world.Host.Tap(button);

        Assert.Same(picture, image.Image);
    }

    [Fact]
    public void ResetValue_starts_the_shared_counters_from_zero_at_first_run()
    {
        // The counters start at values other than zero, otherwise the check would pass without any
        // reset.
        GameManager.GameCustomer = 1;
        CustomerProperties.counter = 3;
        PackingScene.counter = 4;

        new SceneObject("Reset").AddComponent(new ResetValue());
        _world.Host.Frame();

        Assert.Equal((0, 0, 0), (GameManager.GameCustomer, CustomerProperties.counter, PackingScene.counter));
    }

    /// <summary>
    /// Overlapping pairs count: in the first row pairs start at places 0, 3, 4 and 8, so the run of
    /// three ones gives two. A single value or an empty array has no neighbours and gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 0, 1, 1, 1, 0, 0, 1, 1 }, 4)]
    [InlineData(new[] { 0, 1, 0, 1, 0 }, 0)]
    [InlineData(new[] { 1 }, 0)]
    [InlineData(new int[0], 0)]
    public void MyArray_counts_places_with_two_ones_in_a_row(int[] values, int pairs) =>
        Assert.Equal(pairs, myArray.PairsOfOnes(values));

    /// <summary>
    /// Records the callbacks in the order they fire, so a test can check order and number in one
    /// comparison.
    /// </summary>
    sealed class Calls
    {
        readonly List<string> _names = [];
        public string Text => string.Join(' ', _names);
        public void On() => _names.Add("on");
        public void Off() => _names.Add("off");
    }
}
