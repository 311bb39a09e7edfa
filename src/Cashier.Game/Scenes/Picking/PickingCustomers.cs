using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>Three customers who walk in from the left onto the floor, each pushing a basket.</summary>
static class PickingCustomers
{
    public const float StandX = -380, FloorY = -232, StartX = -820, WalkSeconds = 1.6f;
    public const float Width = 132, Height = 240;
    const int Figures = 3;

    public static void Build(SceneObject parent, CosmeticsScene screen)
    {
        var holder = Obj("Customers", parent);
        for (var i = 0; i < Figures; i++)
        {
            var look = CharacterPictures.OfLevelCustomer(i);
            var walk = new PositionTween
            {
                From = new Vector3(StartX, FloorY, 0),
                To = new Vector3(StandX, FloorY, 0),
                Duration = WalkSeconds,
                Curve = Ease.EaseOut,
            };
            walk.OnFinished.Add(screen.ShowList);
            walk.OnFinished.Add(screen.SetBar);
            var frames = new FrameAnimation { Frames = look.Walk, FramesPerSecond = 6, Playing = false };
            var customer = Sprite("Customer" + (i + 1), look.Walk[1], holder).At(StartX, FloorY).Sized(Width, Height).Hidden()
                .With(frames)
                .With(walk)
                // Who the figure is on this visit first, then the market's choice over it.
                .With(new LevelCustomerLook { Index = i, Walk = frames })
                .WearsChosenCharacter(Width / CharacterLook.BodyWidth)
                .Layer(PickingLook.Customer);
            screen.Customer.Add(customer);
            screen.basket.Add(Basket(customer));
        }
    }

    // The picked copies land at x -65 to 115 from the basket's origin, so the picture sits right of it.
    static SceneObject Basket(SceneObject customer)
    {
        var basket = Sprite("Basket", AislePictures.Basket, customer).At(190, -58)
            .With<SpriteWidget>(w => w.Pivot = new Vector2(0.396f, 0.5f));
        // Over the wall, not the floor's wooden edge, and outlined, so the red reads on either.
        Text("1", "Toy inside!", SmallSize, basket).At(25, 122).Hidden()
            .With<Label>(l => { l.Bold = true; l.Color = Rgba.Hex("#D7263D"); l.Outline = Rgba.Hex("#FFF8EC"); });
        return basket.Layer(PickingLook.Basket);
    }
}
