using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// The conveyor belt: two equal segments end to end that slide right together when an item lands,
/// and a resting segment past <see cref="ResetThreshold"/> is put back behind the other, so the belt looks endless.
/// </summary>
public sealed class Railer : Behaviour
{
    public const float SegmentLength = 1241f;
    const float ProgressRate = 0.1f;
    const float SameSpotSquared = 1e-10f;

    public SceneObject? Rail1;
    public SceneObject? Rail2;
    public float ResetThreshold;
    public Vector3 Rail1toPosition;
    public Vector3 Rail2toPosition;
    public Vector3 initRail1Pos;
    public Vector3 initRail2Pos;
    public float speed = 2f;
    public float t;

    protected override void OnEnable()
    {
        Rail1toPosition = Rail1!.LocalPosition;
        Rail2toPosition = Rail2!.LocalPosition;
    }

    /// <summary>Slides both segments <paramref name="space"/> units right; a move during a move keeps its start and progress.</summary>
    public void Move(float space, float speed)
    {
        this.speed = speed;
        Rail1toPosition = Rail1!.LocalPosition + new Vector3(space, 0f, 0f);
        Rail2toPosition = Rail2!.LocalPosition + new Vector3(space, 0f, 0f);
    }

    protected override void Update()
    {
        var rail1 = Rail1!;
        var rail2 = Rail2!;
        if (Vector3.DistanceSquared(rail1.LocalPosition, Rail1toPosition) >= SameSpotSquared)
        {
            var p = Math.Clamp(t, 0f, 1f);
            rail1.LocalPosition = initRail1Pos + (Rail1toPosition - initRail1Pos) * p;
            rail2.LocalPosition = initRail2Pos + (Rail2toPosition - initRail2Pos) * p;
            t += Time.DeltaTime * ProgressRate * speed;
        }
        else
        {
            initRail1Pos = rail1.LocalPosition;
            initRail2Pos = rail2.LocalPosition;
            t = 0f;
        }

        if (rail1.LocalPosition.X >= ResetThreshold - 1f && t == 0f)
        {
            rail1.LocalPosition = new Vector3(rail2.LocalPosition.X - SegmentLength, Rail1toPosition.Y, 0f);
            Rail1toPosition = rail1.LocalPosition;
        }
        if (rail2.LocalPosition.X >= ResetThreshold - 1f && t == 0f)
        {
            rail2.LocalPosition = new Vector3(rail1.LocalPosition.X - SegmentLength, Rail2toPosition.Y, 0f);
            Rail2toPosition = rail2.LocalPosition;
        }
    }
}
