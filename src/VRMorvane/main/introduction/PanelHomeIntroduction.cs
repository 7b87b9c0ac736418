using System.Globalization;
using R3;
using VRMorvane.Core;
using VRMorvane.Scenario;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;

namespace VRMorvane.Scenes.Main.HomeIntroduction;

/// <summary>
/// His morning scene, once a day for every boyfriend alike: good morning, breakfast offered, cooked and shown with a
/// soft glow, then back to the room. The day is kept before the scene plays, so a scene cut short is not shown again
/// that day. However the scene ends, the page then asks to go home.
/// </summary>
public sealed class PanelHomeIntroduction : PanelBase<PanelHomeIntroductionModel>
{
    public const string LastIntroductionDateKey = "VRMorvane.HomeIntroduction.Info.LastIntroductionDate";
    public const string TagKey = "VRMorvane.HomeIntroduction.Info.Tag";
    public const string MealName = "dish 1";
    public const float RecoverFadeSeconds = 0.5f;

    public required HomeIntroductionScenarioPlayer homeIntroductionScenarioPlayer { get; init; }

    /// <summary>The target of the scene's calls, whose meal effect a failed scene must not leave on.</summary>
    public ScenarioPlayerMethodHomeIntroduction? _methods { get; init; }

    [NotCopied]
    private DateTime today;

    [NotCopied]
    private bool isReceived;

    [NotCopied]
    private string tag = "";

    /// <summary>The scene of this opening; null before the page opened.</summary>
    public Task? Playing { get; private set; }

    public void Initialize() =>
        Broker
            .Receive<PanelHomeIntroductionModel>()
            .Subscribe(this, static (data, panel) => panel.Bind(data))
            .AddTo(this);

    public override Task OnPanelOpen()
    {
        Object.Active = true;
        (Playing = PlayAsync()).Forget();
        return Task.CompletedTask;
    }

    public override Task OnPanelClose()
    {
        Object.Active = false;
        return Task.CompletedTask;
    }

    /// <summary>Whether today's scene has been started already.</summary>
    public static bool IsReceived() => IsReceived(Clock.Now.Date);

    /// <summary>
    /// Whether a scene was started on or after <paramref name="today"/>. A day written some other way, or damaged,
    /// counts as never, so the scene plays and writes the day anew.
    /// </summary>
    public static bool IsReceived(DateTime today) =>
        GameLoop.Current.Require<PreferenceStore>().GetString(LastIntroductionDateKey, "") is { Length: > 0 } text
        && DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var shown)
        && shown.Date >= today.Date;

    /// <summary>
    /// Whether the way home should pass his morning scene first: on a day not yet served, unless she comes straight
    /// from naming him. That first arrival is greeted by his welcome at home, and breakfast waits for the next day.
    /// </summary>
    public static bool ShouldOpenOnTheWayHome()
    {
        if (IsReceived() || !World.RegisteredScenes.Contains(SceneName.MainHomeIntroducition))
            return false;
        if (!MultiSceneManager.Instance.ActiveScenes.Any(static scene => scene.Name == SceneName.MainNameRegistration))
            return true;
        MarkTodayServed();
        return false;
    }

    /// <summary>Keeps today as served, with the tag as it was.</summary>
    public static void MarkTodayServed()
    {
        var preferences = GameLoop.Current.Require<PreferenceStore>();
        preferences.SetString(LastIntroductionDateKey, Clock.Now.Date.ToString("d", CultureInfo.CurrentCulture));
        preferences.SetString(TagKey, preferences.GetString(TagKey, ""));
        preferences.Save();
    }

    public async Task PlayAsync()
    {
        LoadHomeIntroductionInfo();
        if (isReceived)
        {
            Finish();
            return;
        }
        SaveHomeIntroductionInfo();
        // This scene is his greeting of the visit: home then lets him be, rather than welcome her a second time.
        if (MainSystemRoot.GetCurrentBFId() is >= 1 and <= 4 and var bfid)
            LocalDB.GetInstance().SetPlayedHomeIntroduction(bfid);
        try
        {
            await homeIntroductionScenarioPlayer.PlayAsync(CreateCommandDataList(MealName));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The failing command has been logged; what matters now is a way out, in a room that looks as before.
            SystemLog.Warning("The morning scene stopped early: " + error.Message);
            await RecoverAsync();
        }
        Finish();
    }

    public void LoadHomeIntroductionInfo()
    {
        today = Clock.Now.Date;
        isReceived = IsReceived(today);
        tag = GameLoop.Current.Require<PreferenceStore>().GetString(TagKey, "");
    }

    public void SaveHomeIntroductionInfo()
    {
        var preferences = GameLoop.Current.Require<PreferenceStore>();
        preferences.SetString(LastIntroductionDateKey, today.ToString("d", CultureInfo.CurrentCulture));
        preferences.SetString(TagKey, tag);
        preferences.Save();
    }

    /// <summary>The morning scene; the meal's name goes into the three commands that show, film and hide the dish.</summary>
    public static ICommandDataList CreateCommandDataList(string mealName)
    {
        (CommandType Type, string Arguments)[] script =
        [
            (CommandType.BodyAnim, "1,start_001,0.5"),
            (CommandType.CameraPreset, "11,0,true"),
            (CommandType.BGM, "0,1,true"),
            (CommandType.ShowChara, "1,0"),
            (CommandType.CharaPosPreset, "1,0,true"),
            (CommandType.EyeBlink, "1,true,true"),
            (CommandType.LookAtCamera, "0,true"),
            (CommandType.LipSync, "1,true,true"),
            (CommandType.FadeIn, "0.5"),
            (CommandType.CameraPreset, "12,4,true"),
            (CommandType.Wait, "6.5"),
            (CommandType.Print, ",おはよう,1"),
            (CommandType.CameraPreset, "12,2,true"),
            (CommandType.Print, ",朝、食べていくだろ？　準備できてるぞ,1"),
            (CommandType.CameraPreset, "13,2,true"),
            (CommandType.BodyAnim, "1,qv_mt_kl99_033_act,0.5"),
            (CommandType.Wait, "1"),
            (CommandType.FadeOut, "0.5"),
            (CommandType.BodyMatchItemAnim, "1," + mealName),
            (CommandType.BodyAnim, "1,cook_001,0.5"),
            (CommandType.Wait, "1"),
            (CommandType.FadeIn, "0.5"),
            (CommandType.Wait, "2"),
            (CommandType.CameraMealItemPreset, mealName + ",2,true"),
            (CommandType.Wait, "1"),
            (CommandType.Call, ScenarioPlayerMethodHomeIntroduction.ChangeMealItemPostEffectSettingName),
            (CommandType.Print, ",ほら。,1"),
            (CommandType.Wait, "1"),
            (CommandType.HidePrinter, ""),
            (CommandType.Call, ScenarioPlayerMethodHomeIntroduction.ShowShareCanvasName),
            (CommandType.Wait, "3"),
            (CommandType.Call, ScenarioPlayerMethodHomeIntroduction.HideShareCanvasName),
            (CommandType.Wait, "1.5"),
            (CommandType.CameraPreset, "12,2,true"),
            (CommandType.Wait, "1"),
            (CommandType.Call, ScenarioPlayerMethodHomeIntroduction.ResetPostEffectSettingName),
            (CommandType.Wait, "1"),
            (CommandType.FadeOut, "0.5"),
            (CommandType.Wait, "1.5"),
            (CommandType.HideBodyMatchItem, "1," + mealName),
            (CommandType.FadeIn, "0.5"),
        ];
        return new CommandDataList([
            .. script.Select(static (line, id) => CommandData.Create(id, line.Type, line.Arguments)),
        ]);
    }

    private void Finish() => Broker.Publish(new HomeIntroductionEvent(HomeIntroductionEventType.OnFinished));

    private async Task RecoverAsync()
    {
        _methods?.ResetPostEffectSetting();
        _methods?.HideShareCanvas();
        var view = homeIntroductionScenarioPlayer.View;
        view?.HidePrinter();
        homeIntroductionScenarioPlayer.Object.Active = false;
        // A scene that failed between a fade out and its fade in would leave the room dark.
        if (view is not null)
            await view.FadeInAsync(RecoverFadeSeconds, DestroyToken);
    }
}
