using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Picking;

// The customers one after another: the target panel, the walk in, the list and bar on arrival, the
// hand-over to the next customer and the finish celebration.
public sealed partial class CosmeticsScene
{
    const float NextCustomerDelay = 0.5f, CelebrationSeconds = 2f;

    void SetTargetLevel()
    {
        var game = Play;
        TargetText("Level").Text = "Level " + ItemIds.Name(game.currentLevel + 1);
        // The customers of the whole level, not of this visit: a two-visit level serves two.
        var customers = LevelTable.CustomersIn(game.currentLevel, ConstantsClass.GameMode);
        TargetText("Customers").Text = "EARN " + game.LevelCoins + "  COINS BY SERVING " + ItemIds.Name(customers) + "CUSTOMER(S)";
        ShowCustomerNumber();
        ShowFirstCustomer(game.firstCustomerTakings);
        if (TargetLevel.ActiveSelf) return;
        TargetLevel.SetActive(true);
        var slide = Slide(TargetLevel);
        slide.ResetToBeginning();
        slide.PlayForward();
    }

    // Only a first customer who paid the target leaves takings behind a second briefing.
    void ShowFirstCustomer(float takings)
    {
        FirstCustomer.SetActive(takings > 0f);
        FirstCustomerPaid.Text = "The first customer paid " + FloatText.Format(takings) + " of the " + Play.LevelCoins + " needed: passed!";
    }

    // Counted over the level, from its briefing on: a second visit's customer is the level's second.
    void ShowCustomerNumber() => CurrCustomer.Text = ItemIds.Name(Play.GloballyCouningCustomers + count + 1);

    Label TargetText(string child) =>
        TargetLevel.FindChild(child)?.GetChild(0).GetComponent<Label>()
        ?? throw new InvalidOperationException($"The target panel needs a \"{child}\" text.");

    /// <summary>Dismisses the target panel and brings in the first customer, or the next one, or celebrates the last.</summary>
    public void SetCustomerActive()
    {
        PickingSound.AisleMusic();
        if (count == Play.CustomerCount)
        {
            // The last customer is done: the label keeps that customer's number.
            FinishCelebration();
            return;
        }
        ShowCustomerNumber();
        if (count != 0)
        {
            CurrentList?.SetActive(true);
            FinishCelebration();
            ResetAllLists();
            Reset();
            HurryUp.SetActive(false);
            BarImage.FillAmount = 1f;
            Customer[count].SetActive(true);
            Walk(Customer[count]).PlayForward();
            return;
        }
        var first = Customer[0];
        first.SetActive(true);
        PlayWalk(first);
        var walk = Walk(first);
        walk.ResetToBeginning();
        walk.PlayForward();
        FaceRight(first);
        Slide(TargetLevel).PlayReverse();
        TargetLevel.SetActive(false);
    }

    /// <summary>The customer has arrived: draws and shows the list and arms the clock.</summary>
    public void ShowList()
    {
        Frames(CurrentCustomer).ShowFrame(1);
        var game = Play;
        game.trolleyCount = count;
        SetLists();
        var (list, listNo, rows) = ListForLevel(game.currentLevel);
        if (RowsDrawn() < rows)
        {
            // The unlocked items cannot fill this list: playing on could never finish it.
            NotEnoughItems.SetActive(true);
            return;
        }
        list.SetActive(true);
        var pop = list.GetComponent<ScaleTween>();
        pop?.ResetToBeginning();
        pop?.PlayForward();
        game.ListNo = listNo;
        game.ListLength = rows;
        CheckTime = true;
        Left.SetActive(true);
        Right.SetActive(true);
        var store = Platform.Device.Store;
        if (store.GetInt(ProgressKeys.LevelOne) == 0)
        {
            _firstRowHint?.SetActive(true);
            store.SetInt(ProgressKeys.LevelOne, 1);
        }
        SoundManager.PlayButton(ButtonSound.Choose);
    }

    /// <summary>The customer has arrived: shows the time bar.</summary>
    public void SetBar()
    {
        TimeBar.Parent?.SetActive(true);
        TimeBar.SetActive(true);
        StandPose(CurrentCustomer);
    }

    IEnumerator<Wait> SetCustomer()
    {
        yield return Wait.Seconds(NextCustomerDelay);
        var game = Play;
        if (count + 1 != game.CustomerCount) Customer[count].SetActive(false);
        count++;
        game.trolleyCount = count;
        SetCustomerActive();
        CurrentList?.SetActive(false);
    }

    void FinishCelebration()
    {
        Particle1.SetActive(true);
        Particle2.SetActive(true);
        PickingSound.Sparkle2();
        StartSequence(HideParticles());
    }

    IEnumerator<Wait> HideParticles()
    {
        yield return Wait.Seconds(CelebrationSeconds);
        Particle1.SetActive(false);
        Particle2.SetActive(false);
        Next();
        CurrentList?.SetActive(false);
        PickingSound.MenuMusic();
    }

    /// <summary>The level's list, its number and its rows.</summary>
    (SceneObject List, int ListNo, int Rows) ListForLevel(int level)
    {
        var listNo = LevelTable.ListFor(level);
        return (ListNumbered(listNo)!, listNo, LevelTable.RowsOf(listNo));
    }

    int RowsDrawn()
    {
        var drawn = 0;
        while (drawn < FiveItems.Length && FiveItems[drawn] != ItemIds.Empty) drawn++;
        return drawn;
    }

    // ---- a customer's pieces ----

    static FrameAnimation Frames(SceneObject customer) =>
        customer.GetComponent<FrameAnimation>() ?? throw new InvalidOperationException($"Customer '{customer.Name}' needs walking frames.");

    static PositionTween Walk(SceneObject customer) =>
        customer.GetComponent<PositionTween>() ?? throw new InvalidOperationException($"Customer '{customer.Name}' needs a walk-in tween.");

    static PositionTween Slide(SceneObject panel) =>
        panel.GetComponent<PositionTween>() ?? throw new InvalidOperationException($"'{panel.Name}' needs a slide-in tween.");

    static void PlayWalk(SceneObject customer)
    {
        var frames = Frames(customer);
        frames.Enabled = true;
        frames.Play();
    }

    /// <summary>Stands still: the walk paused on its standing frame.</summary>
    static void StandPose(SceneObject customer)
    {
        var frames = Frames(customer);
        frames.Pause();
        frames.ShowFrame(1);
    }

    static readonly System.Numerics.Vector3 Mirrored = new(0f, 180f, 0f);

    void FaceRight(SceneObject customer) => Face(customer, System.Numerics.Vector3.Zero, 1f);

    void FaceLeft(SceneObject customer) => Face(customer, Mirrored, -1f);

    // Only the customer turns: the basket mirrors back, so it stays on the floor to the right, in the
    // open between the customer and the list, and never slides under the left move button.
    void Face(SceneObject customer, System.Numerics.Vector3 rotation, float side)
    {
        customer.LocalRotation = rotation;
        foreach (var own in basket)
        {
            if (own.Parent != customer) continue;
            own.LocalRotation = rotation;
            own.LocalPosition = own.LocalPosition with { X = side * MathF.Abs(own.LocalPosition.X) };
        }
    }
}
