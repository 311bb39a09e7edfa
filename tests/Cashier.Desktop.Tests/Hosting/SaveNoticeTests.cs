using Cashier.Desktop.Hosting;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Hosting;

public sealed class SaveNoticeTests : IDisposable
{
    const float Frame = 1f / 60f;

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    static void Run(SaveNotice notice, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) notice.Update(Frame);
    }

    [Fact]
    public void A_failing_save_is_shown_while_it_fails_retried_and_told_once_when_it_works_again()
    {
        using var store = new FileProgressStore(_folder.File("progress.json"));
        var notice = new SaveNotice(store);
        Run(notice, 1f);
        Assert.Null(notice.Shown);

        var tries = 0;
        store.BeforeReplace = () =>
        {
            tries++;
            throw new IOException("No space left on device");
        };
        store.SetInt("TotalCoins", 5);
        store.Flush();
        Run(notice, 1f);
        Assert.Same(SaveNotice.Failing, notice.Shown);
        Assert.Equal(1f, notice.Alpha);
        Assert.False(notice.Compact);

        Run(notice, SaveNotice.RetrySeconds * 2);
        Assert.True(tries >= 3, $"tried {tries} times");
        Assert.Same(SaveNotice.Failing, notice.Shown);

        // The disk has room again: the next retry lands without the game saving anything new.
        store.BeforeReplace = null;
        Run(notice, SaveNotice.RetrySeconds);
        Assert.Same(SaveNotice.Recovered, notice.Shown);
        Assert.Equal(SaveStatus.Saving, store.Status);
        using (var saved = new FileProgressStore(store.Path)) Assert.Equal(5, saved.GetInt("TotalCoins"));

        Run(notice, SaveNotice.RecoveredSeconds);
        Assert.Null(notice.Shown);
    }

    public static TheoryData<string> Refusals => ["a folder at the path", "another copy of the game is playing"];

    [Theory, MemberData(nameof(Refusals))]
    public void A_game_that_does_not_save_says_so_for_as_long_as_it_runs(string attack)
    {
        var path = _folder.File("progress.json");
        using var held = Attacks.Arrange(attack, path);
        using var store = new FileProgressStore(path);
        var notice = new SaveNotice(store);

        Run(notice, SaveNotice.FullSeconds - 1f);
        Assert.False(notice.Compact);
        Run(notice, 60f);

        // Read by now: one short line, as opaque as ever.
        Assert.True(notice.Compact);
        Assert.Same(attack == "a folder at the path" ? SaveNotice.CannotOpen : SaveNotice.AnotherCopy, notice.Shown);
        Assert.Equal(1f, notice.Alpha);
    }
}
