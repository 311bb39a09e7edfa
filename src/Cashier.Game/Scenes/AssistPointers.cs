using System.Numerics;
using Cashier.Game.Assist;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>Hint pointers for newcomers: a bobbing hand over each assistable object, and the screen's task assist.</summary>
static class AssistPointers
{
    /// <summary>
    /// Makes <paramref name="target"/> assistable, with a hidden hand <paramref name="above"/> units over it.
    /// A hand over its target is turned to point down at it; one under it points up as drawn.
    /// </summary>
    public static ClickAssist Hint(SceneObject target, float above, int depth)
    {
        var at = new Vector3(0, above, 0);
        var away = new Vector3(0, MathF.Sign(above) * 16, 0);
        var pointer = Sprite("AssistPointer", UiPictures.Pointer, target).Hidden().At(at.X, at.Y)
            .With<SpriteWidget>(s => s.Depth = depth)
            .With(new PositionTween { From = at, To = at + away, Duration = 0.45f, Curve = Ease.EaseInOut, Style = TweenStyle.PingPong, Enabled = true });
        if (above > 0) pointer.LocalRotation = new Vector3(0, 0, 180);
        var assist = new ClickAssist { PointerObject = pointer };
        target.With(assist);
        return assist;
    }

    /// <summary>The screen's task assist, shown on the first level only.</summary>
    public static TaskAssist Controller(SceneObject parent, bool random, float waitTime, params AssistBehaviour[] objects)
    {
        var assist = new TaskAssist { _assistableObjects = [.. objects], isRandom = random, WaitTime = waitTime };
        Obj("TaskAssist", parent).With(new FirstLevelOnly()).With(assist);
        return assist;
    }
}
