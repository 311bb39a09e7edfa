/*
 * Checks that instantiating a template built with the Authoring helpers gives a copy whose button
 * and label references point into the copy, and that Into reports a missing component by name.
 */
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests;

public class AuthoringTests : GameTest
{
    sealed class CountingScreen : BaseMenu
    {
        public int clicks;
        public Label? title;

        public void OnPlay() => clicks++;
    }

    [Fact]
    public void A_button_bound_to_a_screen_method_calls_the_method_of_the_copy_it_is_in()
    {
        CountingScreen? template = null;
        var host = new HeadlessHost([new SceneDefinition("S", _ =>
        {
            // Into assigns the template before its children are built, because the next statement
            // both stores the label in its field and binds the button to its OnPlay.
            var screen = Obj("Menu").Hidden().With(new CountingScreen { state = GameState.MainMenuScene }).Into(out template);
            screen.Add(
                Text("Title", "Cashier", TitleSize).At(0, 200).Into(out template!.title),
                Button("Play", "Play").At(0, -100).OnClick(template.OnPlay));
        })]);

        var copy = host.World.Instantiate(template!.Owner).GetComponent<CountingScreen>()!;
        // The template was authored hidden, so the copy is activated and given a frame before the
        // tap.
        copy.Owner.SetActive(true);
        host.Frame();
        host.Tap(copy.Owner.FindChild("Play")!);

        Assert.Equal(1, copy.clicks);
        // Zero clicks here shows that the handler was not left bound to the template.
        Assert.Equal(0, template.clicks);
        Assert.Same(copy.Owner.FindChild("Title"), copy.title!.Owner);
        Assert.Equal("Play", copy.Owner.FindPath("Play/Label")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void Into_names_the_missing_component()
    {
        new World();
        var error = Assert.Throws<InvalidOperationException>(() => Obj("Bare").Into(out Label _));

        Assert.Contains("'Bare' has no Label", error.Message);
    }
}
