/*
 * Checks DataFolder.Resolve with the environment lookup and base folders passed in, so both
 * platform branches run on any machine; on Linux a null, empty or relative XDG_DATA_HOME falls
 * back to .local/share under the home folder.
 */
using Cashier.Desktop.Storage;

namespace Cashier.Desktop.Tests.Storage;

public class DataFolderTests
{
    [Theory]
    [InlineData(true, "/data/xdg", "/data/xdg/cashier")]
    [InlineData(true, null, "/home/ann/.local/share/cashier")]
    [InlineData(true, "", "/home/ann/.local/share/cashier")]
    [InlineData(true, "relative/dir", "/home/ann/.local/share/cashier")]
    [InlineData(false, "/data/xdg", "/appdata/Cashier")]
    public void Chooses_the_platform_data_folder(bool isLinux, string? xdg, string expected)
    {
        var folder = DataFolder.Resolve(isLinux, name => name == "XDG_DATA_HOME" ? xdg : null, "/home/ann", "/appdata");
        Assert.Equal(expected, folder);
    }
}
