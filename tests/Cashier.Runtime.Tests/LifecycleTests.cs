/*
 * Pins down when objects and behaviours get their callbacks: on creation, activation, enabling,
 * destruction and scene change. Most tests attach Probe behaviours, change some state, run frames
 * and compare the journal with an exact list, so both the order and the absence of a callback
 * count. Objects join the world without being handed it, so the world has to be made before them.
 * Awake and OnEnable come during the activating call, whereas Start and Update need a frame.
 */
namespace Cashier.Runtime.Tests;

public class LifecycleTests
{
    [Fact]
    public void Active_object_gets_awake_and_enable_at_once_then_start_before_its_first_update()
    {
        var world = TestWorld.Empty();
        var probe = new SceneObject("A").AddComponent(new Probe());
        // No frame has run yet, so both entries must have been written inside AddComponent.
        Assert.Equal(["Awake", "OnEnable"], probe.Journal);
        world.Run(2);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update"], probe.Journal);
    }

    [Fact]
    public void Object_created_inactive_gets_its_creation_callback_at_first_activation()
    {
        var world = TestWorld.Empty();
        var obj = new SceneObject("A");
        obj.SetActive(false);
        var probe = obj.AddComponent(new Probe());
        // Frames pass while the object is inactive to show that none of them wakes it; only
        // SetActive does.
        world.Run(3);
        Assert.Empty(probe.Journal);
        obj.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], probe.Journal);
        world.Run(1);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], probe.Journal);
    }

    [Fact]
    public void Reactivation_calls_enable_and_disable_but_never_awake_or_start_again()
    {
        var world = TestWorld.Empty();
        var obj = new SceneObject("A");
        var probe = obj.AddComponent(new Probe());
        world.Run(1);
        probe.Journal.Clear();
        obj.SetActive(false);
        // This frame adds no entry because a hidden object is not updated, so the one Update in
        // the list belongs to the frame after reactivation.
        world.Run(1);
        obj.SetActive(true);
        world.Run(1);
        Assert.Equal(["OnDisable", "OnEnable", "Update"], probe.Journal);
    }

    [Fact]
    public void Disabled_component_wakes_with_its_object_but_starts_only_when_enabled()
    {
        var world = TestWorld.Empty();
        var obj = new SceneObject("A");
        obj.SetActive(false);
        var probe = obj.AddComponent(new Probe());
        // Disabled before the object is first activated, so that activation brings Awake alone.
        // OnEnable and Start wait until the component itself is switched on.
        probe.Enabled = false;
        obj.SetActive(true);
        world.Run(2);
        Assert.Equal(["Awake"], probe.Journal);
        probe.Enabled = true;
        world.Run(1);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], probe.Journal);
    }

    [Fact]
    public void Activation_cascades_to_children_that_are_active_themselves()
    {
        var world = TestWorld.Empty();
        var journal = new List<string>();
        var root = new SceneObject("Root");
        root.SetActive(false);
        var a = new SceneObject("A", root);
        var b = new SceneObject("B", root);
        var c = new SceneObject("C", a);
        b.SetActive(false);
        foreach (var (o, n) in new[] { (root, "root"), (a, "a"), (b, "b"), (c, "c") })
            o.AddComponent(new Probe { Journal = journal, Label = n });

        root.SetActive(true);
        // Each object finishes Awake and OnEnable before the next begins, parents before children.
        // B is missing because it was switched off itself, not just through its root.
        Assert.Equal(["root.Awake", "root.OnEnable", "a.Awake", "a.OnEnable", "c.Awake", "c.OnEnable"], journal);
        Assert.False(b.ActiveInHierarchy);
        Assert.True(c.ActiveInHierarchy);

        journal.Clear();
        root.SetActive(false);
        Assert.Equal(["root.OnDisable", "a.OnDisable", "c.OnDisable"], journal);
        // Hiding the root leaves the descendant's own flag alone, which is how a later activation
        // knows which children to bring back.
        Assert.True(c.ActiveSelf);
        Assert.False(c.ActiveInHierarchy);
    }

    [Fact]
    public void A_callback_that_hides_a_child_stops_the_cascade_from_reaching_it()
    {
        var world = TestWorld.Empty();
        var root = new SceneObject("Root");
        root.SetActive(false);
        var child = new SceneObject("Child", root);
        var childProbe = child.AddComponent(new Probe());
        // The root's Awake runs before the cascade reaches the child, so the child must be checked
        // again at its turn and not taken from a list made beforehand.
        root.AddComponent(new HidesChildOnAwake { Child = child });
        root.SetActive(true);
        Assert.Empty(childProbe.Journal);
        Assert.False(child.ActiveInHierarchy);
    }

    /// <summary>
    /// Changes the hierarchy in the middle of an activation. Child must be set before the object
    /// wakes, since Awake uses it without a null check.
    /// </summary>
    sealed class HidesChildOnAwake : Behaviour
    {
        public SceneObject? Child;
        protected override void Awake() => Child!.SetActive(false);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_with_disable_then_destroy()
    {
        var world = TestWorld.Empty();
        var obj = new SceneObject("A");
        var child = new SceneObject("B", obj);
        var probe = child.AddComponent(new Probe());
        world.Run(1);
        probe.Journal.Clear();
        world.Destroy(obj);
        // Destroy only marks the object, so it can still be found, and it gets one more Update
        // before the frame ends. The child goes along with its parent.
        Assert.Same(obj, world.Find("A"));
        world.Run(1);
        Assert.Equal(["Update", "OnDisable", "OnDestroy"], probe.Journal);
        Assert.Null(world.Find("A"));
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(obj, world.Roots);
    }

    [Fact]
    public void Objects_built_by_a_scene_get_their_callbacks_once_the_build_is_done()
    {
        var journal = new List<string>();
        // The build log and the callbacks share one journal. During a build, callbacks are held
        // back until the whole scene exists, so A's Awake comes after B was made, unlike for
        // objects created in a running world.
        var scene = new SceneDefinition("S", w =>
        {
            var a = new SceneObject("A");
            a.AddComponent(new Probe { Journal = journal, Label = "a" });
            journal.Add("built a");
            new SceneObject("B", a).AddComponent(new Probe { Journal = journal, Label = "b" });
            journal.Add("built b");
        });
        var world = new World([scene]);
        world.StartWith(0);
        Assert.Equal(["built a", "built b", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], journal);
        Assert.Equal("S", world.ActiveSceneName);
    }

    [Fact]
    public void Loading_a_scene_destroys_what_does_not_survive_and_builds_the_new_one()
    {
        var first = new SceneDefinition("First", w =>
        {
            new SceneObject("Stays");
            new SceneObject("Goes");
        });
        var second = new SceneDefinition("Second", w => new SceneObject("New"));
        var world = new World([first, second]);
        world.StartWith(0);
        world.DontDestroyOnLoad(world.Find("Stays")!);
        world.LoadScene("Second");
        // LoadScene only asks for the change. The old objects remain until the next frame, which
        // removes them and builds the new scene.
        Assert.NotNull(world.Find("Goes"));
        world.Run(1);
        Assert.NotNull(world.Find("Stays"));
        Assert.Null(world.Find("Goes"));
        Assert.NotNull(world.Find("New"));
        Assert.Equal(1, world.ActiveSceneIndex);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Find_sees_only_active_objects(bool parentActive, bool selfActive, bool found)
    {
        var world = TestWorld.Empty();
        var parent = new SceneObject("P") { Tag = "T" };
        var child = new SceneObject("Target", parent) { Tag = "T" };
        parent.SetActive(parentActive);
        child.SetActive(selfActive);
        Assert.Equal(found, world.Find("Target") is not null);
        // The parent counts when it is active and the child only when both are, so the three cases
        // give 2, 0 and 1.
        Assert.Equal((parentActive ? 1 : 0) + (found ? 1 : 0), world.CountWithTag("T"));
    }

    [Fact]
    public void Sibling_index_orders_children()
    {
        TestWorld.Empty();
        var parent = new SceneObject("P");
        var a = new SceneObject("A", parent);
        var b = new SceneObject("B", parent);
        var c = new SceneObject("C", parent);
        // Moving C to the front shifts the others along: A goes from 0 to 1 and B from 1 to 2.
        c.SiblingIndex = 0;
        Assert.Equal(["C", "A", "B"], parent.Children.Select(o => o.Name));
        Assert.Equal(2, b.SiblingIndex);
        Assert.Same(a, parent.GetChild(1));
    }
}
