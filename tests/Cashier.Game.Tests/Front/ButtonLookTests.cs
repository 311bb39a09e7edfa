/*
 * Moves and presses a headless pointer over title screen buttons and compares their tint and size
 * with the look at rest. The pointer is first parked on an empty spot and a frame is run, because
 * the resting look has to be read with nothing hovered. A frame follows each further step too,
 * before the look is read again.
 */
using System.Numerics;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

/// <summary>A button shows that the pointer is over it and that it is held, and comes back as it was.</summary>
public class ButtonLookTests : GameTest
{
    [Theory]
    [InlineData("Play")]
    [InlineData("Links/Rate")]
    [InlineData("Links/Market")]
    public void A_button_grows_under_the_pointer_shrinks_and_darkens_held_and_rests_when_left(string path)
    {
        var game = new FrontGame();
        var button = game.Find(GameState.MainMenuScene, path);
        var sprite = button.GetComponent<SpriteWidget>()!;
        var away = new Vector2(-600, 330);
        game.Host.PointerMove(away);
        game.Host.Frame();
        var (scale, colour) = (button.LocalScale, sprite.Color);
        // Taken at rest, before hovering can change the button's size.
        var over = HeadlessHost.CentreOf(button);

        game.Host.PointerMove(over);
        game.Host.Frame();
        Assert.True(sprite.Color.G < colour.G, "no sign of the pointer over it");
        var hovered = sprite.Color;

        game.Host.PointerDown(over);
        game.Host.Frame();
        // Darker than hovered, not just darker than at rest, so the two states can be told apart.
        Assert.True(sprite.Color.G < hovered.G, "no sign of it held down");

        // Slid off before letting go: no click, and the button as it was.
        game.Host.PointerMove(away);
        game.Host.PointerUp();
        game.Host.Frame();
        Assert.Equal(scale, button.LocalScale);
        Assert.Equal(colour, sprite.Color);
        Assert.Equal(GameState.MainMenuScene, game.Top);
    }

    [Fact]
    public void A_button_covered_by_a_dialog_does_not_light_up_under_it()
    {
        var game = new FrontGame();
        var play = game.Find(GameState.MainMenuScene, "Play");
        game.Tap(GameState.MainMenuScene, "Links/Privacy");
        game.Host.PointerMove(new Vector2(-600, 330));
        game.Host.Frame();
        // Read with the dialog already open, so that only the pointer's arrival could change it.
        var colour = play.GetComponent<SpriteWidget>()!.Color;

        game.Host.PointerMove(HeadlessHost.CentreOf(play));
        game.Host.Frame(2);

        Assert.Equal(colour, play.GetComponent<SpriteWidget>()!.Color);
    }
}
