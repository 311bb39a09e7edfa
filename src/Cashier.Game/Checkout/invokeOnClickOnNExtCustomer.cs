using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// On the second-visit screen: selects the level just played again, so the second customer of a
/// two-customer level comes to a fresh counter.
/// </summary>
public sealed class invokeOnClickOnNExtCustomer : Behaviour
{
    public SceneObject? Level5;
    public SceneObject? Level6;
    public SceneObject? Level7;
    public SceneObject? Level8;
    public SceneObject? Level9;

    protected override void OnEnable() => OnClickMyFunction();

    void OnClickMyFunction()
    {
        var entry = Live.Game.currentLevel switch
        {
            4 => Level5,
            5 => Level6,
            6 => Level7,
            7 => Level8,
            8 => Level9,
            _ => null,
        };
        if (entry is not null) Live.Screen.OnLevelSelected(entry);
    }
}
