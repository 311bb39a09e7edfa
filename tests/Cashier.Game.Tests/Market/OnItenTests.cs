/*
 * Puts one object named "12" in a scene, stores a flag under the same key and checks after a frame
 * that OnIten leaves the object active only when the flag is 1.
 */
using Cashier.Game.Market;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Market;

/// <summary>An item picture that is seen only while its item is unlocked.</summary>
public sealed class OnItenTests : GameTest
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_picture_shows_only_for_an_unlocked_item(int? stored, bool shown)
    {
        var store = new MemoryStore();
        // A null row writes no key, and an absent key must hide the picture just as a stored 0
        // does.
        if (stored is { } value) store.SetInt("12", value);
        SceneObject? picture = null;
        var host = new HeadlessHost([new SceneDefinition("Shelf", _ => (picture = new SceneObject("12")).AddComponent(new OnIten()))], store);
        host.Frame();

        Assert.Equal(shown, picture!.ActiveSelf);
    }
}
