/*
 * Runs the VR page. OnCreated sets up the tab bar, follows its two events and loads the four
 * subtitle switches from OptionSettings. While the page is open the switches hold the only copy of
 * a change; Close writes them back, stores the record and returns the page to its first tab.
 * Switches is the one table that pairs setting and button, and both loading and saving go through
 * it.
 */
using VRMorvane.Core;
using VRMorvane.Serverless;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The VR page: whose subtitles show, without and with the viewer, and the viewer's profile by scan or reset. The
/// switches are stored in the current settings record when the page closes.
/// </summary>
public sealed class OptionVR_Setting : OptionPageBase
{
    /// <summary>
    /// The position of a name is its tab number, so the order must match m_TabSwitchCanvas and
    /// m_InOutCtr: plain first, goggles second.
    /// </summary>
    public static readonly string[] TabNames = ["そのままモード", "ゴーグルモード"];

    public required Button m_BackBTN { get; init; }
    public required Button m_ResetBtn { get; init; }
    public required Button m_LoadBtn { get; init; }
    public required Dlg_VRSettingReset m_ResetDlg { get; init; }
    public required Dlg_VRSettingLoad m_LoadDlg { get; init; }
    public required CategoryTab m_CategoryTAB { get; init; }
    public required CanvasGroup m_TrgGrp { get; init; }
    public required SceneObject[] m_TabSwitchCanvas { get; init; }
    public required PopUpDialogInOutCtr[] m_InOutCtr { get; init; }
    public required SwitchButton switchBoy { get; init; }
    public required SwitchButton switchPlayer { get; init; }
    public required SwitchButton switchGoggleBoy { get; init; }
    public required SwitchButton switchGogglePlayer { get; init; }

    /// <summary>
    /// Besides saving, this puts the page back to its opening state. OnCreated runs only the first
    /// time the page becomes active, so a later opening would otherwise show the tab that was left.
    /// </summary>
    public override void Close()
    {
        base.Close();
        SaveToPreferenceStore();
        m_CategoryTAB.SelectTAB(0, false);
        // Contents are reset directly, with only index 0 active. Alpha goes back to 1 so that a
        // content left partly faded is fully visible next time.
        for (var i = 0; i < m_TabSwitchCanvas.Length; i++)
        {
            m_TabSwitchCanvas[i].Active = i == 0;
            m_TabSwitchCanvas[i].Get<CanvasGroup>()?.Alpha = 1;
        }
    }

    /// <summary>Edits the current record in place and stores that record.</summary>
    public void SaveToPreferenceStore()
    {
        // All four switches go into the current record before it is stored, whichever tab is
        // showing.
        foreach (var (type, button) in Switches())
            OptionSettings.SetSubtitleDisplay(type, button.IsSwitchFlag);
        LocalDB.GetInstance().SetOptionData(OptionSettings.CurrentOptionItemsParameter);
    }

    protected override void OnCreated()
    {
        m_BackBTN.OnClick.AddListener(() => Back(OptionContents.TOP_MENU));
        m_ResetBtn.OnClick.AddListener(m_ResetDlg.OpenResetDlg);
        m_LoadBtn.OnClick.AddListener(m_LoadDlg.OpenLoadDlg);
        m_CategoryTAB.Init(TabNames, OptionAppSetting.BarColor, m_TrgGrp);
        // The first tab is selected before the subscriptions below, so this call cannot reach
        // PopTabs or ShowTab. The layout already starts with only the first content active.
        m_CategoryTAB.SelectTAB(0, false);
        // The page is passed as state to static lambdas, which then capture nothing. AddTo(this)
        // ends the subscriptions along with the page.
        m_CategoryTAB.OnChangeStart.Subscribe(this, static (tab, page) => page.PopTabs(tab)).AddTo(this);
        m_CategoryTAB.OnChangeTab.Subscribe(this, static (tab, page) => page.ShowTab(tab)).AddTo(this);
        foreach (var (type, button) in Switches())
            button.Init(OptionSettings.GetSubtitleDisplay(type));
    }

    /// <summary>
    /// A new switch needs a line here to be both loaded and saved; one left out would neither show
    /// its stored value nor keep a change.
    /// </summary>
    private (VRSettingsType Type, SwitchButton Button)[] Switches() =>
        [
            (VRSettingsType.MorvaneNormalSubtitleDisplay, switchBoy),
            (VRSettingsType.HeroineNormalSubtitleDisplay, switchPlayer),
            (VRSettingsType.MorvaneGogglesSubtitleDisplay, switchGoggleBoy),
            (VRSettingsType.HeroineGogglesSubtitleDisplay, switchGogglePlayer),
        ];

    /// <summary>
    /// Runs when a tab change starts, whereas ShowTab answers the separate event for the change
    /// itself.
    /// </summary>
    private void PopTabs(int tab) => SettingsTabs.Pop(m_InOutCtr, tab);

    private void ShowTab(int tab) => SettingsTabs.Show(m_TabSwitchCanvas, tab);
}
