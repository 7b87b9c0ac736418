using VRMorvane.Platform.Tests;
using VRMorvane.Scenes.Main.Portal;
using static VRMorvane.Scenes.Main.Portal.PortalWindow;

namespace VRMorvane.Tests.Main.Portal;

public sealed class PortalWindowTests
{
    private sealed class Portal : IDisposable
    {
        public readonly TestLoop Test = new();
        public readonly PortalWindow Window;

        public Portal()
        {
            Window = PortalWindowLayout.Build().Place().Require<PortalWindow>();
            Test.Seconds(0.5);
        }

        public PortalHeader Header => Window.m_Header;

        public PortalContents[] Shown =>
            [.. Window.m_Page.Where(static p => p.Object.ActiveInHierarchy).Select(static p => p.m_ContentsType)];

        public Vector3 MarkerAt => Header.m_BtnBG.Transform.LocalPosition;

        public Vector3 ButtonAt(PortalContents page) => Header.m_BtnList[(int)page].Transform.LocalPosition;

        public void Dispose() => Test.Dispose();
    }

    [Fact]
    public void The_window_hides_on_its_first_frame_and_opens_pages_with_and_without_fades()
    {
        using var portal = new Portal();
        var window = portal.Window;
        Assert.False(window.Object.Active);
        Assert.Equal(PortalContents.TopMenu, window.NowPage?.m_ContentsType);

        // From the top page: a page change, with the button chosen at once as nothing was chosen before.
        window.Open(PortalContents.News, 2);
        Assert.Equal(2, window._currentBfid);
        Assert.Equal(0, portal.Header.SelectedPos);
        Assert.Equal(portal.ButtonAt(PortalContents.News), portal.MarkerAt);
        portal.Test.Seconds(1);
        Assert.Equal([PortalContents.News], portal.Shown);

        // The same page, or one outside the header, changes nothing.
        foreach (var pos in (int[])[0, 7, -1])
        {
            portal.Header.SelectPos(pos);
            Assert.False(window.IsPageSwitching);
        }

        // Another page: the marker slides, and nothing counts as chosen until it arrives.
        portal.Header.SelectPos((int)PortalContents.Gift);
        Assert.True(portal.Header.IsMoving);
        Assert.Equal(-1, portal.Header.SelectedPos);
        portal.Test.Seconds(1);
        Assert.Equal(1, portal.Header.SelectedPos);
        Assert.Equal(portal.ButtonAt(PortalContents.Gift), portal.MarkerAt);
        Assert.Equal([PortalContents.Gift], portal.Shown);

        // A second close while the first pops the window out is dropped; the window ends hidden with nothing chosen.
        window.Close();
        window.Close();
        portal.Test.Seconds(1.5);
        Assert.False(window.Object.Active);
        Assert.Null(window.NowPage);
        Assert.Equal(-1, portal.Header.SelectedPos);
        Assert.Empty(portal.Shown);

        // Opened again, the page comes at once with no fade and its button is chosen at once.
        window.m_PortalPgCvsGrp.Alpha = 1;
        window.Open(PortalContents.News, 3);
        Assert.Equal([PortalContents.News], portal.Shown);
        Assert.Equal(0, portal.Header.SelectedPos);
        Assert.False(portal.Header.IsMoving);
        portal.Test.Frames(2);
        Assert.Equal(1, window.m_PortalPgCvsGrp.Alpha);
        portal.Test.Seconds(1);

        // With no page shown, a close hides the window at once.
        window.Close();
        portal.Test.Seconds(1.5);
        window.Object.Active = true;
        window.Close();
        Assert.False(window.Object.Active);
    }

    [Fact]
    public void A_choice_while_the_top_page_closes_is_dropped_and_the_page_shown_before_the_top_can_be_chosen_again()
    {
        using var portal = new Portal();
        var window = portal.Window;
        window.Open(PortalContents.TopMenu, 1);
        portal.Test.Seconds(1);
        Assert.Equal([PortalContents.TopMenu], portal.Shown);

        // The top page has no marker move to hold a second choice off while it closes.
        portal.Header.SelectPos((int)PortalContents.News);
        portal.Header.SelectPos((int)PortalContents.Item);
        portal.Test.Seconds(1);
        Assert.True(window.Object.Active);
        Assert.Equal([PortalContents.News], portal.Shown);

        portal.Header.SelectPos((int)PortalContents.TopMenu);
        portal.Test.Seconds(1);
        Assert.Equal([PortalContents.TopMenu], portal.Shown);
        Assert.Equal(-1, portal.Header.SelectedPos);
        Assert.All(portal.Header.m_BtnTitleList, static title => Assert.Equal(0, title.Color.A));

        portal.Header.SelectPos((int)PortalContents.News);
        portal.Test.Seconds(1);
        Assert.Equal([PortalContents.News], portal.Shown);
        Assert.Equal(0, portal.Header.SelectedPos);
        Assert.Empty(portal.Test.TakeErrors());
    }
}
