/*
 * Pins down which addresses DesktopPlatform accepts. IsWebAddress judges the text alone, while
 * IsShippedPage gets a file URL plus the game folder and is tried against real files in a
 * temporary tree. The last test goes through an instance, where a refused address leaves a warning
 * in the log and Quit runs the OnQuit callback.
 */
using Cashier.Desktop.Hosting;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Hosting;

public class DesktopPlatformTests
{
    [Theory]
    [InlineData("https://example.com/rate", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string url, bool opened) =>
        Assert.Equal(opened, DesktopPlatform.IsWebAddress(url));

    [Theory]
    [InlineData("pages/privacy.html", true)]
    [InlineData("pages/notes.txt", false)]
    [InlineData("pages/missing.html", false)]
    [InlineData("../outside.html", false)]
    public void Pages_shipped_in_the_game_folder_are_opened_and_nothing_else_on_disk(string relative, bool opened)
    {
        var root = Directory.CreateTempSubdirectory("cashier-pages");
        var game = Directory.CreateDirectory(Path.Combine(root.FullName, "game"));
        Directory.CreateDirectory(Path.Combine(game.FullName, "pages"));
        File.WriteAllText(Path.Combine(game.FullName, "pages", "privacy.html"), "<p>privacy</p>");
        // Written for real, so its refusal comes from its type and not from its absence;
        // missing.html covers absence.
        File.WriteAllText(Path.Combine(game.FullName, "pages", "notes.txt"), "notes");
        File.WriteAllText(Path.Combine(root.FullName, "outside.html"), "<p>outside</p>");
        try
        {
            // GetFullPath folds the ".." before the URL is made, so "../outside.html" becomes
            // outside.html in the root: an existing HTML page that only its place rules out.
            var url = new Uri(Path.GetFullPath(Path.Combine(game.FullName, relative))).AbsoluteUri;
            Assert.Equal(opened, DesktopPlatform.IsShippedPage(url, game.FullName));
        }
        finally { root.Delete(recursive: true); }
    }

    [Fact]
    public void Refusing_an_address_is_logged_and_quit_goes_to_the_window()
    {
        var log = new Log();
        var quits = 0;
        var platform = new DesktopPlatform(log) { OnQuit = () => quits++ };

        platform.OpenUrl("file:///etc/passwd");
        platform.Quit();

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("file:///etc/passwd"));
        Assert.Equal(1, quits);
        Assert.False(platform.IsPhone);
    }
}
