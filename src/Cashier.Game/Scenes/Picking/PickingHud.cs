using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Picking;
using Cashier.Game.Util;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>The floor's heads-up display: coins, customer number, the time bar, the hurry-up sign, the move, pause and exit buttons.</summary>
static class PickingHud
{
    const float TopY = 318;

    public static void Build(SceneObject parent, CosmeticsScene screen)
    {
        var hud = Obj("Hud", parent);

        var coins = Sprite("CoinsPlate", UiPictures.Panel, hud).At(-515, TopY).Sized(220, 56).BlocksTouches();
        Sprite("Coin", UiPictures.Coin, coins).At(-80, 0).Sized(40, 40).With<SpriteWidget>(w => w.Depth = 1);
        Text("TotalCoins", "0", BodySize, coins).At(-50, 0).With<Label>(l => { l.Align = TextAlign.Left; l.Bold = true; l.Depth = 1; l.MaxWidth = 150; })
            .With(new TotalCoins()).Into(out screen.TotalCoins);

        var served = Sprite("CustomerPlate", UiPictures.Panel, hud).At(-270, TopY).Sized(220, 56).BlocksTouches();
        Text("Caption", "Customer", SmallSize, served).At(-20, 0).With<Label>(l => l.Depth = 1);
        Text("CurrCustomer", "1", BodySize, served).At(70, 0).With<Label>(l => { l.Bold = true; l.Depth = 1; })
            .Into(out screen.CurrCustomer);

        var frame = Sprite("TimeBarFrame", UiPictures.Bar, hud).At(70, TopY).Sized(330, 36).Hidden();
        Obj("TimeBar", frame).Hidden().Into(out screen.TimeBar).With(new ImageWidget
        {
            Image = UiPictures.BarFill,
            Size = new Vector2(318, 26),
            Fill = FillMethod.Horizontal,
            Depth = 1,
        });
        Sprite("Clock", UiPictures.Clock, frame).At(-185, 0).Sized(44, 44).With<SpriteWidget>(w => w.Depth = 2);

        // On the wall between the racks and the floor: over the top shelf it hid the items standing there.
        var hurry = Sprite("HurryUp", AislePictures.Hurry, hud).At(70, -136).Sized(250, 76).Hidden().Into(out screen.HurryUp);
        Text("Label", "HURRY UP!", HeadingSize, hurry).With<Label>(l => { l.Bold = true; l.Color = Rgba.White; l.Depth = 1; });

        Button("Left", "", UiPictures.Back, hud).At(-575, -292).Sized(104, 104).Hidden().Into(out screen.Left)
            .WhileHeld(screen.LeftMove, screen.LeftStop).WalkedBy(InputAction.Left);
        Button("Right", "", UiPictures.Next, hud).At(575, -292).Sized(104, 104).Hidden().Into(out screen.Right)
            .WhileHeld(screen.RighMove, screen.RightStop).WalkedBy(InputAction.Right);
        // A newcomer is shown the way along the aisle, a moment after the buttons appear and after each use:
        // first the way the items lie from the aisle's start, then the way back.
        var assist = AssistPointers.Controller(hud, random: false, waitTime: 4f,
            AssistPointers.Hint(screen.Right, 96, 6), AssistPointers.Hint(screen.Left, 96, 6));
        screen.Right.With(new InvokeEventsOnEnable { eventsOnEnable = [assist.Control_Released] });

        Button("ExitButton", "", UiPictures.Home, hud).At(490, TopY).Sized(64, 64).OnClick(screen.OnBackBtnPress);
        Button("PauseButton", "", UiPictures.Pause, hud).At(585, TopY).Sized(64, 64).OnClick(screen.PauseMenu);

        hud.Layer(PickingLook.Hud);
    }
}
