using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Game.Util;
using Cashier.Runtime;

namespace Cashier.Game.Tests;

public class EveryBehaviourPlacedTests : GameTest
{
    /// <summary>Behaviours the game keeps although no screen carries them, each for its reason.</summary>
    static readonly Dictionary<Type, string> Unplaced = new()
    {
        // Its four handlers request no ad; the screens ask the ad service themselves.
        [typeof(Game.Ads.Ads)] = "hooks that do nothing",
        // Counts a fixed pattern into the debug log: nothing a player could meet.
        [typeof(myArray)] = "writes only to the log",
        // No fitting turns in four set steps and then stops answering.
        [typeof(controller)] = "no four-step turn on any screen",
        // No screen pages through activities; its first step back shows the same page again.
        [typeof(myS)] = "no paged activities",
        // A random bonus on a label that no coin balance receives would promise coins never paid.
        [typeof(RandomGenerator)] = "a bonus that pays nothing",
        [typeof(OnEnableMyWork)] = "only drives RandomGenerator",
        // Every button that changes its look does so through its own screen's code.
        [typeof(OnClickChangeSprite)] = "no button swaps its first child's picture",
    };

    [Fact]
    public void Every_behaviour_the_game_defines_is_on_a_screen_unless_it_has_its_reason_to_be_left_off()
    {
        var placed = new List<Behaviour>();
        for (var scene = 0; scene < GameScenes.BuildList.Count; scene++)
        {
            var host = new HeadlessHost(s => GameScenes.CreateWorld(s, firstScene: scene));
            foreach (var root in host.World.Roots) Collect(root, placed);
        }

        var defined = typeof(GameManager).Assembly.GetTypes()
            .Where(t => typeof(Behaviour).IsAssignableFrom(t) && !t.IsAbstract);
        // A base such as the assist behaviour counts as placed where one of its kinds is.
        var nowhere = defined.Where(t => !placed.Any(t.IsInstanceOfType)).Select(t => t.Name).Order().ToArray();

        Assert.Equal(Unplaced.Keys.Select(t => t.Name).Order().ToArray(), nowhere);
    }

    static void Collect(SceneObject obj, List<Behaviour> into)
    {
        into.AddRange(obj.Components);
        for (var i = 0; i < obj.ChildCount; i++) Collect(obj.GetChild(i), into);
    }
}
