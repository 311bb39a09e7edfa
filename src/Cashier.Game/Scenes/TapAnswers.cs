using Cashier.Game.Content;
using Cashier.Game.Util;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>Taps that would do nothing are answered: a shake and a line on what opens the thing.</summary>
static class TapAnswers
{
    /// <summary>
    /// <paramref name="touched"/> answers a tap with a shake of <paramref name="shaken"/> (itself when none) and
    /// <paramref name="text"/> on a note at (<paramref name="x"/>, <paramref name="y"/>) over it; with <paramref name="onClick"/>
    /// false the caller binds the answer itself.
    /// </summary>
    public static TapRefusal Refuses(this SceneObject touched, string text, float width, SceneObject? shaken = null, float x = 0, float y = 0,
        int depth = 20, bool onClick = true)
    {
        var lines = text.Split('\n').Length;
        var note = Sprite("Refusal", UiPictures.Panel, shaken ?? touched).At(x, y).Sized(width, 30 + 24 * lines).Hidden()
            .With<SpriteWidget>(s => s.Depth = depth);
        Text("Text", text, SmallSize, note).With<Label>(l => { l.Bold = true; l.Depth = depth + 1; });
        var refusal = new TapRefusal { shaken = shaken, line = note };
        touched.With(refusal);
        if (touched.GetComponent<TouchArea>() is null) touched.With(new TouchArea());
        if (onClick) touched.OnClick(refusal.Answer);
        return refusal;
    }
}
