using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// While the player holds a piece or the scanned item, the place it would go lights up: green with a tick where
/// it would be taken, red stripes and a cross where it would be refused. For a piece that is the drawer slot under the pointer;
/// for the item, the bag when the item comes near it.
/// </summary>
public sealed class DropHints : Behaviour
{
    /// <summary>How close (canvas units between the boxes) a held piece must come before a place lights up.</summary>
    public float Reach = 40f;
    /// <summary>The drawer slots and the bag.</summary>
    public SceneObject[] Targets = [];
    /// <summary>One light per target, shown while it is the nearest.</summary>
    public DropLight[] Glows = [];

    protected override void Update()
    {
        var held = World.Input.Pressed;
        var best = -1;
        var bestGap = float.MaxValue;
        if (held is not null && held.GetComponent<ToolController>() is not null && held.GetComponent<ScannerOnOff>() is null
            && held.GetComponent<TouchArea>() is { } heldArea)
        {
            var (c, h) = heldArea.WorldBox;
            var pointer = World.Input.Position;
            for (var i = 0; i < Targets.Length; i++)
            {
                var target = Targets[i];
                if (!target.ActiveInHierarchy || target.GetComponent<TouchArea>() is not { } area) continue;
                // A drawer slot answers for the pointer alone, as the drop does: the one under it, or the one
                // it is coming down on, lights up.
                if (target.GetComponent<CurrencyPlacementDrawer>() is not null)
                {
                    if (!ComingDownOn(area.WorldBox, pointer)) continue;
                    best = i;
                    break;
                }
                var gap = Gap(c, h, area.WorldBox);
                if (gap <= Reach && gap < bestGap)
                {
                    best = i;
                    bestGap = gap;
                }
            }
        }
        for (var i = 0; i < Glows.Length; i++)
        {
            var glow = Glows[i];
            var on = i == best;
            if (on) glow.Show(WouldTake(Targets[i], held!));
            if (glow.Owner.ActiveSelf != on) glow.Owner.SetActive(on);
        }
    }

    /// <summary>The pointer is over the slot, or above it in its column by no more than the reach over its top.</summary>
    bool ComingDownOn((Vector2 Centre, Vector2 Half) slot, Vector2 pointer) =>
        MathF.Abs(pointer.X - slot.Centre.X) <= slot.Half.X
        && pointer.Y >= slot.Centre.Y - slot.Half.Y && pointer.Y <= slot.Centre.Y + slot.Half.Y + 2 * Reach;

    /// <summary>Distance between two boxes; 0 when they overlap.</summary>
    static float Gap(Vector2 c, Vector2 h, (Vector2 Centre, Vector2 Half) other)
    {
        var dx = MathF.Max(0f, MathF.Abs(c.X - other.Centre.X) - h.X - other.Half.X);
        var dy = MathF.Max(0f, MathF.Abs(c.Y - other.Centre.Y) - h.Y - other.Half.Y);
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    static bool WouldTake(SceneObject target, SceneObject held)
    {
        if (target.GetComponent<CurrencyPlacementDrawer>() is { } slot)
            return held.Name is not (ScanDetect.Scanned or ScanDetect.Waiting) && held.GetComponent<SpriteWidget>()?.Sprite?.Name == slot.collisionName;
        if (target.GetComponent<BagCollision>() is not null) return held.Name == ScanDetect.Scanned;
        return false;
    }
}
