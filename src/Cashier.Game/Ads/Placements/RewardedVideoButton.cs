using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>
/// A watch-video button: it shows the rewarded video and runs the scene's reward steps once the video was
/// watched to the end. With no video ready it says so for a moment instead of doing nothing; when the player
/// said No to house ads it says why and stays, with the way to the settings where they can be turned on.
/// </summary>
public sealed class RewardedVideoButton : Behaviour
{
    public const float NoteSeconds = 2.5f;
    public const string NotReadyText = "No video is ready yet. Try again soon.";
    public const string AdsRefusedText = "You chose no ads, so no video can play.";

    public List<Action> onRewarded = [];
    public SceneObject notReadyNote = null!;
    public Label? noteText;
    /// <summary>Under the note while ads are refused: opens the settings, whose switch turns house ads on.</summary>
    public SceneObject? wayOn;

    public void ShowVideo()
    {
        var ads = AdsManagerWrapper.Instance;
        if (ads is null || !ads.IsRewardedVideoAvailable())
        {
            var refused = !HouseAdsConsent.Given;
            noteText?.Text = refused ? AdsRefusedText : NotReadyText;
            wayOn?.SetActive(refused);
            notReadyNote.SetActive(true);
            CancelInvoke(HideNote);
            if (!refused) Invoke(HideNote, NoteSeconds);
            return;
        }
        ads.ShowRewardedVideo(Rewarded);
    }

    protected override void Update()
    {
        // Ads turned on in the settings: the note that said why none could play no longer holds.
        if (wayOn is { ActiveSelf: true } && notReadyNote.ActiveSelf && HouseAdsConsent.Given) HideNote();
    }

    protected override void OnDisable() => HideNote();

    void Rewarded()
    {
        foreach (var step in onRewarded) step();
    }

    void HideNote()
    {
        notReadyNote.SetActive(false);
        wayOn?.SetActive(false);
    }
}
