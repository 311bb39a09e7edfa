using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>The whole level played by a player who cannot hold a button down.</summary>
public sealed class ClickToCarryTests : GameTest
{
    /// <summary>Watches every frame of the run for a press held longer than one frame or moved while down.</summary>
    sealed class PressWatch : Behaviour
    {
        public int LongestPress, CarriedFrames, MovesWhileDown;
        int run;
        System.Numerics.Vector2 downAt;
        readonly HashSet<string> carried = [];
        public IReadOnlyCollection<string> Carried => carried;

        protected override void Update()
        {
            var input = World.Input;
            if (input.IsCarrying)
            {
                CarriedFrames++;
                // Money pieces share one entry, so the set does not depend on which pieces the
                // bill has.
                carried.Add(input.Pressed!.Name.StartsWith("Currency", StringComparison.Ordinal) ? "Currency" : input.Pressed.Name);
            }
            if (!input.IsDown)
            {
                run = 0;
                return;
            }
            // run counts the frames of the current press. The first one stores the position that
            // later ones are compared with, so a one-frame click gives 1 and no move.
            if (run++ == 0) downAt = input.Position;
            else if (input.Position != downAt) MovesWhileDown++;
            LongestPress = Math.Max(LongestPress, run);
        }
    }

    [Fact]
    public void A_level_is_played_from_the_title_to_its_three_stars_with_clicks_alone()
    {
        // A seed whose first list is rich enough for three stars.
        var player = new Shopper(new MemoryStore(), seed: 4) { ByClicks = true };
        var watchObj = new SceneObject("PressWatch");
        player.World.DontDestroyOnLoad(watchObj);
        var watch = watchObj.AddComponent(new PressWatch());

        player.ToLevelList(PlayMode.Normal);
        Assert.Equal(Outcome.Passed, player.PlayLevel(0));

        Assert.Equal(1, watch.LongestPress);
        Assert.Equal(0, watch.MovesWhileDown);
        Assert.Equal(["Currency", "Scanner", "tempItem"], watch.Carried.Order());
        Assert.True(player.Screen.levelPass.ActiveInHierarchy);
        Assert.True(CustomerManager.instance!.star3!.ActiveInHierarchy, "three stars for a level played well by clicks");
    }
}
