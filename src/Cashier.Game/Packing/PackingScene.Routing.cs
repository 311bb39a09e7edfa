/*
 * Lays out the packing table for the item in hand and runs the line and pop-up cards that guide
 * the player. buttonItemOne stores the taken button in tempButton and then calls
 * GridOrPackingCheck, which picks one of three Present methods. A style click on the box or bag
 * strip calls it again for the same item, so presenting must bear repeating while that item is
 * being packed. The CheckReset flags tell a box or wrapper pass that a newly chosen style must
 * start over from loose pieces or open flaps.
 */
using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Packing;

public sealed partial class PackingScene
{
    const float MessageSeconds = 2f;
    const float WrappedItemScale = 0.8f;
    /// <summary>Small enough for the closed lid to cover the item, big enough for half of it to show over the open box's front.</summary>
    const float BoxedItemScale = 0.75f;

    /// <summary>Presents the current item's packing: the box, the bag or the wrapper its id calls for.</summary>
    public void GridOrPackingCheck(int value)
    {
        // The id only selects the kind; the picture comes from the taken button. PackingKind.None
        // has no case, so nothing on the table changes for it.
        switch (Catalogue.PackingOf(value))
        {
            case PackingKind.Box: PresentBox(); break;
            case PackingKind.Bag: PresentBag(); break;
            case PackingKind.Wrapper: PresentWrapper(); break;
        }
    }

    void PresentBox()
    {
        if (!Box) ShowMessage("Box", ref Box);
        Say(PackingHints.Box);
        if (CheckResetBox)
        {
            // Pieces already placed under the former style leave the built box, since the flat one
            // offers them again below.
            packBox.HideChild("base");
            packBox.HideChild("buttom");
            packBox.HideChild("left");
            packBox.HideChild("right");
            packBox.HideChild("top");
            packBox.HideChild("upper");
            CheckResetBox = false;
        }
        // The lid takes no tap until UnPackBox counts past PiecesBeforeLid: with 3, the fourth
        // piece turns it on.
        packBox.Child("upper").Touch().Enabled = false;
        unpackBox.Show();
        bag.Hide();
        rightBoxPointer.Show();
        unpackBox.ShowChild("base");
        unpackBox.ShowChild("buttom");
        unpackBox.ShowChild("left");
        unpackBox.ShowChild("right");
        unpackBox.ShowChild("upper");
        // One strip slides in and the other two slide back, so only the styles that fit this item
        // are on offer.
        boxScrollView.Slide().PlayForward();
        bagScrollView.Slide().PlayReverse();
        raperScrollView.Slide().PlayReverse();
        var button = CurrentButton();
        // Switched off, not cleared: the picture is still read below, and again when a style
        // change presents the same item.
        button.Texture().Enabled = false;
        var item = packBox.Child("item");
        var texture = item.Texture();
        texture.Texture = button.Picture();
        texture.MakeNaturalSize();
        item.LocalScale = new System.Numerics.Vector3(BoxedItemScale);
    }

    void PresentBag()
    {
        if (!Bag) ShowMessage("Bag", ref Bag);
        Say(PackingHints.Bag);
        boxScrollView.Slide().PlayReverse();
        bagScrollView.Slide().PlayForward();
        raperScrollView.Slide().PlayReverse();
        bag.Show();
        unpackBox.Hide();
        // As on the sheet and in the box, the item leaves its queue slot when taken: it waits over the bag.
        if (!front.Touch().Enabled) return;
        // Reached only while the front takes taps. OnBagClick stops them for the drop and ResetBag
        // restores them before TakeWaiting, so an item tapped early still gets its picture here.
        front.ShowChild("pointer");
        var button = CurrentButton();
        button.Texture().Enabled = false;
        var item = bagItem.Texture();
        item.Texture = button.Picture();
        item.MakeNaturalSize();
        bagItem.GetComponent<Animator>()!.Restart();
    }

    void PresentWrapper()
    {
        if (!Wrapper) ShowMessage("Wrapper", ref Wrapper);
        Say(PackingHints.Wrapper);
        boxScrollView.Slide().PlayReverse();
        bagScrollView.Slide().PlayReverse();
        raperScrollView.Slide().PlayForward();
        // A chosen pattern is kept and the fold restarted; without one the default pictures
        // return, so the last gift's pattern does not carry over.
        if (CheckResetWrapper) RestartFold();
        else RestoreWrapperPictures();
        rapperLeft.ShowChild("pointer");
        unpackRapper.Show();
        var button = CurrentButton();
        button.Texture().Enabled = false;
        var item = unpackRapper.Child("item");
        var texture = item.Texture();
        texture.Texture = button.Picture();
        texture.MakeNaturalSize();
        item.LocalScale = new System.Numerics.Vector3(WrappedItemScale);
        // Folding starts at the left flap, so it alone takes taps now.
        foreach (var flap in Flaps) flap.Touch().Enabled = flap == rapperLeft;
    }

    /// <summary>A new pattern was chosen: every flap opens again and the fold starts from the left.</summary>
    void RestartFold()
    {
        CheckResetWrapper = false;
        foreach (var flap in Flaps)
        {
            flap.ToSlideStart();
            flap.HideChild("GameObject1");
            flap.HideChild("GameObject");
            if (flap == rapperLeft) flap.ShowChild("pointer");
            else flap.HideChild("pointer");
            flap.Show();
        }
        rapperCenter.Show();
        bow.Hide();
    }

    void RestoreWrapperPictures()
    {
        rapperLeft.SetPicture(defaultRapperLeft);
        rapperRight.SetPicture(defaultRapperRight);
        rapperUpper.SetPicture(defaultRapperUpper);
        rapperLower.SetPicture(defaultRapperLower);
        rapperCenter.SetPicture(defaultRapperCenter);
        bow.SetPicture(defaultRapperBow);
    }

    /// <summary>
    /// The caller passes its own flag by reference, and setting it keeps that kind's card from
    /// being shown again.
    /// </summary>
    void ShowMessage(string kind, ref bool shown)
    {
        PopUpMessage.ShowChild(kind);
        var slide = PopUpMessage.Slide();
        slide.Enabled = true;
        slide.ResetToBeginning();
        slide.PlayForward();
        shown = true;
        StartSequence(HidePopUpMessage());
    }

    IEnumerator<Wait> HidePopUpMessage()
    {
        yield return Wait.RealSeconds(MessageSeconds);
        PopUpMessage.Hide();
        PopUpMessage.HideChild("Bag");
        PopUpMessage.HideChild("Box");
        PopUpMessage.HideChild("Wrapper");
        var slide = PopUpMessage.Slide();
        slide.ResetToBeginning();
        slide.Enabled = false;
        // The card leaves after 2 seconds; after 2 more its parent is shown again, now empty,
        // because ShowMessage only shows the child and relies on the parent being visible.
        yield return Wait.RealSeconds(MessageSeconds);
        PopUpMessage.Show();
    }

    /// <summary>No item is being packed: none taken yet, or the last one is finishing; a style chosen now has nothing to dress.</summary>
    bool NothingTaken => tempButton is null || _finishing;

    void Say(string line)
    {
        if (hint is not null) hint.Text = line;
    }

    /// <summary>
    /// Throws if presenting runs before buttonItemOne has stored a button; the style clicks avoid
    /// that by checking NothingTaken first.
    /// </summary>
    SceneObject CurrentButton() =>
        tempButton ?? throw new InvalidOperationException("No item button has been taken yet.");
}
