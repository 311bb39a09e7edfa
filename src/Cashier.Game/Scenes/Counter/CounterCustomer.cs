using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Levels;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.CounterLayout;

namespace Cashier.Game.Scenes;

/// <summary>A customer who walks up to the counter: body, talking and angry faces, speech cloud and patience bar.</summary>
static class CounterCustomer
{
    const float WalkSeconds = 1.6f;
    /// <summary>One lap of patience for the whole visit: a newcomer who stops to read each hint is served in time
    /// at the first level, while five items at the last level take a brisk cashier.</summary>
    internal const int PatienceSeconds = 110;

    public static CustomerProperties Build(string name, CharacterLook look, SceneObject parent, CustomerManager manager)
    {
        var customer = Sprite(name, look.Walk[0], parent).Hidden().At(CustomerAway.X, CustomerAway.Y)
            .With<SpriteWidget>(s => s.Depth = Body);
        var props = new CustomerProperties();
        props.WalkIn = new PositionTween { From = CustomerAway, To = CustomerAt, Duration = WalkSeconds, Curve = Ease.EaseOut, OnFinished = [props.OnFinishCustomerMovement] };
        props.WalkOut = new PositionTween { From = CustomerAt, To = CustomerAway, Duration = WalkSeconds, Curve = Ease.EaseIn, OnFinished = [manager.OnCustomerFinishShopping] };
        customer.With(props).With(props.WalkIn).With(props.WalkOut);

        // What the receipt is handed to: the customer's upper body.
        Obj(ReceiptHandOver.CustomerName, customer).At(0, 40).With(new TouchArea { Size = new Vector2(180, 260) });

        var face = CharacterLook.FaceOffset;
        props.lipsAnimation = Sprite("Lips", look.Lips[0], customer).At(face.X, face.Y)
            .With<SpriteWidget>(s => s.Depth = Face)
            .With(new FrameAnimation { Frames = look.Lips, FramesPerSecond = 3 });
        props.angryAnimation = Sprite("Angry", look.Angry[0], customer).At(face.X, face.Y).Hidden()
            .With<SpriteWidget>(s => s.Depth = Face)
            .With(new FrameAnimation { Frames = look.Angry, FramesPerSecond = 4 });

        customer.WearsChosenCharacter(props.lipsAnimation.GetComponent<FrameAnimation>()!, props.angryAnimation.GetComponent<FrameAnimation>()!, Face);

        props.cloud = Sprite("Cloud", CharacterPictures.Cloud, customer).At(170, 190).Scaled(0)
            .With<SpriteWidget>(s => s.Depth = Overhead)
            .With(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.3f, Curve = Ease.BackOut });
        Text("Hurry", "Hurry up!", BodySize, props.cloud).At(0, 8)
            .With<Label>(l => { l.Bold = true; l.Depth = Overhead + 1; });

        props.timer = Patience(customer, out props.Filler);
        return props;
    }

    /// <summary>The patience bar over the customer's head, run by the customer clock; it flashes red once the customer is angry.</summary>
    static SceneObject Patience(SceneObject customer, out AlphaTween filler)
    {
        var timer = Obj("Patience", customer).At(0, 195).Hidden()
            .With(new InverseDigitalClock { FromMins = 0, FromSecs = PatienceSeconds, customerMode = true, FireEventOnEnd = true });
        Obj("Bar", timer).With(new ProgressBar
        {
            Background = UiPictures.Bar, Foreground = UiPictures.BarFill, FillColor = Rgba.Hex("#3FA34D"),
            Size = new Vector2(170, 24), Depth = Overhead,
        });
        filler = new AlphaTween { From = 0f, To = 0.8f, Duration = 0.5f };
        Sprite("Flash", UiPictures.BarFill, timer).Sized(170, 24)
            .With<SpriteWidget>(s => { s.Depth = Overhead + 1; s.Color = Rgba.Hex("#D7263D"); s.Alpha = 0f; })
            .With(filler);
        return timer;
    }
}
