using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// On the pause dialog: a corner rectangle banner while shown, gone when hidden. Never a full-screen ad: a
/// pause is the player's own moment, and the game makes one itself whenever the window loses focus.
/// </summary>
public sealed class AdsScript : Behaviour
{
    protected override void OnEnable() =>
        AdsManagerWrapper.Instance?.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);

    protected override void OnDisable() => AdsManagerWrapper.Instance?.HideRectBanner();
}
