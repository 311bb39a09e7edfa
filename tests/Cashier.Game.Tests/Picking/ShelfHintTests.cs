/*
 * Checks the placing of the hint hands on the shelves by comparing sprite rectangles: each hand
 * must overlap its own item and none of the others that carry a hint.
 */
using System.Numerics;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Picking;

public sealed class ShelfHintTests : GameTest
{
    /// <summary>
    /// The position is passed in because a hint's own position is relative to its item; the caller
    /// adds the two first.
    /// </summary>
    static (Vector2 Min, Vector2 Max) Box(Vector3 at, SceneObject obj)
    {
        var half = obj.GetComponent<SpriteWidget>()!.Size / 2;
        var centre = new Vector2(at.X, at.Y);
        return (centre - half, centre + half);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely share an edge do not overlap.
    /// </summary>
    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void The_pointing_hand_touches_its_own_item_and_covers_no_other()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0, PickingFloor.StoreWithUnlocked(Content.StarterItems.Ids));
        var items = floor.Screen.MainItems.Children.Where(c => c.FindChild("Hint") is not null).ToList();

        // Without this, an empty selection would pass the check below.
        Assert.NotEmpty(items);
        Assert.All(items, item =>
        {
            var hint = item.FindChild("Hint")!;
            var hintBox = Box(item.LocalPosition + hint.LocalPosition, hint);
            Assert.True(Overlap(hintBox, Box(item.LocalPosition, item)), $"the hand of item {item.Name} does not reach it");
            var covered = items.Where(other => other != item && Overlap(hintBox, Box(other.LocalPosition, other))).Select(o => o.Name);
            Assert.Empty(covered);
        });
    }
}
