using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// A watch-video button: it shows the rewarded video and runs the scene's reward steps once the video was
/// watched to the end. With no video ready it says so for a moment instead of doing nothing, and why when
/// the player said No to ads: then no video will ever come.
/// </summary>
public sealed class RewardedVideoButton : Behaviour
{
    public const float NoteSeconds = 2.5f;
    public const string NotReadyText = "No video is ready yet. Try again soon.";
    public const string AdsRefusedText = "You chose no ads, so no video can play.";

    public List<Action> onRewarded = [];
    public SceneObject notReadyNote = null!;
    public Label? noteText;

    public void ShowVideo()
    {
        var ads = AdsManagerWrapper.Instance;
        if (ads is null || !ads.IsRewardedVideoAvailable())
        {
            noteText?.Text = AdNetwork.StoredConsent ? NotReadyText : AdsRefusedText;
            notReadyNote.SetActive(true);
            CancelInvoke(HideNote);
            Invoke(HideNote, NoteSeconds);
            return;
        }
        ads.ShowRewardedVideo(Rewarded);
    }

    void Rewarded()
    {
        foreach (var step in onRewarded) step();
    }

    void HideNote() => notReadyNote.SetActive(false);
}
