using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>Swaps the market in for the panel it replaces, and back.</summary>
public sealed class MarketOnOff : Behaviour
{
    public SceneObject? Market;
    public SceneObject? LevePanel;

    public void MarketOnF()
    {
        Market?.SetActive(true);
        LevePanel?.SetActive(false);
    }

    public void MarketOffF()
    {
        Market?.SetActive(false);
        LevePanel?.SetActive(true);
    }
}
