using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.PackingParts;

namespace Cashier.Game.Scenes;

/// <summary>
/// The card that slides down the first time each kind of packing comes along, saying what to do. It lies over
/// the title and its hint, which it stands in for, above the mat: the queue, the mat, the styles and the baskets stay in sight.
/// </summary>
internal static class PackingMessages
{
    const float X = -60, ShownY = 322, HiddenY = 440;

    public static void Build(SceneObject screenObj, PackingScene screen)
    {
        var panel = Obj("PopUpMessage", screenObj).At(X, HiddenY).With(Slide(P(X, HiddenY), P(X, ShownY), 0.4f))
            .Into(out screen.PopUpMessage);
        Card("Bag", "Gift bag", PackingHints.Bag, panel);
        Card("Box", "Gift box", PackingHints.Box, panel);
        Card("Wrapper", "Gift wrap", PackingHints.Wrapper, panel);
    }

    static void Card(string kind, string heading, string text, SceneObject panel)
    {
        var card = PackingParts.Sprite(kind, PackingPictures.Message, Message, panel).Hidden();
        Text("Heading", heading, BodySize, card).At(40, 15).With<Label>(l => { l.Bold = true; l.Depth = Message + 1; });
        Text("Text", text, SmallSize, card).At(40, -17).With<Label>(l => l.Depth = Message + 1);
    }
}
