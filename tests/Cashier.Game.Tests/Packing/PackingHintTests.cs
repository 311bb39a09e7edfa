/*
 * Plays packing on a headless packing screen and checks the line of text over the mat together
 * with the pointer sprites on show. One theory replays the taps of a Steps row and then samples
 * both, frame after frame; the other taps the next queue item while a gift is still finishing and
 * checks that it gets taken. Both build a PackingTable whose order picks the kind of packing: item
 * 12 is folded, 13 goes in a bag and 35 in a box. Hint and Hands read their answers from the scene
 * tree.
 */
using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Packing;

/// <summary>The line over the mat and the hint hand, at every step of every kind of packing, and a tap made while a gift finishes.</summary>
public sealed class PackingHintTests : GameTest
{
    /// <summary>
    /// Walks the tree depth first, with a parent ahead of its descendants; inactive objects are
    /// included, so callers must filter.
    /// </summary>
    static IEnumerable<SceneObject> All(SceneObject o) => o.Children.SelectMany(All).Prepend(o);

    /// <summary>
    /// Names a hand by its parent and itself, such as "front/pointer", because many pointers share
    /// the same object name. A hidden parent hides the hand too, hence the test on the whole
    /// hierarchy.
    /// </summary>
    static string[] Hands(PackingTable table) =>
        [.. All(table.Screen.Owner).Where(o => o.ActiveInHierarchy && o.GetComponent<SpriteWidget>()?.Sprite == UiPictures.Pointer).Select(o => o.Parent!.Name + "/" + o.Name)];

    static string Hint(PackingTable table) => table.Find("Hint").GetComponent<Label>()!.Text;

    /// <summary>Each step as the player makes it, then the line and the one hand the table shows, sampled over the next half second.</summary>
    public static TheoryData<string, string[], string, string> Steps => new()
    {
        { "start", [], PackingHints.TakeNext, "0/buttonPointer" },
        { "wrap: take", ["0"], PackingHints.Wrapper, "rapperLeft/pointer" },
        { "wrap: left", ["0", "unPackRaper/rapperLeft"], PackingHints.Wrapper, "rapperRight/pointer" },
        { "wrap: right", ["0", "unPackRaper/rapperLeft", "unPackRaper/rapperRight"], PackingHints.Wrapper, "rapperUpper/pointer" },
        { "wrap: top", ["0", "unPackRaper/rapperLeft", "unPackRaper/rapperRight", "unPackRaper/rapperUpper"], PackingHints.Wrapper, "rapperLower/pointer" },
        { "wrap: bottom", [.. Wrapped], PackingHints.TakeNext, "1/buttonPointer" },
        { "bag: take", [.. Wrapped, "wait", "1"], PackingHints.Bag, "front/pointer" },
        { "bag: a style during the drop", [.. Wrapped, "wait", "1", "bag/front", "BagStyle"], PackingHints.TakeNext, "2/buttonPointer" },
        { "box: take", [.. Wrapped, "wait", "1", "bag/front", "wait", "2"], PackingHints.Box, "PackingScreen(Clone)/rightBoxPointer" },
        { "box: four pieces", [.. Boxing, "unpackBox/buttom", "unpackBox/left", "unpackBox/right", "unpackBox/upper"], PackingHints.Lid, "upper/pointer" },
        { "box: lid", [.. Boxing, .. PackingTable.AllPieces.Select(p => "unpackBox/" + p), "packBox/upper"], PackingHints.AllPacked, "" },
    };

    static readonly string[] Wrapped = ["0", "unPackRaper/rapperLeft", "unPackRaper/rapperRight", "unPackRaper/rapperUpper", "unPackRaper/rapperLower"];
    /// <summary>
    /// Has to stay below Wrapped: static fields initialise in textual order, and spreading an array
    /// that is still null would throw.
    /// </summary>
    static readonly string[] Boxing = [.. Wrapped, "wait", "1", "bag/front", "wait", "2"];

    [Theory, MemberData(nameof(Steps))]
    public void The_line_over_the_mat_says_the_step_and_one_hand_points_at_it(string step, string[] taps, string line, string hand)
    {
        var table = new PackingTable(level: 0, order: [12, 13, 35]);
        foreach (var tap in taps)
        {
            switch (tap)
            {
                // Long enough for the gift just packed to finish, so the next tap meets a settled
                // table. Rows that leave it out look at the table while the finish is still
                // running.
                case "wait": table.Host.RunSeconds(2.5f); break;
                case "BagStyle": table.Tap("BagStyles/1"); break;
                case "BoxStyle": table.Tap("BoxStyles/2"); break;
                // A bare number is a place in the queue, not an item id: "1" taps the second
                // button, which holds item 13. Anything that matches no case is taken as a path on
                // the screen.
                case var queue when int.TryParse(queue, out var place): table.Tap(table.Screen.buttonItemAray[place]); break;
                default: table.Tap(tap); break;
            }
            table.Host.RunSeconds(0.1f);
        }

        // Checks on each frame of the half second, so a line or hand that flickers fails too.
        for (var t = 0f; t < 0.5f; t += HeadlessHost.FrameSeconds)
        {
            table.Host.Frame();
            Assert.True(line == Hint(table), $"{step}: the line says '{Hint(table)}'");
            // Compares the whole list, so a second hand fails as much as a missing one; an empty
            // name expects no hand.
            Assert.Equal(hand.Length == 0 ? [] : [hand], Hands(table));
        }
    }

    public static TheoryData<string, string[]> Finishes => new()
    {
        { "a fold", ["unPackRaper/rapperLeft", "unPackRaper/rapperRight", "unPackRaper/rapperUpper", "unPackRaper/rapperLower"] },
        { "a bag", ["bag/front"] },
        { "a box", [.. PackingTable.AllPieces.Select(p => "unpackBox/" + p), "packBox/upper"] },
    };

    [Theory, MemberData(nameof(Finishes))]
    public void The_next_item_tapped_while_a_gift_finishes_is_taken_when_the_queue_moves_on(string finish, string[] steps)
    {
        int first = finish switch { "a fold" => 12, "a bag" => 13, _ => 35 };
        // Two bag items follow whatever comes first, so the checks after the tap are the same for
        // all three finishes.
        var table = new PackingTable(level: 0, order: [first, 13, 13]);
        table.Take();
        foreach (var step in steps) table.Tap(step);
        // Take has already moved the queue counter from 0 to 1, so place 1 is the front item.
        var next = table.Screen.buttonItemAray[1];

        Assert.True(table.Touchable(next), $"after {finish} the next item answers a tap");
        table.Tap(next);
        table.WaitForFinish(1);
        table.Host.RunSeconds(0.8f);

        // The counter reaches 2 without a second tap, which shows that the tap made during the
        // finish was kept.
        Assert.Equal(2, table.Screen.buttonCounter);
        Assert.True(table.Shown("bag"));
        Assert.Equal(PackingHints.Bag, Hint(table));
        Assert.Equal(["front/pointer"], Hands(table));
        // Packing the bag to its end shows that the item taken early is fully playable, not merely
        // displayed.
        table.Tap("bag/front");
        table.WaitForFinish(2);
    }
}
