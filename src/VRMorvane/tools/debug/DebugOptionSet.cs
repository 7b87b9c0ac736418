using System.ComponentModel;
using System.Globalization;
using VRMorvane.Data;

namespace VRMorvane.Tools.Debug;

/// <summary>
/// The game's side of the debug console: its settings, read-outs and actions by category, and the hooks through
/// which the save store, the boyfriend at home and the music test answer them. One per game; the console shows every
/// property and method marked for it.
/// </summary>
public sealed class DebugOptionSet : INotifyPropertyChanged
{
    public const string CategoryOption = "Option";
    public const string CategoryProfile = "Profile";
    public const string CategoryAudio = "Audio";
    public const string CategoryResolution = "Resolution";
    public const string CategoryStudio = "Studio";
    public const string CategoryHome = "Home";
    public const string CategoryVR = "VR";
    public const int SortProfile = 10;
    public const int SortAudio = 20;
    public const int SortResolution = 30;
    public const int SortStudio = 40;
    public const int SortHome = 50;
    public const int SortVR = 60;

    public const string BuildStamp = "21/09/22_14:42";
    public const string ProfilerLogName = "profiler.log";

    /// <summary>Objects the debug button flag shows and hides, by the scene that holds them.</summary>
    public static readonly (string Scene, string Name)[] DebugObjects =
    [
        ("MainHome", "DebugButton"),
        ("MainHome", "CharacterMakeupButton"),
        ("ADV", "ButtonCanvas"),
        ("Title", "TestButtonGroup"),
    ];

    public bool isDebugButtonActive;
    public bool isProfilerLogSave;
    public int changeBGMNum;
    public string bGMName = "";
    public float changeBGMVolume = 0.5f;
    public float changeResolutionHeight = Display.Resolution.Height;
    public float changeResolution3D = Display.Resolution.Height;

    public readonly DebugHook PlayBGMAction = new();
    public readonly DebugHook StopBGMAction = new();
    public readonly DebugHook<int> ChangeBGMAction = new();
    public readonly DebugHook<float> ChangeBGMVolumeAction = new();
    public readonly DebugHook<float> ChangeResolution3DAction = new();
    public readonly DebugHook ResetTutorialAction = new();

    public IReadOnlyList<string> homeAnimationNames = [];
    public int animationNum;
    public string animationName = "";
    public bool isStudioAutClear;
    private string _vrTimelineTime = "";
    private string _vrTimelineAllTime = "";

    private readonly DebugHook<string> _playHomeAnimation = new();
    private readonly DebugHook _playStayMotion = new();

    public static DebugOptionSet Current => GameLoop.Current.Get<DebugOptionSet>();

    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>Plays a named clip in the home controller's console state.</summary>
    public event Action<string>? PlayHomeAnimation
    {
        add => _playHomeAnimation.Add(value!);
        remove => _playHomeAnimation.Remove(value!);
    }

    /// <summary>Sends him back to his stay loop.</summary>
    public event Action? PlayStayMotion
    {
        add => _playStayMotion.Add(value!);
        remove => _playStayMotion.Remove(value!);
    }

    /// <summary>Whether anything answers the home requests now.</summary>
    public bool HasHandlers => !_playHomeAnimation.IsEmpty || !_playStayMotion.IsEmpty;

    [ConsoleOption(CategoryOption, "タイムスケール", 0)]
    public float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    [ConsoleOption(CategoryOption, "ビルド日時", 1)]
    public string BuildTime => BuildStamp;

    [ConsoleOption(CategoryOption, "デバッグボタン表示", 2)]
    public bool SetActiveDebugButton
    {
        get => isDebugButtonActive;
        set
        {
            isDebugButtonActive = value;
            foreach (var (scene, name) in DebugObjects)
                if (World.FindScene(scene) is { } loaded && FindUnderRoots(loaded, name) is { } found)
                    found.Active = value;
        }
    }

    [ConsoleOption(CategoryProfile, "プロファイラーログ記録", 11)]
    public bool IsProfilerLogSave
    {
        get => isProfilerLogSave;
        set
        {
            if (value)
            {
                var path = Path.Combine(GameLoop.Current.Require<DataFolder>().Path, ProfilerLogName);
                SystemLog.Info(path);
                ProfilerLog.Start(path);
            }
            else
                ProfilerLog.Stop();
            isProfilerLogSave = value;
        }
    }

    [ConsoleOption(CategoryAudio, "BGM変更", 23)]
    [ConsoleRange(0, 9)]
    public int ChangeBGMNum
    {
        get => changeBGMNum;
        set
        {
            changeBGMNum = value;
            ChangeBGMAction.Invoke(value);
        }
    }

    [ConsoleOption(CategoryAudio, "再生中のBGM名", 24)]
    public string BGMName => bGMName;

    [ConsoleOption(CategoryAudio, "BGM音量変更", 25)]
    [ConsoleRange(0, 1, 0.1)]
    public float ChangeBGMVolume
    {
        get => changeBGMVolume;
        set
        {
            changeBGMVolume = value;
            ChangeBGMVolumeAction.Invoke(value);
        }
    }

    /// <summary>Reads back the height at start: a change is a request to the screen, not a stored value.</summary>
    [ConsoleOption(CategoryResolution, "解像度変更(縦サイズ)", 30)]
    [ConsoleRange(0, 3000)]
    public float ChangeResolution
    {
        get => changeResolutionHeight;
        set
        {
            var (width, height) = Display.Resolution;
            if (ResolutionFor(value, width, height) is var (newWidth, newHeight))
                Display.SetResolution(newWidth, newHeight, fullScreen: true);
        }
    }

    [ConsoleOption(CategoryStudio, "スタジオ強制クリアモード", 40)]
    public bool IsStudioAutClear
    {
        get => isStudioAutClear;
        set => isStudioAutClear = value;
    }

    /// <summary>Picks a name from the list the home controller gave; a number the list does not have is kept but names nothing new.</summary>
    [ConsoleOption(CategoryHome, "Homeアニメーション番号", 50)]
    public int AnimationNumber
    {
        get
        {
            RefreshAnimationName();
            return animationNum;
        }
        set
        {
            animationNum = value;
            RefreshAnimationName();
        }
    }

    [ConsoleOption(CategoryHome, "Homeアニメーション名", 51)]
    public string AnimationName
    {
        get => animationName;
        set
        {
            animationName = value;
            Changed(nameof(AnimationName));
        }
    }

    [ConsoleOption(CategoryVR, "タイムライン現在時間", 60)]
    public string VRTimelineTime
    {
        get => _vrTimelineTime;
        set
        {
            _vrTimelineTime = value;
            Changed(nameof(VRTimelineTime));
        }
    }

    [ConsoleOption(CategoryVR, "タイムライン全体時間", 61)]
    public string VRTimelineAllTime
    {
        get => _vrTimelineAllTime;
        set
        {
            _vrTimelineAllTime = value;
            Changed(nameof(VRTimelineAllTime));
        }
    }

    /// <summary>
    /// The size to ask for so that the screen is <paramref name="height"/> tall in its present proportions, each side cut
    /// towards zero; null when a side would be under one pixel.
    /// </summary>
    public static (int Width, int Height)? ResolutionFor(float height, int width, int currentHeight)
    {
        var ratio = height / currentHeight;
        var (newWidth, newHeight) = ((int)(ratio * width), (int)(ratio * currentHeight));
        return newWidth < 1 || newHeight < 1 ? null : (newWidth, newHeight);
    }

    /// <summary>Writes what the game holds now to the log, which the console shows: a quick look for something kept alive.</summary>
    [ConsoleOption(CategoryProfile, "保持数をログに出す", 12)]
    public void LogLiveCounts() => SystemLog.Info(LiveCounts.Now(collect: true).ToString());

    [ConsoleOption(CategoryOption, "チュートリアルリセット", 4)]
    public void ResetTutorial() => ResetTutorialAction.Invoke();

    [ConsoleOption(CategoryAudio, "BGM再生", 21)]
    public void PlayBGM() => PlayBGMAction.Invoke();

    [ConsoleOption(CategoryAudio, "BGM停止", 22)]
    public void StopBGM() => StopBGMAction.Invoke();

    [ConsoleOption(CategoryHome, "Homeアニメーション Play", 52)]
    public void PlayAnimation()
    {
        SystemLog.Info(animationName);
        _playHomeAnimation.Invoke(animationName);
    }

    [ConsoleOption(CategoryHome, "Home待機 Play", 53)]
    public void PlayStayAnimation() => _playStayMotion.Invoke();

    public void RequestHomeAnimation(string name) => _playHomeAnimation.Invoke(name);

    public void RequestStayMotion() => _playStayMotion.Invoke();

    /// <summary>The music test tells which clip it started.</summary>
    public void SetBGMName(string name)
    {
        bGMName = name;
        Changed(nameof(BGMName));
    }

    /// <summary>The VR player's read-outs: the running step's time and its whole length, in seconds; null leaves one as it is.</summary>
    public void SetVRTimeline(double? time, double? duration)
    {
        if (time is { } now)
            VRTimelineTime = now.ToString("F2", CultureInfo.InvariantCulture);
        if (duration is { } all)
            VRTimelineAllTime = all.ToString("F2", CultureInfo.InvariantCulture);
    }

    private void RefreshAnimationName()
    {
        if (animationNum < 0 || animationNum >= homeAnimationNames.Count)
            return;
        animationName = homeAnimationNames[animationNum];
        Changed(nameof(AnimationName));
    }

    private void Changed(string name) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(name));

    /// <summary>Below each root in turn, never the root itself: a direct child first, then depth first.</summary>
    private static SceneObject? FindUnderRoots(Scene scene, string name)
    {
        foreach (var root in scene.Roots)
            if (FindBelow(root.Transform, name) is { } found)
                return found;
        return null;
    }

    private static SceneObject? FindBelow(Transform parent, string name)
    {
        if (parent.Find(name) is { } direct)
            return direct.Object;
        foreach (var child in parent.Children)
            if (FindBelow(child, name) is { } deeper)
                return deeper;
        return null;
    }
}
