using Cashier.Game.Checkout;
using Cashier.Game.Packing;

namespace Cashier.Game.Tests.Checkout;

/// <summary>Each checkout case starts with the counter's shared read positions and single instances as a fresh run has them.</summary>
public abstract class CheckoutTest : GameTest
{
    protected CheckoutTest()
    {
        CustomerProperties.counter = 0;
        PackingScene.counter = 0;
        GameCurrency.ResetForTests();
        RandomGenerator.ResetForTests();
        EmitParticles.ResetForTests();
    }
}
