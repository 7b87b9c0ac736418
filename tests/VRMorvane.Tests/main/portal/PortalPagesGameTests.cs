/*
 * Drives the portal in a running game with real taps, one test for the item page and one for the
 * mission and settings pages. Each test starts its own HomeGame, taps MessageButton to bring the
 * portal up, and then changes pages only through OpenPage, which waits for the portal to be idle
 * before and after its tap. State is read inside game.Run, while taps and waits are made from
 * outside it. Both tests end by asserting that the harness has collected no errors, so an error
 * logged along the way fails them even when every value matches.
 */
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Portal;
using VRMorvane.Scenes.Main.Portal.Item;
using VRMorvane.Scenes.Main.Portal.Mission;
using VRMorvane.Scenes.Main.Portal.Option;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using static VRMorvane.Scenes.Main.Portal.PortalWindow;

namespace VRMorvane.Tests.Main.Portal;

/// <summary>The portal's pages for a boyfriend of the player's, each reached from the header by a tap.</summary>
public sealed class PortalPagesGameTests
{
    [Fact]
    public void His_items_list_in_rows_of_four_and_a_tap_moves_the_frame_and_the_card_and_opens_the_dialog()
    {
        using var home = new HomeGame(bfid: 1);
        var game = home.Game;
        game.Tap("MessageButton");
        OpenPage(game, PortalContents.Item);
        var page = game.Run(() => World.Find<PortalPageItem>()!);
        // The expected count is taken from the master data, not written as a number, so adding
        // items does not break the test. The taps further down still need at least seven of them.
        var owned = game.Run(() => MasterDataUnitItems());
        var count = game.Run(() => page.Model!.ItemDataList.Count);
        Assert.Equal(owned, count);
        var rows = game.Run(() => page.Rows());
        // Rounds up to whole rows of four: 9 items give (9 + 3) / 4 = 3 rows, and the last row
        // then shows 9 - 4 * 2 = 1 active button. A full last row gives 4, not 0.
        Assert.Equal((count + 3) / 4, rows.Count);
        Assert.Equal(count - 4 * (rows.Count - 1), game.Run(() => rows[^1].m_btn.Count(b => b.Object.Active)));
        game.Until(() => !page.IsLoadingIcons, 30, "The icons");
        // The icons load over many frames, and the card is read only after a further pause, so
        // that its text and picture belong to the first item.
        game.Seconds(1.2);
        var first = game.Run(() => page.Model!.ItemDataList[0]);
        Assert.Equal(first.itemName, game.Run(() => page.m_datailName.Text));
        Assert.Equal(
            ("×1", "?????", "?????"),
            game.Run(() => (page.m_datailNum.Text, page.m_datailFravor.Text, page.m_datailLimit.Text))
        );
        Assert.True(game.Run(() => page.m_datailImage.sprite is not null));
        game.Picture("portal-items");

        // The second row's third slot: the frame leaves the first row and the card shows that item.
        var slot = game.Run(() => rows[1].m_btn[2].Object);
        // Row 1, slot 2, both counted from zero, is item 1 * 4 + 2 = 6 in ItemDataList, which is
        // why index 6 is compared below.
        TapObject(game, slot);
        game.Seconds(1.3);
        var chosen = game.Run(() => page.Model!.ItemDataList[6]);
        Assert.Equal(chosen.itemName, game.Run(() => page.m_datailName.Text));
        Assert.Equal(1, game.Run(() => page.SelectListNum));
        Assert.False(game.Run(() => rows[0].m_SelectFrame.Object.Active));
        Assert.True(game.Run(() => rows[1].CheckSelPosActive(2)));
        // Full alpha shows that the frame has finished appearing. Reading it much sooner than the
        // pause above allows could catch it part way.
        Assert.Equal(1f, game.Run(() => rows[1].m_SelectFrame.Color.A));

        // The card's picture opens the item large; a touch anywhere closes it.
        game.Tap("DetailPicture");
        game.Until(() => ItemDetailDialog.Instance is { IsOpen: true }, 5, "The item dialog");
        Assert.Equal(chosen.itemName, game.Run(() => ItemDetailDialog.Instance!._ItemName.Text));
        game.Picture("portal-item-dialog");
        // The point lies 80 in from the minimum corner on both axes, away from the middle, to show
        // that the touch need not land on the picture.
        game.Tap(game.Run(() => EventSystem.ScreenRectOf(World.Find("ItemDialogScreen")!).Min + new Vector2(80)));
        Assert.False(game.Run(() => ItemDetailDialog.Instance!.Object.Active));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void The_compact_settings_keep_what_is_saved_and_the_sound_takes_it_at_once()
    {
        using var home = new HomeGame(bfid: 2);
        var game = home.Game;
        game.Tap("MessageButton");
        OpenPage(game, PortalContents.Mission);
        game.Picture("portal-missions");
        var mission = game.Run(() => World.Find<PortalPageMission>()!);
        TapObject(game, game.Run(() => TabLabel("コモン")));
        game.Seconds(0.8);
        // Choosing the tab moves the footer by FOOTER_MOVE from its base height. The match is to
        // three decimals because the position is a float reached by movement.
        Assert.Equal(
            mission.FooterBasePos + PortalPageMission.FOOTER_MOVE,
            game.Run(() => mission.m_footer.LocalPosition.Y),
            3
        );

        OpenPage(game, PortalContents.Option);
        var page = game.Run(() => World.Find<PortalPageOption>()!);
        Assert.Equal(OptionSettingsVolume(game, VolumeType.Ui), game.Run(() => page.uiVolumeSlider.GetValue()));
        game.Picture("portal-settings");
        // The slider is set directly and the two choices are tapped, yet all three are checked
        // only after PortalSave. The volume is then looked for twice: in the stored option data
        // and in the running UIAudioManager.
        game.Run(() => page.uiVolumeSlider.slider!.Value = 35);
        game.Tap("QualityLow");
        game.Tap("SpeedFast");
        game.Tap("PortalSave");
        game.Frames(2);
        Assert.Equal(QualityType.Low, game.Run(OptionSettings.GetQuality));
        Assert.Equal(AdvAutoTextSpeedType.Fast, game.Run(OptionSettings.GetAdvAutoTextSpeedType));
        Assert.Equal(35, game.Run(() => LocalDB.GetInstance().option_data!.UiVolume));
        Assert.Equal(35f, game.Run(() => Conductor.Instance!.GetManager<UIAudioManager>().volume));

        // The question about the camera opens and goes; a second opening of the page adds its actions only once.
        game.Tap("PortalQRCode");
        Assert.True(game.IsShown("PortalCameraQuestion"));
        game.Picture("portal-settings-question");
        game.Tap("PopupCancel");
        Assert.False(game.IsShown("PortalCameraQuestion"));
        OpenPage(game, PortalContents.Gift);
        OpenPage(game, PortalContents.Option);
        // Leaving for the Gift page and coming back makes the settings page open a second time, so
        // it has to show the saved 35 again.
        Assert.Equal(35f, game.Run(() => page.uiVolumeSlider.GetValue()));
        Assert.Equal(1, game.Run(() => page.popupWindow.OnCancelButtonAction!.GetInvocationList().Length));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Fixed to 1, the same number the item test gives HomeGame as bfid.
    /// </summary>
    private static int MasterDataUnitItems() => VRMorvane.Data.MasterDataUnit.GetItemList(1).Count;

    /// <summary>
    /// Cast to float so that it compares directly with the slider's value.
    /// </summary>
    private static float OptionSettingsVolume(GameHarness game, VolumeType type) =>
        game.Run(() => (float)OptionSettings.GetVolume(type));

    /// <summary>
    /// Finds a tab by its visible words and returns the parent of the label, whose rectangle is the
    /// one tapped. It reads the world directly, so call it inside game.Run; First throws when no
    /// active label has the title.
    /// </summary>
    private static SceneObject TabLabel(string title) =>
        World
            .FindAll<Label>()
            .First(label => label.Text == title && label.Object.ActiveInHierarchy)
            .Transform.Parent!.Object;

    /// <summary>
    /// Opens a page by its header button, whose object name is "PortalBtn_" plus the enum name,
    /// such as PortalBtn_Item. The first wait keeps the tap from landing during a page switch or
    /// while input is blocked. The second also compares the page type, since the old page could
    /// otherwise satisfy it before the switch begins. Call it from outside game.Run.
    /// </summary>
    private static void OpenPage(GameHarness game, PortalContents page)
    {
        game.Until(
            () =>
                UIBlocker.Instance?.IsBlocking != true
                && PortalWindow.Find() is { IsPageSwitching: false, Object.Active: true },
            5,
            "The portal"
        );
        game.Tap("PortalBtn_" + page);
        game.Until(
            () =>
                PortalWindow.Find() is { Object.Active: true, IsPageSwitching: false, NowPage: { } shown }
                && shown.m_ContentsType == page
                && UIBlocker.Instance?.IsBlocking != true,
            5,
            "The page " + page
        );
        game.Seconds(0.6);
    }

    /// <summary>
    /// The centre is worked out inside game.Run and tapped afterwards, for objects such as list
    /// slots that are held by reference and not looked up by name.
    /// </summary>
    private static void TapObject(GameHarness game, SceneObject target) =>
        game.Tap(game.Run(() => EventSystem.ScreenRectOf(target).Center));
}
