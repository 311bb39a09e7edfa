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
