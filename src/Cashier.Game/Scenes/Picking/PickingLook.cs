using Cashier.Game.Picking;
using Cashier.Runtime;

namespace Cashier.Game.Scenes;

/// <summary>The picking floor's layers and colours, so its pieces stack the same way in every file.</summary>
static class PickingLook
{
    // Back to front: aisle, shelf, customers, basket and its items, lists, HUD, panels, the order screen.
    public const int Aisle = -10, Rack = -9, Customer = 0, Basket = 1, ShelfItem = 2, Lists = 8, Hud = 10, Panels = 20, Order = 40;

    public static readonly Rgba Ink = Rgba.Hex("#23395B");
    public static readonly Rgba Dim = new(0.09f, 0.12f, 0.2f, 0.55f);

    /// <summary>Raises every widget of the subtree by <paramref name="depth"/>, keeping their order inside it.</summary>
    public static SceneObject Layer(this SceneObject obj, int depth)
    {
        foreach (var c in obj.Components)
            if (c is Widget w) w.Depth += depth;
        for (var i = 0; i < obj.ChildCount; i++) obj.GetChild(i).Layer(depth);
        return obj;
    }

    /// <summary>Calls the handlers when the object is held down and when it is let go, or tapped on and tapped off.</summary>
    public static SceneObject WhileHeld(this SceneObject obj, Action press, Action release)
    {
        var area = obj.GetComponent<TouchArea>() ?? obj.AddComponent(new TouchArea());
        var latch = obj.AddComponent(new MoveButtonSteps { OnStart = [press], OnStop = [release] });
        area.OnPressed.Add(latch.Pressed);
        area.OnReleased.Add(latch.Released);
        return obj.Looks();
    }

    /// <summary>The arrow walks a step with this button once the key focus has no shelf item left that way.</summary>
    public static SceneObject WalkedBy(this SceneObject button, InputAction arrow)
    {
        button.GetComponent<TouchArea>()!.ArrowKey = arrow;
        return button;
    }

    /// <summary>A touch area with no handler: taps on it go no further down.</summary>
    public static SceneObject BlocksTouches(this SceneObject obj)
    {
        if (obj.GetComponent<TouchArea>() is null) obj.AddComponent(new TouchArea());
        return obj;
    }
}
