using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.PackingParts;

namespace Cashier.Game.Scenes;

/// <summary>The card that slides up the first time each kind of packing comes along, saying what to do.</summary>
internal static class PackingMessages
{
    const float X = -60, ShownY = -288, HiddenY = -480;

    public static void Build(SceneObject screenObj, PackingScene screen)
    {
        var panel = Obj("PopUpMessage", screenObj).At(X, HiddenY).With(Slide(P(X, HiddenY), P(X, ShownY), 0.4f))
            .Into(out screen.PopUpMessage);
        Card("Bag", "Gift bag", "Tap the bag to drop the item in", panel);
        Card("Box", "Gift box", "Tap each piece, then close the lid", panel);
        Card("Wrapper", "Gift wrap", "Fold left, right, top, then bottom", panel);
    }

    static void Card(string kind, string heading, string text, SceneObject panel)
    {
        var card = PackingParts.Sprite(kind, PackingPictures.Message, Message, panel).Hidden();
        Text("Heading", heading, BodySize, card).At(40, 18).With<Label>(l => { l.Bold = true; l.Depth = Message + 1; });
        Text("Text", text, SmallSize, card).At(40, -20).With<Label>(l => l.Depth = Message + 1);
    }
}
