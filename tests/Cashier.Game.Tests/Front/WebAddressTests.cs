/*
 * Checks that the game's web addresses lead only to pages shipped beside it, and that the privacy
 * page states where progress is kept.
 */
using Cashier.Game.Content;

namespace Cashier.Game.Tests.Front;

public class WebAddressTests
{
    [Fact]
    public void Every_address_opens_a_page_shipped_in_the_game_s_folder()
    {
        Assert.All(WebAddresses.All, url =>
        {
            var uri = new Uri(url);
            Assert.True(uri.IsFile, url);
            Assert.True(File.Exists(uri.LocalPath), url);
            // Existence alone would also accept a file elsewhere on the disk, so the path must lie
            // under the program's folder.
            Assert.StartsWith(AppContext.BaseDirectory, uri.LocalPath, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void The_privacy_policy_says_what_the_game_keeps_and_where()
    {
        var page = File.ReadAllText(new Uri(WebAddresses.PrivacyPolicy).LocalPath);

        Assert.Contains("progress.json", page, StringComparison.Ordinal);
        Assert.Contains("only on this computer", page, StringComparison.Ordinal);
    }

    /// <summary>
    /// A local file address is refused too, so the scheme alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/")]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void Only_the_table_s_own_addresses_count_as_the_game_s(string url) => Assert.False(WebAddresses.IsOurs(url));
}
