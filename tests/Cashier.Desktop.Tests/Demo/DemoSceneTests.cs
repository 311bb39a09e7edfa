/*
 * Builds the demo world without a window, steps it at 60 frames a second and asserts on its state.
 * One test gathers the visible widgets and the gui commands; the other sends a back press through
 * the input and reads the counter label.
 */
using Cashier.Desktop.Demo;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Demo;

public class DemoSceneTests
{
    [Fact]
    public void The_demo_shows_every_kind_of_widget_and_uses_the_gui_pass()
    {
        var world = DemoScene.Create(new WorldServices());
        for (var i = 0; i < 30; i++) world.Step(1f / 60f);

        var visible = new List<Widget>();
        world.CollectVisibleWidgets(visible);
        var kinds = visible.Select(w => w.GetType()).ToHashSet();
        Assert.Superset(new HashSet<Type> { typeof(SpriteWidget), typeof(TextureWidget), typeof(ImageWidget), typeof(Label), typeof(ProgressBar), typeof(ParticleEffect) }, kinds);
        // Order sorts by enum value and Equal compares the count too, so exactly three image
        // widgets must be visible, one of each fill.
        Assert.Equal([FillMethod.Horizontal, FillMethod.Vertical, FillMethod.Radial],
            visible.OfType<ImageWidget>().Select(i => i.Fill).Order());
        Assert.True(visible.OfType<ParticleEffect>().Single().ParticleCount > 0);
        Assert.NotEmpty(world.Gui.Commands);
    }

    [Fact]
    public void The_back_key_is_counted_on_screen()
    {
        var world = DemoScene.Create(new WorldServices());
        world.Step(1f / 60f);
        world.Input.PressBack();
        world.Step(1f / 60f);
        Assert.Equal("Back pressed 1 times", world.Find("BackCount")!.GetComponent<Label>()!.Text);
    }
}
