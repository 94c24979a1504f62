/*
 * Checks that ContentStore refuses paths leading out of its root, and that a failed read names the
 * asset asked for.
 */
namespace Demongate.Tests.Engine;

public class ContentStoreTests
{
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("Maps/../../secret.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void Paths_that_leave_the_content_folder_are_refused(string path)
    {
        var store = new ContentStore(Path.Combine(Path.GetTempPath(), "content-root"));
        // Resolve answers a refused path with null, while ReadText throws as it does for a missing
        // file.
        Assert.Null(store.Resolve(path));
        Assert.Throws<FileNotFoundException>(() => store.ReadText(path));
    }

    [Fact]
    public void A_missing_asset_names_itself()
    {
        var store = new ContentStore(Path.GetTempPath());
        var e = Assert.Throws<FileNotFoundException>(() => store.ReadText("Maps/level_999.tmx"));
        Assert.Contains("Maps/level_999.tmx", e.Message);
    }
}
