using Cashier.Game.Checkout;
using Cashier.Game.Packing;

namespace Cashier.Game.Screens;

/// <summary>The read positions in the level's item list that the checkout and the packing screen share.</summary>
static class RunCounters
{
    public static void Reset()
    {
        CustomerProperties.counter = 0;
        PackingScene.counter = 0;
    }
}
