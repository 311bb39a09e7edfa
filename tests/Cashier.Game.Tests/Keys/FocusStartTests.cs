using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Keys;

/// <summary>Where the key focus stands as each screen and dialog comes: on its main button, never under a dialog.</summary>
public sealed class FocusStartTests : GameTest
{
    [Fact]
    public void Each_screen_starts_the_focus_on_its_main_button_and_a_dialog_takes_it_from_the_screen_under_it()
    {
        var player = new Shopper(new MemoryStore(), byKeys: true);
        var focus = player.World.Input.Focus;
        string Focused() => focus.Focused?.Owner.Name ?? "nothing";
        player.WaitOutAds();
        player.Host.Frame();
        Assert.Equal("Play", Focused());

        // The leave question takes the focus, on its way back into the game, and gives it back to Play.
        player.Host.Back();
        player.Host.Frame(2);
        Assert.Equal("No", Focused());
        player.Host.Back();
        player.Host.Frame(2);
        Assert.Equal("Play", Focused());

        player.Front.Tap(GameState.MainMenuScene, "Play");
        player.Front.WaitFor(GameState.GameModeScene);
        player.WaitOutAds();
        player.Host.Frame();
        Assert.True(focus.Focused!.Owner.IsWithin(player.Front.Find(GameState.GameModeScene, "Bg/Normal")), Focused());

        player.Front.Tap(GameState.GameModeScene, "Bg/Normal/Go");
        player.Front.WaitFor(GameState.GamePlaySceneNormal);
        player.WaitOutAds();
        // The list's entries open themselves in their first frame; the focus takes the newest in the next.
        player.Host.Frame(2);
        Assert.Equal("Level1", Focused());

        var floor = player.ChooseLevel(0);
        Assert.Equal("Start", Focused());
        floor.StartShift();
        // The pause action on the floor: its panel takes the focus on Resume, and its back plays on.
        player.Host.Press(InputAction.Pause);
        player.Host.Frame(2);
        Assert.Equal("Resume", Focused());
        Assert.True(focus.Focused!.Owner.IsWithin(floor.Screen.Pause));
        player.Host.Back();
        player.Host.Frame(2);
        Assert.False(floor.Screen.Pause.ActiveSelf);
        Assert.False(focus.Focused!.Owner.IsWithin(floor.Screen.Pause));
    }
}
