using Cashier.Game.Screens;
using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>The settings dialog's house-ads row: it says whether the player said yes, and its button changes the answer.</summary>
public sealed class AdsSwitch : Behaviour
{
    public const string OnText = "On", OffText = "Off", TurnOnText = "Turn on", TurnOffText = "Turn off";

    public Label state = null!;
    public Label action = null!;

    protected override void OnEnable() => Show();

    /// <summary>The row's button.</summary>
    public void Switch()
    {
        FrontSound.Click();
        HouseAdsConsent.Change(!HouseAdsConsent.Given);
        Show();
    }

    void Show()
    {
        var on = HouseAdsConsent.Given;
        state.Text = on ? OnText : OffText;
        action.Text = on ? TurnOffText : TurnOnText;
    }
}
