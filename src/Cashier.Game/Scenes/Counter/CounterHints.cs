using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.CounterLayout;

namespace Cashier.Game.Scenes;

/// <summary>Pointing hands that bob over what to touch next, and the note that asks for the money to be sorted.</summary>
static class CounterHints
{
    /// <summary>A hidden pointer that bobs over <paramref name="at"/>; the code shows it when it is time.</summary>
    public static SceneObject Pointer(string name, Vector3 at, SceneObject parent)
    {
        var up = at + new Vector3(0, 18, 0);
        return Sprite(name, UiPictures.Pointer, parent).Hidden().At(at.X, at.Y)
            .With<SpriteWidget>(s => s.Depth = Hint)
            .With(new PositionTween { From = at, To = up, Duration = 0.45f, Curve = Ease.EaseInOut, Style = TweenStyle.PingPong, Enabled = true });
    }

    // How far the fingertip reaches into what it points at.
    const float Reach = 20f;

    /// <summary>
    /// Where a pointer goes to point at a picture from below: the hand's finger points up, so a hand above
    /// would point away from it.
    /// </summary>
    public static Vector3 Under(float targetHeight) =>
        new(0, -(targetHeight + UiPictures.Pointer.Height) / 2 + Reach, 0);

    /// <summary>Shown while the payment waits to be sorted into the drawer.</summary>
    public static SceneObject MoneyNote(SceneObject ui) => Note("MoneyNote", "Put each note and coin in its slot", ui);

    /// <summary>A hidden pointer over <paramref name="at"/> with a word on what to do there; the code shows both at once.</summary>
    public static SceneObject Guide(string name, Vector3 at, string text, SceneObject parent)
    {
        var hint = Obj(name, parent).Hidden();
        Pointer("Pointer", at, hint).SetActive(true);
        Note("Note", text, hint).SetActive(true);
        return hint;
    }

    /// <summary>On the second visit of a two-customer level, a word that the next customer is coming; it goes by itself.</summary>
    public static void SecondCustomerNote(SceneObject parent)
    {
        var note = Note("SecondCustomer", "Here comes the second customer!", parent).With(new DestroyAfter());
        Obj("SecondCustomerCheck", parent).With(new CheckIfTwoCustomers { ObjectsToOn = [note] });
    }

    static SceneObject Note(string name, string text, SceneObject parent)
    {
        var note = Sprite(name, UiPictures.Panel, parent).Hidden().At(190, 215).Sized(500, 80)
            .With<SpriteWidget>(s => s.Depth = CounterLayout.Panel);
        Text("Text", text, SmallSize, note)
            .With<Label>(l => { l.Bold = true; l.Depth = CounterLayout.Panel + 1; });
        return note;
    }
}
