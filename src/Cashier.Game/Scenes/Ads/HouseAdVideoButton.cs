using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>Turns a screen's watch-video button into one that shows the rewarded video and pays <c>reward</c> when it is earned.</summary>
public static class HouseAdVideoButton
{
    /// <summary>
    /// The note that says no video is ready sits (<paramref name="noteX"/>, <paramref name="noteY"/>) from the button, over its
    /// dialog; while house ads are refused, a button <paramref name="wayOnY"/> under the note opens <paramref name="settings"/>.
    /// </summary>
    public static SceneObject Wire(SceneObject button, Action reward, float noteX, float noteY, SoundSettings settings, float wayOnY)
    {
        var depth = (button.GetComponent<SpriteWidget>()?.Depth ?? 0) + 3;
        var note = Sprite("NotReady", UiPictures.Panel, button).Hidden().At(noteX, noteY).Sized(500, 44)
            .With<SpriteWidget>(s => s.Depth = depth);
        var text = Text("Text", RewardedVideoButton.NotReadyText, SmallSize, note).With<Label>(l => { l.Bold = true; l.Depth = depth + 1; });
        var wayOn = SmallButton("AdsSettings", "Ads settings", note).At(0, wayOnY).Hidden().OnClick(settings.Open).Raised(depth);
        var video = new RewardedVideoButton { onRewarded = [reward], notReadyNote = note, noteText = text.GetComponent<Label>(), wayOn = wayOn };
        return button.With(video).OnClick(video.ShowVideo);
    }
}
