using Cashier.Runtime;

namespace Cashier.Game.Packing;

public sealed partial class PackingScene
{
    /// <summary>The wrapping area as the scene names it; its child at <see cref="WrapAreaCoverIndex"/> goes under the last fold.</summary>
    public const string WrapAreaName = "unPackRaper";
    public const int WrapAreaCoverIndex = 5;
    const float FoldImageSeconds = 0.5f;
    const float BowSeconds = 1f;

    public void OnRapperScrollViewItemClick(SceneObject entry)
    {
        if (NothingTaken) return;
        var s = entry.Index();
        if (!HasStyle(s, rapperLeftImage, rapperRightImage, rapperUpperImage, rapperLowerImage, rapperCenterImage, bowSprite)) return;
        if (rapperLeft.Picture() == rapperLeftImage[s]) return;
        PlayButtonSound(StyleSound);
        rapperLeft.SetPicture(rapperLeftImage[s]);
        rapperRight.SetPicture(rapperRightImage[s]);
        rapperUpper.SetPicture(rapperUpperImage[s]);
        rapperLower.SetPicture(rapperLowerImage[s]);
        rapperCenter.SetPicture(rapperCenterImage[s]);
        bow.SetPicture(bowSprite[s]);
        bow.Texture().MakeNaturalSize();
        RecordChoice(entry);
        CheckResetWrapper = true;
        GridOrPackingCheck(ItemAt(itemName));
    }

    public void OnLeftRaperClick()
    {
        BeginFold(rapperLeft, ShowNextImageOfLeftRapper());
        EndFold(rapperLeft);
        OpenForFold(rapperRight);
    }

    public void OnRightRaperClick()
    {
        BeginFold(rapperRight, ShowNextImageOfRightRaper());
        EndFold(rapperRight);
        OpenForFold(rapperUpper);
    }

    public void OnUpperRapperClick()
    {
        BeginFold(rapperUpper, ShowNextImageOfUpperRapper());
        rapperLeft.Hide();
        rapperRight.Hide();
        EndFold(rapperUpper);
        OpenForFold(rapperLower);
    }

    public void OnLowerRapperClick()
    {
        BeginFold(rapperLower, ShowNextImageOfLowerRapper());
        ShowWrapAreaCover(false);
        rapperLower.Touch().Enabled = false;
        rapperLower.HideChild("pointer");
        raperScrollView.Slide().PlayReverse();
        rapperLower.ToSlideEnd();
        rapperUpper.Hide();
        rapperCenter.Hide();
    }

    void BeginFold(SceneObject flap, IEnumerator<Wait> images)
    {
        PlayButtonSound(PackSound);
        flap.ShowChild("GameObject");
        StartSequence(images);
    }

    /// <summary>The flap can no longer be touched and lies folded, at once.</summary>
    static void EndFold(SceneObject flap)
    {
        flap.Touch().Enabled = false;
        flap.HideChild("pointer");
        flap.ToSlideEnd();
    }

    static void OpenForFold(SceneObject flap)
    {
        flap.Touch().Enabled = true;
        flap.ShowChild("pointer");
    }

    void ShowWrapAreaCover(bool shown)
    {
        var area = World.Find(WrapAreaName);
        if (area is not null && area.ChildCount > WrapAreaCoverIndex) area.GetChild(WrapAreaCoverIndex).SetActive(shown);
    }

    IEnumerator<Wait> ShowNextImageOfLeftRapper() => SecondFoldImage(rapperLeft);

    IEnumerator<Wait> ShowNextImageOfRightRaper() => SecondFoldImage(rapperRight);

    IEnumerator<Wait> ShowNextImageOfUpperRapper() => SecondFoldImage(rapperUpper);

    IEnumerator<Wait> SecondFoldImage(SceneObject flap)
    {
        yield return Wait.RealSeconds(FoldImageSeconds);
        flap.HideChild("GameObject");
        flap.ShowChild("GameObject1");
    }

    IEnumerator<Wait> ShowNextImageOfLowerRapper()
    {
        yield return Wait.RealSeconds(FoldImageSeconds);
        rapperLower.HideChild("GameObject");
        rapperLower.ShowChild("GameObject1");
        yield return Wait.RealSeconds(BowSeconds);
        rapperLower.Hide();
        bow.Show();
        StartSequence(NextItemAppear());
        yield return Wait.RealSeconds(BowSeconds);
        SceneObject[] flaps = [rapperLeft, rapperRight, rapperUpper, rapperLower];
        foreach (var flap in flaps) flap.HideChild("GameObject1");
        foreach (var flap in flaps) flap.HideChild("GameObject");
    }
}
