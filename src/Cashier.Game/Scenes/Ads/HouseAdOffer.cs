/*
 * Builds the hidden offer panel and returns its behaviour with the message labels and the decline
 * button already bound to it; HouseAdService keeps the result as the service's RewardPanel.
 */
using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The offer of a rewarded ad: the offer's words, the countdown to the ad and a way to decline.</summary>
static class HouseAdOffer
{
    public static RewardedInterPanel Build(SceneObject parent)
    {
        var root = Obj("RewardedInterPanel", parent).Hidden().With(new Panel { Order = HouseAdPoster.OverlayOrder - 1 });
        // Made before the card's contents, since Into stores the two labels in its fields and the
        // button's click is bound to its Nothanks method. Both labels start blank.
        var panel = new RewardedInterPanel();
        root.With(panel);
        Dimmer(root);
        var card = Card("Card", "A gift for watching", FrontPictures.CardSmall, root).Raised(1);
        Text("RewardMsg", "", BodySize, card).At(0, 40).Into(out panel.RewardMsg).With<Label>(l => l.Depth = 2);
        Text("msg", "", SmallSize, card).At(0, -4).Into(out panel.msg).With<Label>(l => { l.Color = HouseAdPoster.Teal; l.Bold = true; l.Depth = 2; });
        WideButton("NoThanks", "No, thanks", UiPictures.Button, card, 240).At(0, -86).OnClick(panel.Nothanks).Raised(2);
        return panel;
    }
}
