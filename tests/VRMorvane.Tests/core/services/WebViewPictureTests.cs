/*
 * Plays the web view scene through the game harness, pressing its buttons as a player would, and
 * checks the pages they open. Waits come first at each stage, for the scene, then the managers,
 * then the page load, because each check reads objects that the stage before it creates. The
 * checks on live objects run inside game.Run.
 */
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.WebView;
using VRMorvane.UI;
using VRMorvane.UI.Utility;

namespace VRMorvane.Tests.Core.Services;

public sealed class WebViewPictureTests
{
    [Fact]
    public void The_shipped_help_page_shows_inside_the_frame_and_leaves_the_back_button_free()
    {
        using var game = new GameHarness(WebViewLayout.SceneName);
        game.Until(() => World.ActiveScene.Name == WebViewLayout.SceneName, 5, "The web view scene");
        game.Until(() => VRMorvane.Core.Conductor.Instance?.IsInitialized == true, 5, "The managers");

        game.Tap("HelpButton");
        // Looked up anew on each call, inactive objects included, so it still finds the view after
        // BackButton has hidden it.
        PlatformWebView View() => World.Find<WebViewObj>(includeInactive: true)!.m_PlatformWebView!;
        game.Until(() => !View().IsLoading, 5, "The help page");
        game.Frames();
        game.Run(() =>
        {
            var view = View();
            Assert.Equal(WebPageBlockKind.Title, view.Blocks[0].Kind);
            Assert.Equal("ヘルプ・よくある質問", view.Blocks[0].Text);
            Assert.Contains(view.Blocks, block => block.Kind == WebPageBlockKind.ListItem && block.Marker == "1.");
            // The four strict comparisons require a gap on each side; a page that touches its
            // frame fails too.
            var (frame, page) = (World.Find("Frame")!.RectTransform.ScreenRect, view.ScreenRect);
            Assert.True(
                frame.X < page.X && frame.Y < page.Y && page.Right < frame.Right && page.Top < frame.Top,
                $"The page at {page} leaves its frame at {frame}."
            );
        });
        game.Picture("web-view");

        game.Tap("BackButton");
        Assert.False(game.Run(() => View().Visible || World.Find<WebViewPopUp>() is not null));

        foreach (var page in new[] { "TermsButton", "PrivacyButton" })
        {
            game.Tap(page);
            game.Until(() => !View().IsLoading, 5, page);
            Assert.True(game.Run(() => View().Blocks.Count > 10));
            game.Tap("BackButton");
        }
    }
}
