/*
 * Builds the VR page from top to bottom: header, tab bar, the switches of the two modes, the
 * viewer's settings, and the two dialogs. Mode builds both tab contents with the same parts,
 * differing only in name and caption. The controls come back through out parameters and are all
 * handed to OptionVR_Setting, which does the loading, saving and tab switching.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The VR page: subtitle switches for each mode under a tab bar, the viewer's settings, and their dialogs.</summary>
public static class OptionVR_SettingLayout
{
    public static SceneObject Build()
    {
        var head = SettingsParts.Head("VR設定", out var back);
        var tabBar = SettingsParts.TabBar(SettingsParts.BodyTop, out var tabs);
        var plain = Mode(
            "Plain",
            "ゴーグルを使わず、画面で見るときの字幕",
            out var plainPop,
            out var boy,
            out var player
        );
        var goggles = Mode(
            "Goggles",
            "ゴーグルをつけて見るときの字幕",
            out var gogglesPop,
            out var goggleBoy,
            out var gogglePlayer
        );
        // The area is 480 high and the viewer block starts at 520 from the same top, which leaves
        // 40 between them. A further switch row in Mode may need both numbers raised. Goggles
        // starts inactive because the first tab is the one selected on creation.
        var area = Ui.Rect("TabContents")
            .Band(OptionAppSettingLayout.ContentTop, 480)
            .With(new CanvasGroup(), out var group)
            .Children(plain, goggles.Inactive());
        // These two rows open dialogs on this page and do not lead to another page, and both are
        // built with leads set to false.
        var load = SettingsParts.Row("ViewerLoadButton", "ゴーグル設定を読み込む", IconShape.Tap, leads: false);
        var reset = SettingsParts.Row("ViewerResetButton", "ゴーグル設定をリセット", IconShape.Close, leads: false);
        // This column lies outside the tab area, so the viewer's settings stay in view whichever
        // mode is chosen.
        var viewer = SettingsParts.Column(
            "Viewer",
            OptionAppSettingLayout.ContentTop + 520,
            24,
            Kit.Text("Title", "ゴーグルの設定", Theme.Text.Body, bold: true)
                .With(new LayoutElement { PreferredHeight = 64 }),
            SettingsParts
                .Caption("Hint", "ゴーグルのQRコードを読み込むと、レンズに合った見え方になります。")
                .With(new LayoutElement { PreferredHeight = 128 }),
            load,
            reset
        );
        // Each call returns the dialog's object for the tree and its component through the out
        // parameter. Both are needed: the object becomes a child of the page, and the component is
        // what the two buttons open.
        var loadDialog = VRSettingDialogLayout.Load(out var loadDlg);
        var resetDialog = VRSettingDialogLayout.Reset(out var resetDlg);
        // The two arrays list plain before goggles, the order of OptionVR_Setting.TabNames. The
        // four switches are assigned by mode, so swapping a pair would store one mode's choice
        // under the other without any error.
        return Ui.Rect("VRSetting")
            .Fill()
            .Children(head, tabBar, area, viewer, loadDialog, resetDialog)
            .With(
                new OptionVR_Setting
                {
                    m_ContentsType = OptionContents.VR_SETTING,
                    m_BackBTN = back!,
                    m_ResetBtn = reset.Require<Button>(),
                    m_LoadBtn = load.Require<Button>(),
                    m_ResetDlg = resetDlg,
                    m_LoadDlg = loadDlg,
                    m_CategoryTAB = tabs,
                    m_TrgGrp = group,
                    m_TabSwitchCanvas = [plain, goggles],
                    m_InOutCtr = [plainPop, gogglesPop],
                    switchBoy = boy,
                    switchPlayer = player,
                    switchGoggleBoy = goggleBoy,
                    switchGogglePlayer = gogglePlayer,
                }
            );
    }

    /// <summary>
    /// Called once for each mode, so the switches of the two modes are separate objects even though
    /// their rows share the names BoySwitch and PlayerSwitch. Look them up through the out
    /// parameters, as the names alone do not tell the modes apart.
    /// </summary>
    private static SceneObject Mode(
        string name,
        string caption,
        out PopUpDialogInOutCtr pop,
        out SwitchButton boy,
        out SwitchButton player
    ) =>
        SettingsParts.TabContent(
            name,
            out pop,
            SettingsParts.Column(
                "Switches",
                40,
                24,
                SettingsParts.Caption("Hint", caption).With(new LayoutElement { PreferredHeight = 56 }),
                SettingsParts.SwitchRow("BoySwitch", "彼のセリフ", out boy),
                SettingsParts.SwitchRow("PlayerSwitch", "あなたのセリフ", out player)
            )
        );
}
