using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The loading card with its filling bar and a cashier's tip, shown before the gameplay screen.</summary>
public static class LoadingScreen
{
    public static LoadingScene Build(SceneObject camera)
    {
        var root = Obj("Loading", camera).Hidden();
        var screen = new LoadingScene { state = GameState.Loading };
        root.With(screen);

        Backdrop(root);
        Dimmer(root, 0.15f);
        var card = Card("Card", "Getting the till ready...", FrontPictures.CardSmall, root).Raised(10);
        Sprite("Trolley", FrontPictures.Trolley, card).At(0, 6).With<SpriteWidget>(s => s.Depth = 11);
        var bar = new ProgressBar
        {
            Background = UiPictures.Bar, Foreground = UiPictures.BarFill, Size = new Vector2(440, 32), Depth = 11, Value = 0f,
        };
        // Full when the gameplay screen comes: the hand-over wait and the push wait after it.
        Obj("Bar", card).At(0, -84).With(bar).With(new LoadingBar { bar = bar, seconds = LoadingScene.HandOverSeconds + 0.5f });
        Text("Tip", "Tip: no mouse? Arrows or the d-pad move the ring,\nEnter or A picks up and puts down, Esc or B: back.", SmallSize, card).At(0, -124)
            .With<Label>(l => l.Depth = 11);
        return screen;
    }
}
