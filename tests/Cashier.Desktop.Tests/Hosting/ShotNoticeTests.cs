/*
 * Hands ShotNotice a saved path or a failure and moves its clock by hand to check wording, fade
 * and end.
 */
using Cashier.Desktop.Hosting;

namespace Cashier.Desktop.Tests.Hosting;

/// <summary>After F12 the player reads, for a moment, which picture was saved and where, or why none was.</summary>
public sealed class ShotNoticeTests
{
    [Theory]
    [InlineData(true, "Saved cashier-007.png", "In /home/ann/.local/share/cashier/screenshots")]
    [InlineData(false, "Could not save the picture", "No space left on device")]
    public void The_notice_says_what_came_of_the_key_then_goes(bool saved, string title, string body)
    {
        var notice = new ShotNotice();
        if (saved) notice.Saved("/home/ann/.local/share/cashier/screenshots/cashier-007.png");
        else notice.Failed("No space left on device");

        // One whole fade-in, after which the notice must be fully opaque.
        notice.Update(SaveNotice.FadeSeconds);
        Assert.Equal((title, body, !saved), (notice.Shown!.Title, notice.Shown.Body, notice.Shown.Warning));
        Assert.Equal(1f, notice.Alpha);

        // The two updates add up to ShownSeconds, the moment by which the notice must be gone.
        notice.Update(ShotNotice.ShownSeconds - SaveNotice.FadeSeconds);
        Assert.Null(notice.Shown);
    }
}
