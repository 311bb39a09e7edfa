/*
 * Checks when the pointing hand of the picking floor is shown on the move buttons: on the first
 * level while the player hasn't moved, not once the basket is full, and not on the second level.
 * PickingFloor opens the level and plays the shift; the tests then read the pointer under each
 * button.
 */
using Cashier.Game.Core;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Assist;

public class PickingFloorHintTests : GameTest
{
    /// <summary>
    /// Asks for the whole hierarchy, so a pointer left switched on under a hidden button counts as
    /// not shown.
    /// </summary>
    static bool PointerUp(SceneObject button) => button.FindChild("AssistPointer")!.ActiveInHierarchy;

    [Fact]
    public void On_the_first_level_a_hand_points_at_a_move_button_soon_after_the_buttons_appear_and_goes_when_one_is_held()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        floor.Host.RunUntil(() => floor.Screen.Right.ActiveInHierarchy, 10, "the move buttons");
        floor.Host.RunSeconds(4.1f);
        // Either button will do, since the side the hand picks is not part of the rule.
        Assert.True(PointerUp(floor.Screen.Right) || PointerUp(floor.Screen.Left));

        // The button is pressed and not released, so the hand must go at the press itself.
        floor.Host.PointerDown(HeadlessHost.CentreOf(floor.Screen.Right));

        Assert.False(PointerUp(floor.Screen.Right) || PointerUp(floor.Screen.Left));
    }

    [Fact]
    public void Once_the_basket_is_full_no_hand_shows_the_way_along_the_aisle()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        var (right, left, celebration) = (floor.Screen.Right, floor.Screen.Left, floor.Screen.Particle1);
        floor.ByClicks = true;
        var listed = floor.ListedItems();
        // Picks all but the last listed item, so that the basket fills only with the tap further
        // down.
        foreach (var id in listed[..^1]) floor.Pick(id);
        // The player walks to the last item and looks a moment before taking it: the hand is due back meanwhile.
        floor.ScrollTo(floor.Shelf(listed[^1]));
        floor.Host.RunSeconds(2.5f);
        floor.Tap(floor.Shelf(listed[^1]));
        floor.Host.RunUntil(() => celebration.ActiveInHierarchy, 3, "the celebration");

        // Looks at each frame for up to six seconds, or until the celebration ends, so that a hand
        // flashing up for a single frame is caught.
        for (var f = 0; f < 6 * 60 && celebration.ActiveInHierarchy; f++)
        {
            floor.Host.Frame();
            Assert.False(PointerUp(right) || PointerUp(left), "a hand points along the aisle with the basket full");
        }
    }

    [Fact]
    public void From_the_second_level_on_no_hand_is_shown()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 1);
        floor.StartShift();
        floor.Host.RunUntil(() => floor.Screen.Right.ActiveInHierarchy, 10, "the move buttons");
        // More than twice the 4.1 s within which the first level shows its hand.
        floor.Host.RunSeconds(10);

        Assert.False(PointerUp(floor.Screen.Right) || PointerUp(floor.Screen.Left));
    }
}
