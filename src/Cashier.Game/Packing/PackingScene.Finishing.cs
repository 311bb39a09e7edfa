using Cashier.Runtime;

namespace Cashier.Game.Packing;

public sealed partial class PackingScene
{
    const float BoxFinishSeconds = 1.5f;
    const float BagDropSeconds = 0.95f;
    const float BagResetSeconds = 0.2f;
    const float WrapperFinishSeconds = 1f;
    const string NoStyle = "0";

    /// <summary>Every later step of a finish runs only while the queue still holds the item taken.</summary>
    bool QueueHoldsTakenItem => NoOfItems >= buttonCounter;

    /// <summary>An item is taken and its packing not yet done: the mat's hand is the one shown.</summary>
    bool _inHand;
    /// <summary>The gift finishing now is out of the player's hands.</summary>
    bool _finishing;
    /// <summary>The next item, tapped while the gift before it was finishing: taken when the queue moves on.</summary>
    SceneObject? _waitingTake;

    /// <summary>
    /// The last step of an item is done: the line and the one hand turn to the next item, which may be tapped at
    /// once; it is taken as soon as the finished gift has gone to its basket.
    /// </summary>
    void ReadyForNext()
    {
        _inHand = false;
        _finishing = true;
        if (buttonCounter >= NoOfItems)
        {
            Say(PackingHints.AllPacked);
            return;
        }
        Say(PackingHints.TakeNext);
        var next = buttonItemAray[buttonCounter];
        next.Touch().Enabled = true;
        next.ShowChild("buttonPointer");
    }

    /// <summary>The finished gift is in its basket: the next item may be packed, at once if it was tapped already.</summary>
    void TakeWaiting()
    {
        _finishing = false;
        if (_waitingTake is not { } button) return;
        _waitingTake = null;
        buttonItemOne(button);
    }

    /// <summary>Lets the next item be taken and moves every waiting button one slot forward.</summary>
    void AdvanceQueue()
    {
        var c = buttonCounter;
        if (c < buttonItemAray.Length) buttonItemAray[c].Touch().Enabled = true;
        // Going from the back, each button reads the place ahead before the button there starts to
        // slide. With 3 items and one taken, c is 1: button 2 heads for button 1's place and
        // button 1 for button 0's.
        for (var i = NoOfItems - 1; i >= c && i >= 1; i--)
        {
            var button = buttonItemAray[i];
            var slide = button.Slide();
            slide.From = button.LocalPosition;
            slide.To = buttonItemAray[i - 1].LocalPosition;
            slide.ResetToBeginning();
            slide.PlayForward();
        }
    }

    /// <summary>Shows the finished gift in its basket, under the chosen style or the plain one.</summary>
    void FillBasket(SceneObject basket)
    {
        basket.ShowChild(BasketItemcounter.Length == 0 ? NoStyle : BasketItemcounter);
        // Cleared so the next item does not inherit this style.
        BasketItemcounter = "";
    }

    void GiveDefaultGift(int slot, Picture? gift)
    {
        var gifts = Record.giftReturn;
        // A picture stored by RecordChoice wins; only an empty slot takes the default.
        if (slot >= 0 && slot < gifts.Length && gifts[slot] is null) gifts[slot] = gift;
    }

    IEnumerator<Wait> NextItem()
    {
        yield return Wait.RealSeconds(BoxFinishSeconds);
        FillBasket(BasketBoxs);
        unpackBox.HideChild("base");
        packBox.HideChild("base");
        packBox.HideChild("buttom");
        packBox.HideChild("left");
        packBox.HideChild("right");
        packBox.HideChild("top");
        packBox.Child("item").SetPicture(null);
        if (!QueueHoldsTakenItem) yield break;
        AdvanceQueue();
        boxclickCounter = 0;
        var done = buttonItemAray[buttonCounter - 1];
        done.Texture().Enabled = false;
        done.Touch().Enabled = false;
        packBox.Child("buttom").SetPicture(boxDefaultButtom);
        packBox.Child("right").SetPicture(boxDefaultRight);
        packBox.Child("top").SetPicture(boxDefaultTop);
        GiveDefaultGift(buttonCounter - 1, defaultBoxGrid);
        PopCounter++;
        TakeWaiting();
    }

    IEnumerator<Wait> StopAnimation()
    {
        yield return Wait.RealSeconds(BagDropSeconds);
        bagItem.GetComponent<Animator>()!.Enabled = false;
        if (!QueueHoldsTakenItem) yield break;
        StartSequence(ResetBag());
    }

    IEnumerator<Wait> ResetBag()
    {
        yield return Wait.RealSeconds(BagResetSeconds);
        bagScrollView.Slide().PlayReverse();
        bag.Hide();
        FillBasket(BasketBags);
        front.Touch().Enabled = true;
        front.SetPicture(bagDefaultFront);
        back.SetPicture(bagDefaultBack);
        GiveDefaultGift(PopCounter, defaultBagGrid);
        PopCounter++;
        // Only now may the next item be packed: a bag it brought in earlier would be put away here.
        AdvanceQueue();
        TakeWaiting();
    }

    IEnumerator<Wait> NextItemAppear()
    {
        yield return Wait.RealSeconds(WrapperFinishSeconds);
        FillBasket(BasketWrapper);
        foreach (var flap in Flaps)
        {
            flap.ToSlideStart();
            flap.Show();
        }
        rapperCenter.Show();
        bow.Hide();
        ShowWrapAreaCover(true);
        unpackRapper.Hide();
        if (!QueueHoldsTakenItem) yield break;
        AdvanceQueue();
        GiveDefaultGift(buttonCounter - 1, defaultRapperGrid);
        PopCounter++;
        TakeWaiting();
    }
}
