using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// On the second-visit screen: the tenth level is a two-customer level too, so its second customer is
/// brought the same way as on levels 5 to 9, by selecting the level again.
/// </summary>
public sealed class LastLevelSecondVisit : Behaviour
{
    public const int Level = 9;

    public SceneObject? Level10;

    protected override void OnEnable()
    {
        if (Live.Game.currentLevel == Level && Level10 is not null) Live.Screen.OnLevelSelected(Level10);
    }
}
