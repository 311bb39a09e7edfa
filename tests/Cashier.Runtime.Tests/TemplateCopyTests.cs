/*
 * Checks what World.Instantiate does with a template's hierarchy, component fields, handlers and
 * active flags. Most tests start from Make, which builds an inactive template whose Screen refers
 * both to objects inside it and to one outside. They then compare the template's component with
 * its twin in the copy, by identity for references and by value for settings. Probe journals show
 * when the copy's lifecycle callbacks run.
 */
using System.Numerics;

namespace Cashier.Runtime.Tests;

public class TemplateCopyTests
{
    /// <summary>
    /// Holds one field for each case of copying: references to objects and components, an array, a
    /// list, a shared asset, plain values, an event and a field marked NotCopied.
    /// </summary>
    sealed class Screen : Behaviour
    {
        public SceneObject? Inner;
        public SceneObject? Outer;
        public Label? Title;
        public Screen? Self;
        public int[] FiveItems = new int[5];
        public List<SceneObject> Entries = [];
        public Picture? Art;
        public string Caption = "";
        public int Clicks;
        public event Action? Changed;
        [NotCopied] public int RunState;

        public void OnButton() => Clicks++;
        public void Raise() => Changed?.Invoke();
    }

    /// <summary>
    /// Builds the shared scene: Inner with a Title below it, and a Button beside Inner, in an
    /// inactive Template, while Outside stays apart from that tree.
    /// </summary>
    static (World World, SceneObject Template, Screen Screen, SceneObject Outside) Make()
    {
        var world = TestWorld.Empty();
        var outside = new SceneObject("Outside");
        var template = new SceneObject("Template");
        // Switched off before its content is added, so copies also start inactive and their
        // callbacks wait until they are shown.
        template.SetActive(false);
        var inner = new SceneObject("Inner", template);
        var title = new SceneObject("Title", inner).AddComponent(new Label { Text = "Hello" });
        var button = new SceneObject("Button", template);
        button.AddComponent(new SpriteWidget { Size = new Vector2(100, 50) });
        var screen = template.AddComponent(new Screen
        {
            Inner = inner, Outer = outside, Title = title, Art = new Picture("Ui/Panel", 10, 10), Caption = "c",
            FiveItems = [1, 2, 3, 4, 5], Entries = [inner, outside], RunState = 9,
        });
        // A self-reference can only be set once the object exists; it must come out in the copy as
        // the twin, not the template's Screen.
        screen.Self = screen;
        // The delegate is bound to this Screen instance, so copying it unchanged would make the
        // copy's button count clicks on the template.
        button.AddComponent(new TouchArea()).OnClicked.Add(screen.OnButton);
        return (world, template, screen, outside);
    }

    [Fact]
    public void References_inside_point_into_the_copy_and_references_outside_stay()
    {
        var (world, template, screen, outside) = Make();
        var copy = world.Instantiate(template);
        var twin = copy.GetComponent<Screen>()!;

        Assert.NotSame(screen, twin);
        Assert.Same(copy.FindChild("Inner"), twin.Inner);
        Assert.Same(copy.FindPath("Inner/Title")!.GetComponent<Label>(), twin.Title);
        Assert.Same(twin, twin.Self);
        // Outside is not part of the copied tree, so the twin keeps the very same object instead
        // of a clone.
        Assert.Same(outside, twin.Outer);
        Assert.Equal("Hello", twin.Title!.Text);
        Assert.Same(screen.Art, twin.Art);
        Assert.Equal("c", twin.Caption);
    }

    [Fact]
    public void Arrays_and_lists_are_new_with_their_elements_remapped()
    {
        var (world, template, screen, outside) = Make();
        var twin = world.Instantiate(template).GetComponent<Screen>()!;
        Assert.NotSame(screen.FiveItems, twin.FiveItems);
        Assert.Equal([1, 2, 3, 4, 5], twin.FiveItems);
        // Writing through the twin and still reading 1 from the template proves that the two
        // arrays have separate storage.
        twin.FiveItems[0] = 99;
        Assert.Equal(1, screen.FiveItems[0]);
        Assert.NotSame(screen.Entries, twin.Entries);
        Assert.Same(twin.Inner, twin.Entries[0]);
        Assert.Same(outside, twin.Entries[1]);
    }

    [Fact]
    public void Handlers_bound_inside_call_the_copy_and_run_state_and_events_are_not_copied()
    {
        var (world, template, screen, _) = Make();
        var raised = 0;
        screen.Changed += () => raised++;
        var copy = world.Instantiate(template);
        var twin = copy.GetComponent<Screen>()!;
        // Calls the handler directly, without pointer input; the click must land on the twin and
        // leave the template's count at 0.
        copy.FindChild("Button")!.GetComponent<TouchArea>()!.OnClicked[0]();
        Assert.Equal(1, twin.Clicks);
        Assert.Equal(0, screen.Clicks);
        Assert.Equal(0, twin.RunState);
        // The template's event has a subscriber, so raised would become 1 here if the subscription
        // had come along.
        twin.Raise();
        Assert.Equal(0, raised);
    }

    [Fact]
    public void The_copy_keeps_active_flags_and_wakes_when_first_shown()
    {
        var (world, template, _, _) = Make();
        template.FindChild("Inner")!.SetActive(false);
        var parent = new SceneObject("Camera");
        var copy = world.Instantiate(template, parent);
        // Added while the copy is still hidden, so its journal stays empty until SetActive(true)
        // produces Awake and then OnEnable.
        var probe = copy.AddComponent(new Probe());
        Assert.False(copy.ActiveSelf);
        Assert.False(copy.FindChild("Inner")!.ActiveSelf);
        Assert.Same(parent, copy.Parent);
        Assert.Empty(probe.Journal);
        copy.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], probe.Journal);
        // Showing the root does not show Inner, whose own flag was copied as off.
        Assert.False(copy.FindChild("Inner")!.ActiveInHierarchy);
    }

    [Fact]
    public void An_active_template_makes_an_active_copy_with_its_callbacks_at_once()
    {
        var world = TestWorld.Empty();
        var template = new SceneObject("Piece");
        var probe = template.AddComponent(new Probe { Label = "p" });
        // Drops the entries from the template's own start, so anything found there later could
        // only come from making the copy.
        probe.Journal.Clear();
        var copy = world.Instantiate(template);
        var twin = copy.GetComponent<Probe>()!;
        Assert.NotSame(probe.Journal, twin.Journal);
        // The "p." prefix shows that Label was already copied when the callbacks ran.
        Assert.Equal(["p.Awake", "p.OnEnable"], twin.Journal);
        Assert.Empty(probe.Journal);
    }

    [Fact]
    public void Transforms_and_tween_settings_are_copied_but_not_a_tween_in_flight()
    {
        var world = TestWorld.Empty();
        var template = new SceneObject("T") { LocalPosition = new Vector3(5, 6, 0), LocalScale = new Vector3(2, 2, 1) };
        var tween = template.AddComponent(new PositionTween { To = new Vector3(100, 0, 0), Duration = 2f });
        tween.PlayForward();
        // Puts the template's tween a quarter of the way through its two seconds, so a Factor of 0
        // on the twin shows that progress was left behind.
        world.RunSeconds(0.5f);
        var copy = world.Instantiate(template);
        var twin = copy.GetComponent<PositionTween>()!;
        Assert.Equal(template.LocalPosition, copy.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), copy.LocalScale);
        Assert.Equal(2f, twin.Duration);
        Assert.Equal(0f, twin.Factor);
    }
}
