/*
 * Wraps the current gift in paper: a tap in the style list repaints the flaps, centre and bow, and
 * then the flaps are touched closed one by one. Each of the first three folds ends by making the
 * next flap touchable, which keeps the order left, right, upper, lower. The lower fold closes the
 * parcel and starts the sequence that swaps it for the bow and brings on the next item. Image
 * changes run as sequences on real time, because the screen's Start sets the time scale to zero.
 */
using Cashier.Game.Core;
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
        // Index gives -1 for an entry whose name is not a plain number, and the lookups below use
        // s unchecked in six arrays, so this test has to come first.
        if (!HasStyle(s, rapperLeftImage, rapperRightImage, rapperUpperImage, rapperLowerImage, rapperCenterImage, bowSprite)) return;
        // The left flap's picture stands for the whole style: tapping the style already on the
        // paper makes no sound and records nothing.
        if (rapperLeft.Picture() == rapperLeftImage[s]) return;
        SoundManager.PlayButton(StyleSound);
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

    /// <summary>
    /// Built on first use and then kept, so a flap field reassigned later would not be seen here.
    /// </summary>
    SceneObject[]? _flaps;

    /// <summary>The four flaps of the paper in the order they fold: left, right, upper, lower.</summary>
    SceneObject[] Flaps => _flaps ??= [rapperLeft, rapperRight, rapperUpper, rapperLower];

    public void OnLeftRaperClick() => Fold(0);

    public void OnRightRaperClick() => Fold(1);

    public void OnUpperRapperClick()
    {
        // Folded over them, the upper flap hides the two side flaps.
        rapperLeft.Hide();
        rapperRight.Hide();
        Fold(2);
    }

    /// <summary>One of the first three flaps folds; the next one may be touched.</summary>
    void Fold(int flap)
    {
        var folding = Flaps[flap];
        BeginFold(folding, SecondFoldImage(folding));
        EndFold(folding);
        // Takes flaps 0 to 2 only: Fold(2) opens flap 3, the lower one, which has no successor and
        // so its own handler.
        OpenForFold(Flaps[flap + 1]);
    }

    public void OnLowerRapperClick()
    {
        BeginFold(rapperLower, ShowNextImageOfLowerRapper());
        ShowWrapAreaCover(false);
        rapperLower.Touch().Enabled = false;
        rapperLower.HideChild("pointer");
        ReadyForNext();
        raperScrollView.Slide().PlayReverse();
        rapperLower.ToSlideEnd();
        rapperUpper.Hide();
        rapperCenter.Hide();
    }

    void BeginFold(SceneObject flap, IEnumerator<Wait> images)
    {
        SoundManager.PlayButton(PackSound);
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
        // A missing area or one with fewer than six children is passed over silently, whereas
        // SceneParts.Child throws.
        var area = World.Find(WrapAreaName);
        if (area is not null && area.ChildCount > WrapAreaCoverIndex) area.GetChild(WrapAreaCoverIndex).SetActive(shown);
    }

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
        // Runs 0.5 + 1 + 1 = 2.5 seconds after the touch, clearing both fold images so the flaps
        // carry none into a later wrapping.
        foreach (var flap in Flaps)
        {
            flap.HideChild("GameObject1");
            flap.HideChild("GameObject");
        }
    }
}
