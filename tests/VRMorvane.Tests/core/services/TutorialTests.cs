/*
 * Checks the tutorial manager and its window on the real manager registry, with every page picture
 * supplied by the held asset source. Opening a type loads its pictures, shows the window and marks
 * the type as read in the preference store; closing fades the window out and gives the pictures
 * back. The tests follow the count of held pictures as well as the visible state, so a leak on
 * closing or on a failed opening is caught. Both ways to open are used: one skips a type already
 * read, the other shows it regardless.
 */
using VRMorvane.Serverless;
using VRMorvane.Tutorial;

namespace VRMorvane.Tests.Core.Services;

public sealed class TutorialTests
{
    /// <summary>
    /// Makes each page of each type load at once. A test that needs a pending or failing page
    /// removes its key afterwards.
    /// </summary>
    private static ServicesFixture WithPictures()
    {
        var services = new ServicesFixture();
        foreach (var (type, titles) in TutorialPages.Titles)
        {
            for (var page = 1; page <= titles.Length; page++)
                services.Assets.Ready[TutorialPages.Key(type, page)] = () =>
                    new Texture(SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(402, 400)));
        }
        return services;
    }

    [Fact]
    public void Every_type_has_pages_and_a_type_counts_as_read_as_soon_as_its_window_opens()
    {
        using var services = WithPictures();
        var tutorials = services.Manager<TutorialManager>();
        // Guards against a type being added to the enum without a set of pages.
        Assert.All(
            Enum.GetValues<TutorialType>(),
            type => Assert.Contains(TutorialPages.Titles, set => set.Type == type)
        );

        var open = tutorials.Open(TutorialType.Fashion);
        // With all pictures ready the opening needs no frame, and the type counts as read before
        // the window is closed.
        Assert.True(open.IsCompletedSuccessfully);
        Assert.True(tutorials.Window!.Object.Active);
        Assert.True(tutorials.IsReadTutorialType(TutorialType.Fashion));
        Assert.Contains(
            "8",
            GameLoop.Current.Require<PreferenceStore>().GetString(LocalDB.LocalDBKeyTutorial_Read, "")
        );

        tutorials.Window.Close();
        // The window hides and gives back its pictures only after its closing fade, so time has to
        // pass first.
        services.Test.Seconds(1);
        Assert.False(tutorials.Window.Object.Active);
        Assert.Equal(0, services.Assets.HeldCount);
        // The picture given back is no longer set, so the next opening's first fade does not draw it.
        Assert.Null(tutorials.Window.contentsImage!.Sprite);
        // The type is already read, so this completes and leaves the window hidden. OpenWindow
        // below does not look at the read mark.
        services.Test.Finish(tutorials.Open(TutorialType.Fashion));
        Assert.False(tutorials.Window.Object.Active);
        services.Test.Finish(tutorials.OpenWindow(TutorialType.Fashion));
        Assert.True(tutorials.Window.Object.Active);
    }

    [Fact]
    public void Page_buttons_follow_the_page_and_a_one_page_set_shows_only_its_close_button()
    {
        using var services = WithPictures();
        var tutorials = services.Manager<TutorialManager>();
        services.Test.Finish(tutorials.OpenWindow(TutorialType.Home));
        var window = tutorials.Window!;
        // Lists the visible buttons in the fixed order of the array. Activity in the hierarchy is
        // used, so a button under a hidden parent does not count.
        string Shown() =>
            string.Join(
                " ",
                new[] { window.leftArrorButton, window.rightArrorButton, window.nextButton, window.closeButton }
                    .Where(button => button!.Object.ActiveInHierarchy)
                    .Select(button => button!.Object.Name)
            );

        // The first of three pages has nothing to its left, and the close button stays hidden
        // until the last page.
        Assert.Equal("RightArrow NextButton", Shown());
        Assert.Equal(3, window.PageDots.Count);
        window.nextButton!.OnClick.Invoke();
        Assert.Equal("LeftArrow RightArrow NextButton", Shown());
        window.OnClickArrorButton(TutorialWindow.ArrorButtonType.Right);
        Assert.Equal("LeftArrow CloseButton", Shown());
        services.Test.Seconds(1.2);
        // A 402 by 400 picture is scaled up to fill the box's width.
        Assert.Equal(804, window.contentsImage!.Rect.SizeDelta.X, 1);
        Assert.Equal(800, window.contentsImage.Rect.SizeDelta.Y, 1);
        Assert.Equal("下のメニュー", window.titleText!.Text);

        window.closeButton!.OnClick.Invoke();
        services.Test.Seconds(1);
        services.Test.Finish(tutorials.OpenWindow(TutorialType.Talk));
        Assert.Equal("CloseButton", Shown());
        Assert.False(window.pageDotParent!.Object.Active);
        // Three loads for three pages: turning pages loaded nothing again.
        Assert.Equal(3, services.Assets.Loads.Count(key => key.StartsWith("tutorial/Home/")));
    }

    [Fact]
    public void A_picture_that_does_not_load_fails_the_opening_shows_nothing_and_marks_nothing_read()
    {
        using var services = WithPictures();
        // Without its ready entry, page 2 stays pending until the test finishes it with null.
        services.Assets.Ready.Remove(TutorialPages.Key(TutorialType.VR, 2));
        var tutorials = services.Manager<TutorialManager>();

        var open = tutorials.Open(TutorialType.VR);
        services.Assets.Finish(TutorialPages.Key(TutorialType.VR, 2), null);

        Assert.Throws<AssetException>(() => services.Test.Finish(open));
        Assert.False(tutorials.Window!.Object.Active);
        Assert.False(tutorials.IsReadTutorialType(TutorialType.VR));
        // The pages that did load must be given back too when one of the set fails.
        Assert.Equal(0, services.Assets.HeldCount);
    }
}
