/*
 * Builds a repeatable load: one root, twenty groups under it, then numbered leaves shared out
 * among the groups in turn. A leaf's number alone decides its position and components, so each
 * build gives the same mix. Leaves 0 to 399 carry a widget plus either a running tween or a
 * waiting sequence.
 */
using System.Numerics;

namespace Cashier.Runtime.Bench;

/// <summary>A world as busy as a crowded screen: many objects, widgets, tweens, waiting sequences and touch areas.</summary>
public static class BusyWorld
{
    public const int Objects = 2000, Widgets = 500, Tweens = 200, Sequences = 200, TouchAreas = 100;

    public static World Build()
    {
        var world = new World();
        var root = new SceneObject("Root");
        root.AddComponent(new Panel { Order = 1 });
        var groups = new SceneObject[20];
        for (var g = 0; g < groups.Length; g++) groups[g] = new SceneObject("Group" + g, root);
        // The root and groups count towards Objects: 2000 - 20 - 1 gives 1979 leaves, numbered 0
        // to 1978.
        for (var i = 0; i < Objects - groups.Length - 1; i++)
        {
            var obj = new SceneObject("Obj" + i, groups[i % groups.Length])
            {
                LocalPosition = new Vector3(i % 1280 - 640, (i * 7) % 720 - 360, 0),
            };
            // Every tenth is a label, so 500 widgets split into 50 labels and 450 sprites.
            if (i < Widgets)
                obj.AddComponent<Widget>(i % 10 == 0 ? new Label { Text = "Label " + i, Depth = i % 50 } : new SpriteWidget { Size = new Vector2(40, 40), Depth = i % 50 });
            if (i < Tweens)
            {
                var tween = obj.AddComponent(new PositionTween { From = obj.LocalPosition, To = obj.LocalPosition + new Vector3(50, 0, 0), Duration = 2f, Style = TweenStyle.PingPong });
                tween.PlayForward();
            }
            if (i >= Tweens && i < Tweens + Sequences)
            {
                var waiter = obj.AddComponent(new Waiter());
                waiter.StartSequence(waiter.Forever());
            }
            // Leaves 1000 to 1099 have no widget; Objects below 1121 would cut some of these off.
            if (i >= 1000 && i < 1000 + TouchAreas)
                obj.AddComponent(new TouchArea { Size = new Vector2(30, 30) });
        }
        return world;
    }

    sealed class Waiter : Behaviour
    {
        public int Laps;

        public IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.Seconds(0.5f);
                Laps++;
            }
        }
    }
}
