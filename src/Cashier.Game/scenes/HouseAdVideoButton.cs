using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>Turns a screen's watch-video button into one that shows the rewarded video and pays <c>reward</c> when it is earned.</summary>
public static class HouseAdVideoButton
{
    public static SceneObject Wire(SceneObject button, Action reward)
    {
        var note = Sprite("NotReady", UiPictures.Panel, button).Hidden().At(0, 74).Sized(420, 60)
            .With<SpriteWidget>(s => s.Depth = 20);
        Text("Text", "No video is ready yet. Try again soon.", SmallSize, note).With<Label>(l => { l.Bold = true; l.Depth = 21; });
        var video = new RewardedVideoButton { onRewarded = [reward], notReadyNote = note };
        return button.With(video).OnClick(video.ShowVideo);
    }
}
