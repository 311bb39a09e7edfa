using Cashier.Game.Content;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The notice over every screen when a page cannot be opened: what happened, and the address to open by hand.</summary>
static class PageNoticePanel
{
    /// <summary>Over the house ads too: the notice answers a tap the player just made.</summary>
    const int Order = HouseAdPoster.OverlayOrder + 10;

    public static void Build()
    {
        var notice = new PageNotice();
        var root = Obj("PageNotice").With(new Panel { Order = Order }).With(notice);
        var panel = Obj("Panel", root).Hidden();
        Dimmer(panel);
        var card = Sprite("Card", UiPictures.PanelWide, panel).Sized(1040, 360);
        Text("Title", "This page could not be opened", HeadingSize, card).At(0, 115).With<Label>(l => l.Bold = true);
        Text("Body", "No web browser answered. The page is here, to open by hand:", SmallSize, card).At(0, 50);
        var address = Text("Address", "", 18, card).At(0, 0).With<Label>(l => l.Bold = true);
        var ok = WideButton("OK", "OK", UiPictures.ButtonGreen, card, 200).At(0, -105).OnClick(notice.Close).FocusFirst();
        panel.ClosedOnBackBy(ok);
        notice.panel = panel;
        notice.address = address.GetComponent<Label>();
    }
}
