/*
 * Checks the title screen by tapping its objects in a headless run of the real scenes and reading
 * back what changed. A test builds its own FrontGame, which returns once the title is up, then
 * taps by path and steps time by frames or seconds. Results are read from the menu stack, the
 * store and the fake platform, whose OpenedUrls lists the pages asked for. Waits are bracketed:
 * one check just before the expected moment and one just after.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Packing;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

public class MainMenuTests : GameTest
{
    const GameState Menu = GameState.MainMenuScene;

    /// <summary>
    /// The push falls between 1.9 s and 2.1 s after the tap. The title's state stays at the bottom
    /// of the stack, but its live copy is gone once the mode screen is up, so Shown gives null for
    /// it.
    /// </summary>
    [Fact]
    public void Play_shows_the_loading_overlay_then_the_mode_screen_about_two_seconds_later()
    {
        var game = new FrontGame();
        var menu = game.Shown<MainMenuScene>(Menu)!;

        game.Tap(Menu, "Play");

        Assert.True(menu.firstloading.ActiveSelf);
        Assert.False(menu.MM_Particle.ActiveSelf);
        game.Host.RunSeconds(1.9f);
        Assert.Equal(Menu, game.Top);
        game.Host.RunSeconds(0.2f);
        Assert.Equal([Menu, GameState.GameModeScene], game.Stack);
        Assert.Null(game.Shown<MainMenuScene>(Menu));
    }

    /// <summary>
    /// The counters are static, so they are seeded with non-zero values inside the new world.
    /// Finding zeros afterwards then proves that bringing up the title cleared them.
    /// </summary>
    [Fact]
    public void The_title_screen_starts_a_new_run_of_the_level_counters_and_the_menu_music()
    {
        var game = new FrontGame(inNewWorld: () => (GameCustomer, CustomerProperties.counter, PackingScene.counter) = (1, 3, 2));

        Assert.Equal((0, 0, 0), (GameCustomer, CustomerProperties.counter, PackingScene.counter));
        Assert.Contains(game.Host.Audio.Events, e => e.StartsWith("play Music/", StringComparison.Ordinal));
    }

    [Fact]
    public void The_mascot_blinks_open_for_one_point_two_seconds_and_shut_for_point_four_and_holds_while_paused()
    {
        var game = new FrontGame();
        var eyes = game.Shown<MainMenuScene>(Menu)!.eyeBlink;
        // Measuring starts on the frame the eyes go shut, so that the first count covers a whole
        // shut phase and not the rest of one.
        game.Host.RunUntil(() => !eyes.ActiveSelf, 2, "eyes shut");

        var shut = Measure(game, () => !eyes.ActiveSelf);
        var open = Measure(game, () => eyes.ActiveSelf);
        // Measure has just stopped on shut eyes. A blink that ignored the pause would be 3 - 1.6 =
        // 1.4 s into its next cycle after three seconds, inside the open phase, and the last check
        // would fail.
        game.World.TimeScale = 0f;
        var before = eyes.ActiveSelf;
        game.Host.RunSeconds(3);

        // The slack of 0.02 s is a little over one frame at 60 frames a second: 0.4 s is 24 frames
        // and 1.2 s is 72.
        Assert.InRange(shut, 0.38f, 0.42f);
        Assert.InRange(open, 1.18f, 1.22f);
        Assert.Equal(before, eyes.ActiveSelf);
    }

    /// <summary>
    /// Counts frames until the condition turns false and converts them to seconds. It gives 0 if
    /// the condition is false at the start, and the loop has no time limit, so pass only a state
    /// that ends by itself.
    /// </summary>
    static float Measure(FrontGame game, Func<bool> holds)
    {
        var frames = 0;
        while (holds()) { game.Host.Frame(); frames++; }
        return frames * HeadlessHost.FrameSeconds;
    }

    /// <summary>
    /// The rating is readable from the store at once, while the flush count stays where it was
    /// before the tap.
    /// </summary>
    [Fact]
    public void Rate_us_records_the_rating_without_a_flush_and_opens_the_store_page()
    {
        var game = new FrontGame();
        var flushes = game.Host.Store.FlushCount;

        game.Tap(Menu, "Links/Rate");

        Assert.Equal(1, game.Host.Store.GetInt(ProgressKeys.RateUs));
        Assert.Equal(flushes, game.Host.Store.FlushCount);
        Assert.Equal([WebAddresses.GameStorePage], game.Host.Platform.OpenedUrls);
    }

    [Theory]
    [InlineData("Links/MoreGames")]
    [InlineData("PrivacyPage/Card/Browser")]
    public void Each_link_opens_its_page_from_the_game_s_own_table(string link)
    {
        var game = new FrontGame();
        // The browser button sits on the privacy page, so that page has to be opened first.
        if (link.StartsWith("PrivacyPage", StringComparison.Ordinal)) game.Tap(Menu, "Links/Privacy");

        game.Tap(Menu, link);

        var opened = Assert.Single(game.Host.Platform.OpenedUrls);
        Assert.Contains(opened, WebAddresses.All);
    }

    [Fact]
    public void The_privacy_policy_is_read_in_the_game_and_its_browser_button_opens_the_shipped_page()
    {
        var game = new FrontGame();
        var page = game.Find(Menu, "PrivacyPage");

        game.Tap(Menu, "Links/Privacy");

        Assert.True(page.ActiveSelf);
        Assert.Empty(game.Host.Platform.OpenedUrls);
        // The card breaks its text into lines, so line breaks become spaces before comparing. The
        // labels are joined in child order, which makes the order of the paragraphs part of the
        // check.
        var shown = string.Join(' ', page.FindChild("Card")!.Children.Where(c => c.Name.StartsWith("Paragraph", StringComparison.Ordinal))
            .Select(c => c.GetComponent<Label>()!.Text.Replace('\n', ' ')));
        Assert.Equal(string.Join(' ', PrivacyText.Paragraphs), shown);
        game.Tap(Menu, "PrivacyPage/Card/Browser");
        Assert.Equal([WebAddresses.PrivacyPolicy], game.Host.Platform.OpenedUrls);
        game.Tap(Menu, "PrivacyPage/Card/Close");
        Assert.False(page.ActiveSelf);
        game.Tap(Menu, "Play");
    }

    [Fact]
    public void The_privacy_page_shipped_beside_the_game_says_what_the_game_shows()
    {
        var html = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "pages", "privacy.html"));
        // Tags go first and white space second, because removing a tag can leave two gaps side by
        // side: "a <b> c" becomes "a  c" and then "a c". Entities are not decoded, so the page
        // must spell its characters as PrivacyText does.
        var text = System.Text.RegularExpressions.Regex.Replace(System.Text.RegularExpressions.Regex.Replace(html, "<[^>]+>", ""), @"\s+", " ");

        Assert.All(PrivacyText.Paragraphs, p => Assert.Contains(p, text));
    }

    /// <summary>
    /// Each row is a series of taps, of which the last asks for a page.
    /// </summary>
    public static TheoryData<string[]> PageButtons => new()
    {
        { ["Links/Rate"] },
        { ["Links/MoreGames"] },
        { ["Links/Privacy", "PrivacyPage/Card/Browser"] },
    };

    [Theory, MemberData(nameof(PageButtons))]
    public void A_page_that_cannot_be_opened_is_said_on_screen_with_its_address_and_OK_goes_back(string[] taps)
    {
        var game = new FrontGame();
        game.Host.Platform.NoBrowser = true;
        // The notice is looked up in the world, not under the title's screen. Its Panel is what
        // gets shown and hidden.
        var notice = game.World.Find("PageNotice")!.FindChild("Panel")!;
        Assert.False(notice.ActiveSelf);

        foreach (var tap in taps) game.Tap(Menu, tap);

        Assert.True(notice.ActiveSelf);
        // OpenedUrls records the request even though the browser refused it, so the notice can be
        // compared with the address that was asked for. Only the path part is shown.
        var address = new Uri(Assert.Single(game.Host.Platform.OpenedUrls)).LocalPath;
        Assert.Equal(address, notice.FindPath("Card/Address")!.GetComponent<Label>()!.Text);
        Assert.EndsWith(".html", address);
        // Over the title: the notice takes the tap, not the button under it.
        Assert.Same(notice.FindChild("Dimmer"), game.World.Input.HitTest(HeadlessHost.CentreOf(game.Find(Menu, "Play")))?.Owner);
        game.Host.Tap(notice.FindPath("Card/OK")!);
        Assert.False(notice.ActiveSelf);
    }

    [Theory]
    [InlineData("the Exit button", "No", false)]
    [InlineData("the Exit button", "Yes", true)]
    [InlineData("the back key", "No", false)]
    [InlineData("the back key", "Yes", true)]
    public void The_title_s_Exit_button_and_its_back_key_ask_the_one_same_question_before_quitting(string way, string answer, bool quits)
    {
        var game = new FrontGame();

        if (way == "the back key") game.Host.Back();
        else game.Tap(Menu, "Links/Exit");
        // The second gives the question time to come up, since a push does not happen on the tap
        // itself.
        game.Host.RunSeconds(1f);
        Assert.Equal([Menu, GameState.ExitPanel], game.Stack);
        Assert.False(game.Host.Platform.QuitRequested);
        game.Tap(GameState.ExitPanel, "ExitPopUp/" + answer);
        game.Host.Frame();

        Assert.Equal(quits, game.Host.Platform.QuitRequested);
        if (!quits) Assert.Equal([Menu], game.Stack);
    }

    [Fact]
    public void The_cross_promotion_picture_comes_and_goes_and_opens_its_page_when_tapped()
    {
        var game = new FrontGame();
        var promo = game.Find(Menu, "CrossPromo");
        var picture = promo.GetComponent<TextureWidget>()!;
        var controller = promo.GetComponent<MoreFunController>()!;

        game.Host.RunUntil(() => picture.Alpha == 1f, controller.start_time + 1, "the picture shows");
        // The tap comes about 0.1 s before end_time has run out, counted from the picture being
        // fully shown. The 0.2 s after it carry the clock past that end, where the picture must be
        // gone.
        game.Host.RunSeconds(controller.end_time - 0.1f);
        Assert.Equal(1f, picture.Alpha);
        game.Host.Tap(promo);
        game.Host.RunSeconds(0.2f);

        Assert.Equal(0f, picture.Alpha);
        Assert.Equal([WebAddresses.CrossPromotion], game.Host.Platform.OpenedUrls);
    }

    /// <summary>
    /// Taps the same point twice, before the picture first shows and after it has gone, so both
    /// invisible spells are covered.
    /// </summary>
    [Fact]
    public void The_cross_promotion_picture_takes_no_tap_while_it_is_invisible()
    {
        var game = new FrontGame();
        var promo = game.Find(Menu, "CrossPromo");
        var picture = promo.GetComponent<TextureWidget>()!;

        game.Host.TapAt(HeadlessHost.CentreOf(promo));
        game.Host.RunUntil(() => picture.Alpha == 1f, 5, "the picture shows");
        game.Host.RunUntil(() => picture.Alpha == 0f, 5, "the picture goes");
        game.Host.TapAt(HeadlessHost.CentreOf(promo));

        Assert.Empty(game.Host.Platform.OpenedUrls);
    }

    [Fact]
    public void A_page_address_from_outside_the_table_is_never_opened()
    {
        var game = new FrontGame();
        var controller = game.Find(Menu, "CrossPromo").GetComponent<MoreFunController>()!;
        controller.url = "https://example.com/not-ours";
        var picture = controller.Owner.GetComponent<TextureWidget>()!;
        // An invisible picture takes no tap, so without this wait the test would pass whatever the
        // address was.
        game.Host.RunUntil(() => picture.Alpha == 1f, controller.start_time + 1, "the picture shows");

        game.Host.Tap(controller.Owner);

        Assert.Empty(game.Host.Platform.OpenedUrls);
    }
}
