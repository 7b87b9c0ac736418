/*
 * Ties the option controls to the stored settings. OnCreated fills the sliders and radios from
 * OptionSettings and hooks up their events; moving a slider then changes the matching audio
 * manager at once, without storing anything. Close gathers the state of the controls into one
 * record, hands it to OptionSettings and LocalDB, and puts the tabs back to the first. The
 * sliders, their labels and VolumeType share one index order, which the casts between them rely
 * on.
 */
using System.Globalization;
using VRMorvane.Core;
using VRMorvane.Serverless;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The sound, text and graphics page. Volumes are heard while a slider moves and a test sound plays when it is let
/// go; everything is stored when the page closes, which always leaves it on its sound tab.
/// </summary>
public sealed class OptionAppSetting : OptionPageBase
{
    public const string voiceTestSoundKey = "qv_01_sa_00_00_00";
    public const string seTestSoundKey = "qv_se_09_counter-on-table";

    public static readonly string[] TabNames = ["サウンド", "テキスト", "グラフィック"];

    /// <summary>The tab bar's colour, 132, 148, 173.</summary>
    public static readonly Color BarColor = new(132 / 255f, 148 / 255f, 173 / 255f, 1);

    public required Button m_BackBTN { get; init; }
    public required CategoryTab m_CategoryTAB { get; init; }
    public required CanvasGroup m_TrgGrp { get; init; }
    public required SceneObject[] m_TabSwitchCanvas { get; init; }
    public required PopUpDialogInOutCtr[] m_InOutCtr { get; init; }
    public required SliderPointerUp[] VolumeSlider { get; init; }
    public required Label[] VolumeText { get; init; }
    public required RadioButton radio { get; init; }
    public required RadioButtonMultiArray graphRadio { get; init; }

    /// <summary>
    /// The quality last known to be in force, read on opening and updated on saving;
    /// SaveToPreferenceStore compares against it to tell whether the choice changed.
    /// </summary>
    public QualityType _quality { get; private set; }

    public override void Open(ContentChgParam? param)
    {
        base.Open(param);
        _quality = OptionSettings.GetQuality();
    }

    public override void Close()
    {
        base.Close();
        SaveToPreferenceStore();
        m_CategoryTAB.SelectTAB(0, false);
        // Sets the canvases directly to the first tab and full opacity, whatever state a tab
        // change left them in; a canvas without a CanvasGroup skips the opacity.
        for (var i = 0; i < m_TabSwitchCanvas.Length; i++)
        {
            m_TabSwitchCanvas[i].Active = i == 0;
            m_TabSwitchCanvas[i].Get<CanvasGroup>()?.Alpha = 1;
        }
    }

    /// <summary>
    /// The casts drop any fraction, so a slider at 7.9 is stored as 7. The screen size follows from
    /// the chosen quality. The notification and the four subtitle settings have no control here, so
    /// their current values are read back and passed on; otherwise saving this page would overwrite
    /// them.
    /// </summary>
    public void SaveToPreferenceStore()
    {
        var quality = QualityPositions.ConvertGraphicQualityType(graphRadio.CurrentSelect);
        var size = OptionSettings.GetScreenResolutionSizeFromQualityType(quality);
        var record = new OptionSettings.OptionItemsParameter();
        record.SetParam(
            (int)VolumeSlider[(int)VolumeType.Voice].GetValue(),
            (int)VolumeSlider[(int)VolumeType.Bgm].GetValue(),
            (int)VolumeSlider[(int)VolumeType.Se].GetValue(),
            (int)VolumeSlider[(int)VolumeType.Ui].GetValue(),
            quality,
            size.x,
            size.y,
            OptionSettings.GetNotification(),
            QualityPositions.ConvertAdvAutoTextSpeedType(radio.CurrentSelect),
            OptionSettings.GetSubtitleDisplay(VRSettingsType.MorvaneNormalSubtitleDisplay),
            OptionSettings.GetSubtitleDisplay(VRSettingsType.HeroineNormalSubtitleDisplay),
            OptionSettings.GetSubtitleDisplay(VRSettingsType.MorvaneGogglesSubtitleDisplay),
            OptionSettings.GetSubtitleDisplay(VRSettingsType.HeroineGogglesSubtitleDisplay)
        );
        // The flag is true only when the quality differs from _quality. Updating _quality first
        // means a second save with the same choice passes false.
        if (quality == _quality)
            OptionSettings.UpdateCurrentOptionItemsParameter(record, false);
        else
        {
            _quality = quality;
            OptionSettings.UpdateCurrentOptionItemsParameter(record, true);
        }
        LocalDB.GetInstance().SetOptionData(record);
    }

    public void SetVolumeVal(int index, float vol)
    {
        VolumeText[index].Text = Format(vol);
        VolumeSlider[index].SetDefaultValue(vol);
    }

    /// <summary>
    /// Turns the stored value into a radio position; saving converts the position back, so the two
    /// mappings must stay inverse or a choice would change by itself.
    /// </summary>
    public int GetAdvAutoTextSpeedTypeInt() =>
        QualityPositions.TextSpeedPosition(OptionSettings.GetAdvAutoTextSpeedType());

    public int GetGraphicQualityTypeInt() => QualityPositions.QualityPosition(OptionSettings.GetQuality());

    protected override void OnCreated()
    {
        m_CategoryTAB.Init(TabNames, BarColor, m_TrgGrp);
        m_CategoryTAB.SelectTAB(0, false);
        m_CategoryTAB.OnChangeStart.Subscribe(this, static (tab, page) => page.PopTabs(tab)).AddTo(this);
        m_CategoryTAB.OnChangeTab.Subscribe(this, static (tab, page) => page.ShowTab(tab)).AddTo(this);
        m_BackBTN.OnClick.AddListener(() => Back(OptionContents.TOP_MENU));
        for (var i = 0; i < VolumeSlider.Length; i++)
        {
            // Each pass needs its own copy for the handlers to capture. They run later, and a for
            // loop has a single i, which by then would equal the slider count for all of them.
            var type = (VolumeType)i;
            VolumeSlider[i].ChangeValueAction += value => ChangeVolume(type, value);
            VolumeSlider[i].PointerUpAction += _ => PlayTestSound(type);
            SetVolumeVal(i, OptionSettings.GetVolume(type));
        }
        radio.Init(GetAdvAutoTextSpeedTypeInt());
        graphRadio.Init(GetGraphicQualityTypeInt());
    }

    private void PopTabs(int tab) => SettingsTabs.Pop(m_InOutCtr, tab);

    private void ShowTab(int tab) => SettingsTabs.Show(m_TabSwitchCanvas, tab);

    private void ChangeVolume(VolumeType type, float value)
    {
        VolumeText[(int)type].Text = Format(value);
        AudioManagerBase? manager = type switch
        {
            VolumeType.Voice => UiManagers.Find<VoiceManager>(),
            VolumeType.Bgm => UiManagers.Find<BGMManager>(),
            VolumeType.Se => UiManagers.Find<SeManager>(),
            VolumeType.Ui => UiManagers.Find<UIAudioManager>(),
            _ => null,
        };
        // With no matching manager only the label changes; the slider's value is still stored when
        // the page closes.
        manager?.volume = value;
    }

    private static void PlayTestSound(VolumeType type)
    {
        // Bgm has no case, so letting go of its slider plays no test sound.
        switch (type)
        {
            case VolumeType.Voice:
                UiManagers.Find<VoiceManager>()?.PlayVoice(voiceTestSoundKey).Forget();
                break;
            case VolumeType.Se:
                UiManagers.Find<SeManager>()?.PlaySE(seTestSoundKey).Forget();
                break;
            case VolumeType.Ui:
                PlaySE(UIAudioManager.SE_ID.Decide);
                break;
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal sign the same on every device: 7.5 never shows as
    /// 7,5.
    /// </summary>
    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);
}
