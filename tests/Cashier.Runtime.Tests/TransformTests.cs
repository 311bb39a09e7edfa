/*
 * Checks that a child's world position follows changes to its own transform, its ancestors and its
 * parent link. One theory builds a three-level chain, reads the child's position, applies the
 * change named by the case and reads it again.
 */
using System.Numerics;

namespace Cashier.Runtime.Tests;

public class TransformTests
{
    // World matrices are cached between transform changes; every kind of change must show through at once.
    [Theory]
    [InlineData("move grandparent", 110f, 20f)]
    [InlineData("scale parent", 40f, 20f)]
    [InlineData("mirror parent", -10f, 20f)]
    [InlineData("reparent to root", 5f, 0f)]
    [InlineData("move child", 17f, 20f)]
    public void A_child_follows_every_change_above_it_after_its_position_was_read(string change, float x, float y)
    {
        TestWorld.Empty();
        var grandparent = new SceneObject("G") { LocalPosition = new Vector3(0, 20, 0) };
        var parent = new SceneObject("P", grandparent) { LocalPosition = new Vector3(10, 0, 0) };
        var child = new SceneObject("C", parent) { LocalPosition = new Vector3(5, 0, 0) };
        // This read has to come before the change: it fills the cache that the change must then
        // invalidate. The sum is 0 + 10 + 5 across and 20 up.
        Assert.Equal(new Vector3(15, 20, 0), child.WorldPosition);

        switch (change)
        {
            case "move grandparent": grandparent.LocalPosition = new Vector3(95, 20, 0); break;
            // Scale stretches the child's offset but not the parent's own position: 10 + 6 * 5 =
            // 40.
            case "scale parent": parent.LocalScale = new Vector3(6, 1, 1); break;
            // Half a turn about Y flips the child's offset to -5, and the parent now stands at -5,
            // giving -10.
            case "mirror parent": parent.LocalRotation = new Vector3(0, 180, 0); parent.LocalPosition = new Vector3(-5, 0, 0); break;
            // The local position is kept, not the world one, so the child lands at (5, 0).
            case "reparent to root": child.SetParent(null); break;
            case "move child": child.LocalPosition = new Vector3(7, 0, 0); break;
        }

        Assert.Equal(x, child.WorldPosition.X, 3);
        Assert.Equal(y, child.WorldPosition.Y, 3);
    }
}
