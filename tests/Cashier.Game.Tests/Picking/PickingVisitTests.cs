/*
 * Drives the picking floor through PickingFloor, which opens the screen in a headless host and
 * taps it as a player would. The tests cover a complete visit up to the checkout, refused taps,
 * the first-time hint and the two ways of moving the aisle, by holding and by tapping. Each test
 * opens a floor and starts the shift before it touches shelves or move buttons. Results are read
 * from the screen's fields, the game manager's counters and the static ItemsArray that the
 * checkout also uses.
 */
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Picking;

public sealed class PickingVisitTests : GameTest
{
    /// <summary>
    /// Expected x of the basket copy for rows 1 to 5, indexed by row - 1. Rows 3 and 5 both expect
    /// 55, so a position alone does not identify a row.
    /// </summary>
    static readonly int[] PlacementX = [-65, -5, 55, 115, 55];

    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(3, 2, 4)]
    [InlineData(6, 3, 5)]
    [InlineData(9, 3, 5)]
    public void A_whole_visit_picks_the_listed_items_into_the_basket_and_hands_them_to_the_checkout(int level, int listNo, int rows)
    {
        // The seed is fixed for each case, for example 17 for level 6, and differs between the
        // four cases. Levels count from zero here, so level 6 is labelled "Level 7".
        var floor = PickingFloor.Open(PlayMode.Normal, level, seed: level + 11);
        var screen = floor.Screen;
        Assert.Equal("Level " + (level + 1), Label(screen.TargetLevel, "Level/Text"));

        floor.StartShift();

        Assert.Equal((listNo, rows), (floor.Game.ListNo, floor.Game.ListLength));
        Assert.True(floor.CurrentList.ActiveSelf);
        var listed = floor.ListedItems();
        Assert.Equal(rows, listed.Length);
        // Five items are drawn whatever the list's length, and the list shows only the first of
        // them. At level 2 that is three rows, with the last two drawn items left off the list but
        // still present in FiveItems and ItemsArray.
        Assert.Equal(screen.FiveItems.Take(rows), listed);
        Assert.All(screen.FiveItems, id => Assert.True(Catalogue.IsListed(id), $"item {id} is on a list"));
        Assert.Equal(5, screen.FiveItems.Distinct().Count());
        Assert.Equal(screen.FiveItems, ItemsArray);
        Assert.Equal(screen.FiveItems, floor.Game.ItemsFromShopping4Customer1);

        var basket = screen.basket[0];
        for (var row = 1; row <= rows; row++)
        {
            var id = listed[row - 1];
            floor.Pick(id);
            Assert.True(floor.Ticked(row, id));
            // The tick is checked before this frame and the basket copy after it. Children.Last()
            // finds the right copy because each pick adds its copy at the end.
            floor.Host.Frame();
            var copy = basket.Children.Last();
            Assert.Same(ItemPictures.All[id], copy.GetComponent<SpriteWidget>()!.Sprite);
            Assert.Equal("clone", copy.Tag);
            Assert.Equal(PlacementX[row - 1], copy.LocalPosition.X);
            Assert.Equal(-19f, copy.LocalPosition.Y);
        }

        // The last tick stops the clock at once; the customer stays for the celebration.
        Assert.False(screen.CheckTime);
        Assert.True(screen.Customer[0].ActiveSelf);
        floor.Host.RunSeconds(0.55f);
        Assert.True(screen.Particle1.ActiveSelf);
        Assert.True(screen.Customer[0].ActiveSelf);
        // Together with the 0.55 s above this makes 2.6 s since the last pick, enough for the
        // celebration to end and the floor to close.
        floor.Host.RunSeconds(2.05f);
        Assert.False(floor.IsOpen);
        Assert.Equal(GameState.GamePlaySceneNormal, floor.Top);
        // The gameplay screen has taken the hand-off: the counter's level objects are on.
        Assert.False(floor.Game.CheckAfterPickingScene);
        Assert.True(GamePlayScene.Instance!.LevelLogic!.ActiveSelf);
        Assert.Equal(listed, ItemsArray.Take(rows));
    }

    [Fact]
    public void Taps_off_the_list_or_twice_on_a_row_change_nothing_but_the_sound()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        var first = floor.ListedItems()[0];
        // Taken from outside all five drawn items, not just outside the visible rows, so it cannot
        // be one of the drawn items that a short list leaves out.
        var offList = Catalogue.ListedIds.ToArray().First(id => !floor.Screen.FiveItems.Contains(id));

        // Clearing here limits the counts below to the three picks.
        floor.Host.Audio.Clear();
        floor.Pick(first);
        floor.Pick(first);
        floor.Pick(offList);
        floor.Host.Frame();

        Assert.Equal(1, floor.Game.Listcounter);
        Assert.Single(floor.Screen.basket[0].Children, c => c.Tag == "clone");
        // Confirm sounds for each of the three taps, refused or not, while Sparkle sounds only for
        // the one that ticked a row.
        Assert.Equal(3, floor.Host.Audio.CountOf("shot Sfx/Confirm"));
        Assert.Equal(1, floor.Host.Audio.CountOf("shot Sfx/Sparkle"));
    }

    [Fact]
    public void The_hint_points_at_the_first_item_of_the_first_list_ever_and_never_again()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        // The hint is read as the shelf item's first child, so the order of that item's children
        // matters to this test.
        var hint = floor.Shelf(floor.Screen.FiveItems[0]).GetChild(0);
        Assert.True(hint.ActiveSelf);
        Assert.Equal(1, floor.Host.Store.GetInt("LevelOne"));
        floor.Pick(floor.Screen.FiveItems[0]);
        Assert.False(hint.ActiveSelf);

        // The second floor shares the first one's store, where LevelOne is now 1. That saved value
        // is what carries "already shown" over to a new floor.
        var again = PickingFloor.Open(PlayMode.Normal, 0, floor.Host.Store);
        again.StartShift();
        Assert.False(again.Shelf(again.Screen.FiveItems[0]).GetChild(0).ActiveSelf);
    }

    [Fact]
    public void Holding_the_move_buttons_scrolls_the_aisle_between_its_ends_while_the_customer_walks_on_the_spot()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        var screen = floor.Screen;
        var frames = screen.Customer[0].GetComponent<FrameAnimation>()!;

        floor.Host.PointerDown(HeadlessHost.CentreOf(screen.Left));
        // Held longer than a tap, which would keep it walking after the button comes up.
        floor.Host.Frame(30);
        // Holding on at the end must not push the value past it, and the walk animation rests on
        // frame 1 although the button is still down.
        Assert.Equal(CosmeticsScene.AisleLeftEnd, screen.value);
        Assert.False(frames.Playing);
        Assert.Equal(1, frames.CurrentFrame);
        Assert.False(screen.Right.ActiveSelf);
        floor.Host.PointerUp();
        Assert.True(screen.Right.ActiveSelf);

        floor.Host.PointerDown(HeadlessHost.CentreOf(screen.Right));
        Assert.True(frames.Playing);
        floor.Host.Frame(20);
        // 20 frames plus the frame of the press itself make 21 steps of 10, so the value is 210
        // below the left end. Scrolling right lowers the value.
        Assert.Equal(CosmeticsScene.AisleLeftEnd - 10 * 21, screen.value);
        floor.Host.RunSeconds(5f);
        Assert.Equal(CosmeticsScene.AisleRightEnd, screen.value);
        Assert.Equal(CosmeticsScene.AisleRightEnd, screen.BG.LocalPosition.X);
        floor.Host.PointerUp();
        Assert.False(frames.Enabled);
        Assert.Equal(1, frames.CurrentFrame);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_tap_on_a_move_button_walks_one_step_and_stops_by_itself(int taps)
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        floor.StartShift();
        var screen = floor.Screen;
        var start = screen.value;

        for (var i = 0; i < taps; i++)
        {
            floor.Host.Tap(screen.Right);
            // Waiting a full step before the next tap keeps the walks from overlapping, so three
            // taps add up to three whole steps.
            floor.Host.Frame(MoveButtonSteps.StepFrames);
        }
        var stoppedAt = screen.value;
        // Thirty idle frames would show any walking left over after the last step.
        floor.Host.Frame(30);

        Assert.Equal(stoppedAt, screen.value);
        // The press's own frame walks too.
        Assert.Equal(start - taps * (MoveButtonSteps.StepFrames + 1) * CosmeticsScene.ScrollStep, stoppedAt, 0.01);
        Assert.True(screen.Left.ActiveSelf, "the other way is offered again");
        Assert.False(screen.Customer[0].GetComponent<FrameAnimation>()!.Enabled, "the customer stands still");
    }

    /// <summary>
    /// A wrong path or a missing Label ends the test with a null reference, not with an empty text
    /// that might pass a comparison.
    /// </summary>
    static string Label(SceneObject panel, string path) =>
        panel.FindPath(path)!.GetComponent<Label>()!.Text;
}
