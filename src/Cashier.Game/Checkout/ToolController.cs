using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// A piece the player drags: once let go it glides back to its rest place, 8 % of the remaining way
/// each frame, and it can be held inside a rectangle.
/// </summary>
public sealed class ToolController : Behaviour
{
    const float GlideFactor = 0.08f;
    const float RestRecordDelay = 0.8f;

    public Vector3 initialPosition;
    public Vector3 initialRotation;
    public Vector3 startPos;
    public bool isPress = true;
    public bool initial_pos_flag;
    public bool isClamped;
    public float Min_X;
    public float Max_X;
    public float Min_Y;
    public float Max_Y;

    protected override void Start()
    {
        if (!initial_pos_flag) return;
        RecordRest();
        Invoke(SetStartPosition, 0f);
    }

    /// <summary>Takes the current place as the rest place, from 0.8 s on.</summary>
    public void SeeToolInitialPosition()
    {
        RecordRest();
        Invoke(SetStartPosition, RestRecordDelay);
    }

    public void SetStartPosition() => startPos = initialPosition;

    protected override void OnPress(bool isPressed) => isPress = isPressed;

    protected override void Update()
    {
        var owner = Owner;
        if (!isPress)
        {
            var p = owner.LocalPosition;
            owner.LocalPosition = new Vector3(p.X + (startPos.X - p.X) * GlideFactor, p.Y + (startPos.Y - p.Y) * GlideFactor, p.Z);
            owner.LocalRotation = initialRotation;
        }
        if (isClamped)
        {
            var p = owner.LocalPosition;
            owner.LocalPosition = new Vector3(Math.Clamp(p.X, Min_X, Max_X), Math.Clamp(p.Y, Min_Y, Max_Y), 0f);
        }
    }

    void RecordRest()
    {
        initialPosition = Owner.LocalPosition;
        initialRotation = Owner.LocalRotation;
    }
}
