using Cashier.Bench.Play;
using Cashier.Runtime;

namespace Cashier.Bench;

/// <summary>
/// The screens measured after the first one, each reached headless by playing the real game to it; the window then
/// takes over the same world. The pointer the player holds there (a move button mid-scroll) stays held.
/// </summary>
public static class BusyScreens
{
    public static readonly string[] Names = ["title", "checkout", "picking", "packing"];

    public static (World World, System.Numerics.Vector2? Held) Reach(string name)
    {
        var player = LevelPlayer.NewGame();
        if (name == "title")
        {
            // Left alone: what the game costs while nobody plays.
            player.ToTitle();
            return (player.Host.World, null);
        }
        player.ToLevelList();
        player.ChooseFirstLevel();
        switch (name)
        {
            case "picking":
                // The move button held: the aisle scrolls under the customer for the whole measurement.
                var button = player.ScrollRightButton;
                player.PressAndHold(button);
                return (player.Host.World, HeadlessHost.CentreOf(button));
            case "checkout":
                player.PickTheList();
                player.ServeAllItems();
                player.WaitForPayment();
                return (player.Host.World, null);
            case "packing":
                player.PickTheList();
                player.ServeAllItems();
                player.Pay();
                player.PackUntilHalfWrapped();
                return (player.Host.World, null);
            default:
                throw new ArgumentException($"No busy screen '{name}'.", nameof(name));
        }
    }
}
