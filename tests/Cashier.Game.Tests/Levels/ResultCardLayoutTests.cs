using Cashier.Game.Tests.Checkout;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Levels;

/// <summary>
/// The result cards as the player reads them after a real level: the earnings block centred on the card, each
/// line on its own with room round it, nothing on the card running into anything else or off its edge.
/// </summary>
public class ResultCardLayoutTests : GameTest
{
    // 12.5 + 8.75 + 3.75 = 25 at the test prices.
    static readonly int[] Bill25 = [1, 2, 15, 0, 0];

    /// <summary>Least room between two lines of text, one over the other.</summary>
    const float LineGap = 6;

    [Theory]
    [InlineData(1)]  // three stars: "26 coins banked"
    [InlineData(25)] // one star: the longest line, "No coins banked (3 stars only)"
    public void A_pass_card_centres_its_earnings_block_and_nothing_on_it_overlaps(int target)
    {
        var game = new CounterGame().ToLevelList();
        game.Screen.Levels[0].Coins_Target = target;
        game.ChooseLevel(0, Bill25);
        game.PlayVisit();
        // The stars and the cup come one by one.
        game.Host.RunSeconds(4);
        var pass = game.Screen.levelPass;
        Assert.True(pass.ActiveSelf);
        var card = Layout.Of(pass, "Card");

        var caption = CanvasBox.Around(Layout.Of(pass, "Card/Coin"), Layout.Of(pass, "Card/EarnedCaption"));
        (string, CanvasBox)[] block =
            [("caption", caption), ("number", Layout.Of(pass, "Card/EarnedCoins")), ("target line", Layout.Of(pass, "Card/Why")), ("banked line", Layout.Of(pass, "Card/Banked"))];
        Assert.All(block, part => Assert.True(MathF.Abs(part.Item2.Centre.X - card.Centre.X) <= 4, $"the {part.Item1} {part.Item2} is off the card's centre {card.Centre.X}"));
        Assert.True(block[2].Item2.Bottom - block[3].Item2.Top >= LineGap, $"the two lines are cramped: {block[2].Item2} over {block[3].Item2}");
        Assert.True(block[1].Item2.Bottom - block[2].Item2.Top >= LineGap, $"the target line is cramped under the number: {block[1].Item2} over {block[2].Item2}");

        var shown = Shown(pass, "Card/Slot1", "Card/Slot2", "Card/Slot3", "Card/Cup", "Card/Coin", "Card/EarnedCaption", "Card/EarnedCoins",
            "Card/Why", "Card/Banked", "Card/Home", "Card/playAgainButton");
        Assert.Empty(Layout.Overlapping(shown));
        Assert.All(shown, s => Assert.True(card.Holds(s.Box), $"{s.Name} {s.Box} runs off the card {card}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fail_card_keeps_its_two_lines_apart_and_on_the_card(bool outOfPatience)
    {
        var game = new CounterGame().ToLevelList();
        game.Screen.Levels[0].Coins_Target = outOfPatience ? 5 : 40;
        if (outOfPatience) game.WithPatience(8);
        game.ChooseLevel(0, Bill25);
        if (outOfPatience) game.Host.RunUntil(() => game.Screen.levelFail.ActiveSelf, 30, "the customer to give up");
        else game.PlayVisit();
        game.Host.RunSeconds(1);
        var fail = game.Screen.levelFail;
        Assert.True(fail.ActiveSelf);
        var card = Layout.Of(fail, "Card");

        var shown = Shown(fail, "Card/Heading", "Card/Body", "Card/Earned", "Card/Retry", "Card/Home");
        Assert.Empty(Layout.Overlapping(shown));
        Assert.All(shown, s => Assert.True(card.Holds(s.Box), $"{s.Name} {s.Box} runs off the card {card}"));
        Assert.True(shown[1].Box.Bottom - shown[2].Box.Top >= LineGap, $"the two lines are cramped: {shown[1].Box} over {shown[2].Box}");
        Assert.All(shown.Take(3), s => Assert.Equal(card.Centre.X, s.Box.Centre.X, 1));
    }

    static List<(string Name, CanvasBox Box)> Shown(SceneObject dialog, params string[] paths) =>
        [.. paths.Select(p => (p, Layout.Of(dialog, p)))];
}
