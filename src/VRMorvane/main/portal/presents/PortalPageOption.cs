using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.Serverless;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Option;

/// <summary>
/// The portal's compact settings: the four volumes, the picture quality, the notices and the text speed. It reads
/// the stored settings at each opening and keeps them only when its save button is tapped, which also brings the new
/// volumes to the sound and the new quality to the screen at once.
/// </summary>
public sealed class PortalPageOption : PortalPageBase
{
    public const string CameraLog = "カメラを起動する処理";

    public required Button saveButton { get; init; }
    public required SliderPointerUp voiceVolumeSlider { get; init; }
    public required SliderPointerUp bgmVolumeSlider { get; init; }
    public required SliderPointerUp seVolumeSlider { get; init; }
    public required SliderPointerUp uiVolumeSlider { get; init; }
    public required ToggleQualityType[] qualityToggles { get; init; }
    public required ToggleNotificationType[] notificationToggles { get; init; }
    public required ToggleAdvAutoTextSpeedType[] advAutTextSpeedToggles { get; init; }

    /// <summary>Not used by the page.</summary>
    public Toggle? vrMorvaneSubtitleDisplay;

    public required Button qrCodeButton { get; init; }
    public required PopupWindow popupWindow { get; init; }

    /// <summary>The value labels beside the sliders, which follow them.</summary>
    public Label[] volumeValues = [];

    [NotCopied]
    private UIAudioManager? audioManager;

    private SliderPointerUp[] Sliders => [voiceVolumeSlider, bgmVolumeSlider, seVolumeSlider, uiVolumeSlider];

    protected override void OnCreated()
    {
        var sliders = Sliders;
        for (var i = 0; i < sliders.Length; i++)
        {
            // The slider is listened to once; each opening then only moves it.
            sliders[i].SetDefaultValue(0);
            if (i < volumeValues.Length)
            {
                var label = volumeValues[i];
                sliders[i].ChangeValueAction += value => label.Text = Format(value);
            }
        }
    }

    public override async Task Init()
    {
        InitOption();
        await base.Init();
    }

    public override async Task Finish()
    {
        FinishOption();
        await base.Finish();
    }

    public void InitOption()
    {
        saveButton.OnClick.AddListener(OnSaveButton);
        qrCodeButton.OnClick.AddListener(OnQRCodeButton);
        popupWindow.Init(OnPopupOkButton, OnPopupCancelButton);
        UpdateView();
        audioManager = UiManagers.Find<UIAudioManager>();
    }

    /// <summary>The stored settings on the controls; after a restart no notice switch is stored, and all read as on.</summary>
    public void UpdateView()
    {
        var sliders = Sliders;
        for (var i = 0; i < sliders.Length; i++)
        {
            var volume = OptionSettings.GetVolume((VolumeType)i);
            sliders[i].slider!.Value = volume;
            if (i < volumeValues.Length)
                volumeValues[i].Text = Format(volume);
        }
        var quality = OptionSettings.GetQuality();
        qualityToggles.FirstOrDefault(t => t.SelectType == quality)?.TypeToggle.IsOn = true;
        var notices = OptionSettings.GetNotification();
        foreach (var toggle in notificationToggles)
            toggle.TypeToggle.IsOn = notices?.GetValueOrDefault(toggle.SelectType, true) ?? true;
        var speed = OptionSettings.GetAdvAutoTextSpeedType();
        advAutTextSpeedToggles.FirstOrDefault(t => t.SelectType == speed)?.TypeToggle.IsOn = true;
    }

    public void OnSaveButton()
    {
        audioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        SaveToPreferenceStore();
        OptionSettings.SetQualitySetting(OptionSettings.GetQuality());
    }

    public void SaveToPreferenceStore()
    {
        var quality = GetQualityType();
        var size = OptionSettings.GetScreenResolutionSizeFromQualityType(quality);
        var current = OptionSettings.CurrentOptionItemsParameter;
        var record = new OptionSettings.OptionItemsParameter();
        var volumes = Sliders.Select(static slider => (int)slider.GetValue()).ToArray();
        record.SetParam(
            volumes[0],
            volumes[1],
            volumes[2],
            volumes[3],
            quality,
            size.x,
            size.y,
            GetNotificationType(),
            GetAutTextSpeedType(),
            current.MorvaneNormalSubtitleDisplay,
            current.HeroineNormalSubtitleDisplay,
            current.MorvaneGogglesSubtitleDisplay,
            current.HeroineGogglesSubtitleDisplay
        );
        OptionSettings.UpdateCurrentOptionItemsParameter(record, false);
        LocalDB.GetInstance().SetOptionData(record);
        ApplyVolumes(volumes);
    }

    public QualityType GetQualityType() =>
        qualityToggles.FirstOrDefault(static t => t.TypeToggle.IsOn)?.SelectType ?? QualityType.Extra;

    public Dictionary<NotificationType, bool> GetNotificationType() =>
        notificationToggles.ToDictionary(static t => t.SelectType, static t => t.TypeToggle.IsOn);

    public AdvAutoTextSpeedType GetAutTextSpeedType() =>
        advAutTextSpeedToggles.FirstOrDefault(static t => t.TypeToggle.IsOn)?.SelectType ?? AdvAutoTextSpeedType.Moment;

    public void OnQRCodeButton() => popupWindow.Show();

    public void OnPopupOkButton()
    {
        Debug.Log(CameraLog, "PortalOption", Debug.AutoColor);
        // There is no camera step here yet; the question does not stay open over the page.
        popupWindow.Hide();
    }

    public void OnPopupCancelButton() => popupWindow.Hide();

    public void FinishOption()
    {
        saveButton.OnClick.RemoveAllListeners();
        qrCodeButton.OnClick.RemoveAllListeners();
        popupWindow.Hide();
        popupWindow.OnOkButtonAction -= OnPopupOkButton;
        popupWindow.OnCancelButtonAction -= OnPopupCancelButton;
    }

    private static string Format(float value) =>
        ((int)value).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The saved levels where they are heard: each sound manager takes its own.</summary>
    private static void ApplyVolumes(int[] volumes)
    {
        AudioManagerBase?[] managers =
        [
            UiManagers.Find<VoiceManager>(),
            UiManagers.Find<BGMManager>(),
            UiManagers.Find<SeManager>(),
            UiManagers.Find<UIAudioManager>(),
        ];
        for (var i = 0; i < managers.Length; i++)
            managers[i]?.volume = volumes[i];
    }
}
