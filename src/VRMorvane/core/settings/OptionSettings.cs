using CustomDebugLog;

namespace VRMorvane.Core;

/// <summary>
/// The player's settings as the rest of the game needs them: mixer levels, render sizes, text speed, subtitle switches
/// and the render quality. It keeps nothing on disk: the save store restores the record at start and keeps each new one.
/// </summary>
public static partial class OptionSettings
{
    public const int targetDPI = 326;
    public const int highQualityDPI = 458;
    public const int highQualityMaxSize = 1920;
    public const int middleQualityMaxSize = 1280;
    public const int SoundMaxRate = 100;
    public const float normalTextSpeed = 0.025f;
    public const float fastTextSpeed = 0.015f;

    private static readonly Dictionary<VolumeType, string> MixerParameters = new()
    {
        [VolumeType.Voice] = "Voice Volume",
        [VolumeType.Bgm] = "BGM Volume",
        [VolumeType.Se] = "SE Volume",
        [VolumeType.Ui] = "UI Volume",
    };

    /// <summary>Raised with the new width and height when a record of another size becomes current.</summary>
    public static event Action<int, int>? OnChangeScreenSizeEvent
    {
        add => State.ScreenSizeChanged += value;
        remove => State.ScreenSizeChanged -= value;
    }

    /// <summary>The current record, made with the defaults on first read (without applying its quality).</summary>
    public static OptionItemsParameter CurrentOptionItemsParameter => State.Current ??= CreateOptionData();

    /// <summary>The native render size of the screen, fixed at boot.</summary>
    public static ResolutionSize DefaultResolution
    {
        get
        {
            if (State.DefaultResolution is null)
                SetDefaultResolution();
            return State.DefaultResolution!.Value;
        }
    }

    public static OptionItemsParameter CreateOptionData()
    {
        var size = GetScreenResolutionSizeFromQualityType(QualityType.Middle);
        var record = new OptionItemsParameter();
        record.SetParam(
            SoundMaxRate,
            SoundMaxRate,
            SoundMaxRate,
            SoundMaxRate,
            QualityType.Middle,
            size.x,
            size.y,
            Enum.GetValues<NotificationType>().ToDictionary(type => type, _ => true),
            AdvAutoTextSpeedType.Normal,
            true,
            true,
            true,
            true
        );
        return record;
    }

    /// <summary>Only while there is no current record: makes the default one current and applies its quality.</summary>
    public static void Init()
    {
        if (State.Current is not null)
            return;
        State.Current = CreateOptionData();
        SetQualitySetting(State.Current.Quality);
    }

    public static void UpdateCurrentOptionItemsParameter(OptionItemsParameter record, bool qualitySetFlg)
    {
        UpdateScreenSize(record);
        State.Current = record;
        if (qualitySetFlg)
            SetQualitySetting(record.Quality);
    }

    public static void UpdateScreenSize(OptionItemsParameter record)
    {
        var current = CurrentOptionItemsParameter;
        if (record.ScreenWidth == current.ScreenWidth && record.ScreenHeight == current.ScreenHeight)
            return;
        SystemLog.Info($"{record.ScreenHeight} {record.ScreenWidth}");
        State.ScreenSizeChanged?.Invoke(record.ScreenWidth, record.ScreenHeight);
    }

    public static QualityType GetQuality() => CurrentOptionItemsParameter.Quality;

    /// <summary>Switches the host to the preset of that name and sets its DPI; an unknown name changes nothing.</summary>
    public static void SetQualitySetting(QualityType quality)
    {
        var name = quality.ToString();
        var index = RenderQuality.PresetNames.ToList().IndexOf(name);
        if (index < 0)
        {
            Debug.LogError($"登録に無いQualityType {name} {index}");
            return;
        }
        RenderQuality.Preset = index;
        SetFixedDPI(quality);
    }

    /// <summary>Extra draws at the screen's own DPI, High at up to 458, Middle and Low at 326.</summary>
    public static void SetFixedDPI(QualityType quality)
    {
        float dpi = quality switch
        {
            QualityType.High => highQualityDPI,
            QualityType.Middle or QualityType.Low => targetDPI,
            _ => State.DeviceDpi,
        };
        RenderQuality.FixedDpiFactor = dpi / targetDPI;
    }

    /// <summary>Takes the screen's native size once. A later call keeps the first value, since by then a scale may be applied.</summary>
    public static void SetDefaultResolution() => SetDefaultResolution(Display.Width, Display.Height, Display.Dpi);

    internal static void SetDefaultResolution(int screenWidth, int screenHeight, float dpi)
    {
        if (State.DefaultResolution is not null)
            return;
        SystemLog.Info($"{screenWidth}:{screenHeight}:デフォルト解像度");
        var factor = dpi / targetDPI;
        var size = new ResolutionSize((int)(screenWidth * factor), (int)(screenHeight * factor));
        State.DefaultResolution = size;
        State.DeviceDpi = dpi;
        SystemLog.Info($"{size.x}:{size.y}:計算後のデフォルト解像度");
    }

    public static ResolutionSize GetScreenResolutionSizeFromQualityType(QualityType quality) =>
        quality switch
        {
            QualityType.High => ResolutionSize.Min(
                DefaultResolution,
                GetScreenResolutionSizeFromMaxSize(highQualityMaxSize)
            ),
            QualityType.Middle or QualityType.Low => ResolutionSize.Min(
                DefaultResolution,
                GetScreenResolutionSizeFromMaxSize(middleQualityMaxSize)
            ),
            _ => DefaultResolution,
        };

    /// <summary>The native size scaled so that its longer side is <paramref name="maxSize"/>; a square counts as upright.</summary>
    public static ResolutionSize GetScreenResolutionSizeFromMaxSize(int maxSize) =>
        DefaultResolution.x > DefaultResolution.y
            ? GetScreenResolutionSizeFromWidthBase(maxSize)
            : GetScreenResolutionSizeFromHeightBase(maxSize);

    public static ResolutionSize GetScreenResolutionSizeFromWidthBase(int maxSize) =>
        new(maxSize, (int)MathF.Round(maxSize / (float)DefaultResolution.x * DefaultResolution.y));

    public static ResolutionSize GetScreenResolutionSizeFromHeightBase(int maxSize) =>
        new((int)MathF.Round(maxSize / (float)DefaultResolution.y * DefaultResolution.x), maxSize);

    public static ResolutionSize GetCurrentScreenResolutionSize() =>
        new(CurrentOptionItemsParameter.ScreenWidth, CurrentOptionItemsParameter.ScreenHeight);

    public static int GetVolume(VolumeType type) =>
        type switch
        {
            VolumeType.Voice => CurrentOptionItemsParameter.VoiceVolume,
            VolumeType.Bgm => CurrentOptionItemsParameter.BgmVolume,
            VolumeType.Se => CurrentOptionItemsParameter.SeVolume,
            VolumeType.Ui => CurrentOptionItemsParameter.UiVolume,
            _ => 0,
        };

    /// <summary>0..100 to decibels: 100 and above is 0 dB, below 0.01 is silence (-80 dB).</summary>
    public static float CalcVolume(float volume) => 20 * MathF.Log10(Math.Clamp(volume / SoundMaxRate, 0.0001f, 1f));

    /// <summary>The mixer's exposed parameter that sets a channel's level.</summary>
    public static string MixerParameter(VolumeType type) => MixerParameters[type];

    public static void SetVolume(AudioMixer mixer, VolumeType type, float decibels)
    {
        if (MixerParameters.TryGetValue(type, out var parameter))
            mixer.SetFloat(parameter, decibels);
    }

    /// <summary>Voice, music and effects; the interface level is the interface sound manager's own.</summary>
    public static void SetAudioMixer(AudioMixer mixer)
    {
        SetVolume(mixer, VolumeType.Voice, CalcVolume(GetVolume(VolumeType.Voice)));
        SetVolume(mixer, VolumeType.Bgm, CalcVolume(GetVolume(VolumeType.Bgm)));
        SetVolume(mixer, VolumeType.Se, CalcVolume(GetVolume(VolumeType.Se)));
    }

    public static AdvAutoTextSpeedType GetAdvAutoTextSpeedType() => CurrentOptionItemsParameter.AdvAutoTextSpeed;

    /// <summary>Seconds per character; -1 for a value that is no speed.</summary>
    public static float GetAdvAutoTextSpeed(AdvAutoTextSpeedType type) =>
        type switch
        {
            AdvAutoTextSpeedType.Moment => 0,
            AdvAutoTextSpeedType.Fast => fastTextSpeed,
            AdvAutoTextSpeedType.Normal => normalTextSpeed,
            _ => -1,
        };

    public static bool GetSubtitleDisplay(VRSettingsType type) =>
        type switch
        {
            VRSettingsType.MorvaneNormalSubtitleDisplay => CurrentOptionItemsParameter.MorvaneNormalSubtitleDisplay,
            VRSettingsType.HeroineNormalSubtitleDisplay => CurrentOptionItemsParameter.HeroineNormalSubtitleDisplay,
            VRSettingsType.MorvaneGogglesSubtitleDisplay => CurrentOptionItemsParameter.MorvaneGogglesSubtitleDisplay,
            VRSettingsType.HeroineGogglesSubtitleDisplay => CurrentOptionItemsParameter.HeroineGogglesSubtitleDisplay,
            _ => false,
        };

    /// <summary>In memory only: the change is kept when somebody next saves the record.</summary>
    public static void SetSubtitleDisplay(VRSettingsType type, bool display)
    {
        var record = CurrentOptionItemsParameter;
        switch (type)
        {
            case VRSettingsType.MorvaneNormalSubtitleDisplay:
                record.MorvaneNormalSubtitleDisplay = display;
                break;
            case VRSettingsType.HeroineNormalSubtitleDisplay:
                record.HeroineNormalSubtitleDisplay = display;
                break;
            case VRSettingsType.MorvaneGogglesSubtitleDisplay:
                record.MorvaneGogglesSubtitleDisplay = display;
                break;
            case VRSettingsType.HeroineGogglesSubtitleDisplay:
                record.HeroineGogglesSubtitleDisplay = display;
                break;
        }
    }

    /// <summary>Null after a restart: the switches are not stored.</summary>
    public static Dictionary<NotificationType, bool>? GetNotification() =>
        CurrentOptionItemsParameter.GetNotifications();

    // Per game loop, so that every run (and every test) starts from nothing.
    private static Holder State => GameLoop.Current.Get<Holder>();

    private sealed class Holder
    {
        public OptionItemsParameter? Current;
        public ResolutionSize? DefaultResolution;
        public float DeviceDpi = Display.Dpi;
        public Action<int, int>? ScreenSizeChanged;
    }
}
