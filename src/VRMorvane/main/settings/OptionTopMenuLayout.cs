/*
 * Builds the window's first page: five rows in a column, with the logo and the title button placed
 * from the bottom edge. The buttons are handed to OptionTopMenu, which binds each one to its page
 * or to the return to the title.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The first page: a row for each settings page, and the way back to the title apart at the bottom.</summary>
public static class OptionTopMenuLayout
{
    public static SceneObject Build()
    {
        var data = SettingsParts.Row("DataButton", "名前の変更", IconShape.Heart);
        var app = SettingsParts.Row("AppButton", "アプリ設定", IconShape.Sparkle);
        var vr = SettingsParts.Row("VRButton", "VR設定", IconShape.Tap);
        var help = SettingsParts.Row("HelpButton", "ヘルプ", IconShape.Info);
        var support = SettingsParts.Row("SupportButton", "サポート", IconShape.Check);
        // Kept out of the column and anchored to the bottom centre, so adding rows does not move
        // it.
        var title = Kit.Button("TitleButton", "タイトルへ戻る", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(640, 128), new Vector2(0, 96));
        // This page has no page to go back to, so the header is built without a back button and
        // its out value is discarded. The logo takes no raycasts, so it cannot catch a press meant
        // for something else.
        return Ui.Rect("TopMenu")
            .Fill()
            .Children(
                SettingsParts.Head("設定", out _, withBack: false),
                SettingsParts.Column("Menu", SettingsParts.BodyTop, 40, data, app, vr, help, support),
                Ui.Rect("Logo")
                    .At(new Vector2(0.5f, 0), new Vector2(560, 280), new Vector2(0, 320))
                    .With(new GameLogo { RaycastTarget = false }),
                title
            )
            .With(
                new OptionTopMenu
                {
                    m_ContentsType = OptionContents.TOP_MENU,
                    m_DataBTN = data.Require<Button>(),
                    m_AppBTN = app.Require<Button>(),
                    m_VR_BTN = vr.Require<Button>(),
                    m_HelpBTN = help.Require<Button>(),
                    m_SupportBTN = support.Require<Button>(),
                    m_TitleBTN = title.Require<Button>(),
                }
            );
    }
}
