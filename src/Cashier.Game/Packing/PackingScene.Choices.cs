using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Packing;

public sealed partial class PackingScene
{
    const ButtonSound TakeSound = ButtonSound.Click, PackSound = ButtonSound.Choose, StyleSound = ButtonSound.Tap;
    /// <summary>The lid can be closed from the fourth piece placed on.</summary>
    const int PiecesBeforeLid = 3;

    /// <summary>Takes the touched item from the queue and presents its packing.</summary>
    public void buttonItemOne(SceneObject button)
    {
        SoundManager.PlayButton(TakeSound);
        button.HideChild("buttonPointer");
        if (_finishing)
        {
            // The gift before it is still going to its basket: the item is taken the moment the queue moves on.
            _waitingTake = button;
            button.Touch().Enabled = false;
            return;
        }
        var p = button.Index();
        itemName = p;
        buttonCounter++;
        if (p >= NoOfItems || p < 0) return;
        button.Touch().Enabled = false;
        tempButton = button;
        _inHand = true;
        GridOrPackingCheck(ItemAt(p));
    }

    /// <summary>Points at the button when it is the next one to take and no item is in the player's hands: one hand at a time.</summary>
    public void ButtonPointerShow(SceneObject button)
    {
        if (buttonCounter == button.Index() && !_inHand) button.ShowChild("buttonPointer");
    }

    // ---- box ----

    public void OnBagScrollViewClick(SceneObject entry)
    {
        if (NothingTaken) return;
        var s = entry.Index();
        if (!HasStyle(s, boxButtom, boxRight, boxTop)) return;
        var bottom = packBox.Child("buttom");
        if (bottom.Picture() == boxButtom[s]) return;
        SoundManager.PlayButton(StyleSound);
        bottom.SetPicture(boxButtom[s]);
        packBox.Child("right").SetPicture(boxRight[s]);
        packBox.Child("top").SetPicture(boxTop[s]);
        RecordChoice(entry);
        CheckResetBox = true;
        GridOrPackingCheck(ItemAt(itemName));
    }

    /// <summary>Moves a loose piece of the flat box onto the box being built.</summary>
    public void UnPackBox(SceneObject piece)
    {
        rightBoxPointer.Hide();
        boxclickCounter++;
        SoundManager.PlayButton(PackSound);
        unpackBox.HideChild(piece.Name);
        packBox.ShowChild(piece.Name);
        if (boxclickCounter > PiecesBeforeLid)
        {
            var lid = packBox.Child("upper");
            lid.Touch().Enabled = true;
            lid.ShowChild("pointer");
            Say(PackingHints.Lid);
        }
    }

    /// <summary>Closes the lid; the box is finished a moment later.</summary>
    public void UpperPress()
    {
        SoundManager.PlayButton(PackSound);
        boxScrollView.Slide().PlayReverse();
        var lid = packBox.Child("upper");
        lid.Hide();
        lid.HideChild("pointer");
        packBox.ShowChild("top");
        ReadyForNext();
        StartSequence(NextItem());
    }

    // ---- bag ----

    public void OnShoppingBagScrollViewClick(SceneObject entry)
    {
        if (NothingTaken) return;
        var s = entry.Index();
        if (!HasStyle(s, bagBack, bagFront)) return;
        SoundManager.PlayButton(StyleSound);
        back.SetPicture(bagBack[s]);
        front.SetPicture(bagFront[s]);
        RecordChoice(entry);
        GridOrPackingCheck(ItemAt(itemName));
    }

    /// <summary>Drops the current item into the bag.</summary>
    public void OnBagClick()
    {
        SoundManager.PlayButton(PackSound);
        Particle1.Owner.Show();
        StartSequence(StartParticle());
        front.HideChild("pointer");
        front.Touch().Enabled = false;
        ReadyForNext();
        var drop = bagItem.GetComponent<Animator>()!;
        drop.Restart();
        drop.Enabled = true;
        StartSequence(StopAnimation());
    }

    /// <summary>The chosen entry's gift picture goes back to the counter; its name picks the basket place.</summary>
    void RecordChoice(SceneObject entry)
    {
        var gifts = Record.giftReturn;
        var slot = buttonCounter - 1;
        if (slot >= 0 && slot < gifts.Length) gifts[slot] = entry.GetComponent<SpriteWidget>()?.Sprite;
        BasketItemcounter = entry.Name;
    }

    static bool HasStyle(int s, params Picture[][] lists)
    {
        if (s < 0) return false;
        foreach (var list in lists)
            if (s >= list.Length) return false;
        return true;
    }
}
