/*
 * Checks which addresses Browser.Open lets through and in what form. A Browser built on a list's
 * Add stands in for the system browser, so the tests see what would be opened and no window
 * appears. It must be provided to the loop before Open is called.
 */
namespace VRMorvane.Platform.Tests.Hosting;

public sealed class BrowserTests
{
    [Theory]
    [InlineData("https://example.org/a b", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/relative/page", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_browser(string url, bool opened)
    {
        using var test = new TestLoop();
        var handed = new List<string>();
        test.Loop.Provide(new Browser(handed.Add));

        Assert.Equal(opened, Browser.Open(url));
        // The return value alone could be wrong, so the list shows whether the address was really
        // handed on.
        Assert.Equal(opened ? 1 : 0, handed.Count);
    }

    [Fact]
    public void Without_a_window_host_an_address_is_only_logged()
    {
        using var test = new TestLoop();
        var lines = new List<string>();
        test.Loop.Logged += entry => lines.Add(entry.Message);

        Assert.False(Browser.Open("https://example.org/"));
        Assert.Contains("Open https://example.org/", lines);
    }

    [Fact]
    public void A_page_the_game_serves_itself_opens_as_its_shipped_file()
    {
        using var test = new TestLoop();
        var folder = Directory.CreateTempSubdirectory("vrmorvane-pages-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "web", "terms"));
            var page = Path.Combine(folder.FullName, "web", "terms", "index.html");
            File.WriteAllText(page, "<p>利用規約</p>");
            var web = test.Loop.Provide(new WebClient());
            // Maps the site's root to the folder, so /web/terms/ leads to web/terms/index.html
            // there.
            web.Serve(new Uri("https://content.test/"), folder.FullName);
            var handed = new List<string>();
            test.Loop.Provide(new Browser(handed.Add));

            Assert.True(Browser.Open("https://content.test/web/terms/"));
            // A file address is handed over here, though one passed to Open directly is refused.
            Assert.Equal([new Uri(page).AbsoluteUri], handed);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
