/*
 * Plays a counter level through to its pass card and checks when the rate question appears, that
 * leaving early keeps it owed, and what its Rate button does. PassedThirdLevel does the shared
 * play and returns with the card up but the question not yet awaited.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Tests.Checkout;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Front;

/// <summary>The rate question on the real counter's pass card: only once the card has been seen.</summary>
public sealed class RateQuestionTests : GameTest
{
    static CounterGame PassedThirdLevel()
    {
        var game = CounterGame.AtThePayment(25f);
        // The count is static and is set before the level is passed: 2 plus this pass makes the 3
        // at which the question is due.
        GameManager.rateUsCount = 2;
        game.PayIntoDrawer();
        game.Pack();
        game.HandOverReceipt();
        game.Host.RunUntil(() => game.Screen.levelPass.ActiveInHierarchy, 15, "the pass card");
        return game;
    }

    [Fact]
    public void The_question_waits_until_the_stars_and_cup_have_landed_and_the_card_has_been_read()
    {
        var game = PassedThirdLevel();
        var cup = game.Screen.levelPass.FindPath("Card/Cup")!;

        game.Host.RunUntil(() => cup.ActiveSelf, 5, "the cup");
        // Time is counted from the cup. Each frame up to 0.2 s before the due moment must show no
        // question, and the 0.4 s that follow end 0.2 s after it.
        for (var t = 0f; t < CustomerManager.RateAfterCardSeconds - 0.2f; t += HeadlessHost.FrameSeconds)
        {
            game.Host.Frame();
            Assert.False(game.Screen.RateUs.ActiveSelf, $"asked {t:0.00} s after the cup");
        }
        game.Host.RunSeconds(0.4f);
        Assert.True(game.Screen.RateUs.ActiveSelf);
    }

    [Fact]
    public void A_player_who_leaves_the_card_before_the_question_is_asked_on_the_next_pass()
    {
        var game = PassedThirdLevel();

        game.Host.Tap(game.Screen.levelPass.FindPath("Card/playAgainButton")!);
        game.Host.RunSeconds(8f);

        Assert.False(game.Screen.RateUs.ActiveInHierarchy);
        // A count still at 3 or more is what lets the next pass ask again.
        Assert.True(GameManager.rateUsCount >= 3, "the question is still owed");
    }

    [Fact]
    public void Rate_now_opens_the_game_s_page()
    {
        var game = PassedThirdLevel();
        game.Host.RunUntil(() => game.Screen.RateUs.ActiveInHierarchy, 15, "the rate question");

        game.Host.Tap(Tests.EndToEnd.Shopper.FindNamed(game.Screen.RateUs, "Rate"));

        Assert.Contains(Content.WebAddresses.GameStorePage, game.Host.Platform.OpenedUrls);
        Assert.Equal(1, game.Host.Store.GetInt(ProgressKeys.RateUs));
    }
}
