using System.Globalization;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;

namespace VRMorvane.Tests.Scenario;

/// <summary>
/// A scenario view that writes each operation it is asked for as one line, so that a test compares a script with
/// what it should produce. Waits take real game time unless skipping; everything else ends at once.
/// </summary>
internal sealed class RecordingView : IScenarioPlayerView
{
    public List<string> Calls { get; } = [];

    /// <summary>Which option a selection takes: the index among the choices shown.</summary>
    public int Pick { get; set; }

    /// <summary>An operation whose task fails, and with what.</summary>
    public (string Operation, Exception Error)? Failing { get; set; }

    /// <summary>
    /// Whether a selection is answered a frame after it was shown, reading the choices it was handed only then, as the
    /// real view does once its buttons are in and one is tapped.
    /// </summary>
    public bool PickLater { get; set; }

    /// <summary>The last choices a selection showed.</summary>
    public Choice[] Shown { get; private set; } = [];

    public bool Skip { get; set; }
    public bool Swipe { get; set; }
    public bool SelectionAuto { get; set; }
    public bool UIAuto { get; set; }
    public bool UISkip { get; set; }

    bool ISelectionController.Auto
    {
        get => SelectionAuto;
        set => SelectionAuto = value;
    }

    bool IUIController.Auto
    {
        get => UIAuto;
        set => UIAuto = value;
    }

    bool IUIController.Skip
    {
        get => UISkip;
        set => UISkip = value;
    }

    public Task WaitAsync(float seconds, CancellationToken cancellationToken)
    {
        Record("Wait", seconds);
        return Skip ? Task.CompletedTask : Platform.Wait.Seconds(seconds, cancellationToken);
    }

    public Task WaitFrameAsync(int frameCount, CancellationToken cancellationToken)
    {
        Record("WaitFrame", frameCount);
        return Skip ? Task.CompletedTask : Platform.Wait.Frames(frameCount, cancellationToken);
    }

    public Task<int> WaitSelectionAsync(Choice[] choices, CancellationToken cancellationToken)
    {
        Shown = [.. choices];
        Record("Select", string.Join('|', choices.Select(choice => choice.Value)));
        return PickLater ? Answer(choices, cancellationToken) : Task.FromResult(Answer(choices));
    }

    private async Task<int> Answer(Choice[] choices, CancellationToken cancellationToken)
    {
        await Platform.Wait.NextFrame(cancellationToken);
        return Answer(choices);
    }

    private int Answer(Choice[] choices) => choices.Length == 0 ? -1 : choices[Pick].Id;

    public Task PrintAsync(string name, string text, int charaId, CancellationToken cancellationToken) =>
        Done("Print", name, text, charaId);

    public void HidePrinter() => Record("HidePrinter");

    public Task LoadBackSceneAsync(string sceneName, CancellationToken cancellationToken) =>
        Done("BackScene", sceneName);

    public Task LoadBackTextureAsync(string fileName, CancellationToken cancellationToken) =>
        Done("BackTexture", fileName);

    public void Camera(Vector3 position, Vector3 eulerAngles, float fieldOfView, float seconds) =>
        Record("Camera", position, eulerAngles, fieldOfView, seconds);

    public void CameraZoomOut(float value, float seconds) => Record("ZoomOut", value, seconds);

    public void CameraZoomIn(float value, float seconds) => Record("ZoomIn", value, seconds);

    public Task SetLightAsync(string path, CancellationToken cancellationToken) => Done("Light", path);

    public void PlayBGM(string fileName, float volume) => Record("BGM", fileName, volume);

    public void PlaySE(string fileName, float volume) => Record("SE", fileName, volume);

    public Task PlayVideoAsync(string path, CancellationToken cancellationToken) => Done("Video", path);

    public Task ShowObjectAsync(int id, string path, Vector3 position, Quaternion rotation) =>
        Done("ShowObject", id, path, position, Round(rotation));

    public Task ShowObjectAsync(int id, string path, int presetId) => Done("ShowObjectPreset", id, path, presetId);

    public void HideObject(int id) => Record("HideObject", id);

    public void ShowChara(int charaId, int enterId) => Record("ShowChara", charaId, enterId);

    public void HideChara(int charaId, int leaveId) => Record("HideChara", charaId, leaveId);

    public void CharaPos(int charaId, Vector3 position, Vector3 eulerAngles) =>
        Record("CharaPos", charaId, position, eulerAngles);

    public Task CharaMoveAsync(
        int charaId,
        Vector3 position,
        Vector3 eulerAngles,
        CancellationToken cancellationToken
    ) => Done("CharaMove", charaId, position, eulerAngles);

    public void FacialExpression(int charaId, string value, float seconds) => Record("Face", charaId, value, seconds);

    public void EyeBlink(int charaId, bool enabled) => Record("EyeBlink", charaId, enabled);

    public void LookAt(int charaId, float pitch, float yaw) => Record("LookAt", charaId, pitch, yaw);

    public void LookAtCamera(int charaId) => Record("LookAtCamera", charaId);

    public Task ClothesAsync(int charaId, int clothesId, CancellationToken cancellationToken) =>
        Done("Clothes", charaId, clothesId);

    public void LipSync(int charaId, bool enabled) => Record("LipSync", charaId, enabled);

    public void AudioLipSync(int charaId) => Record("AudioLipSync", charaId);

    public void VirtualLipSync(int charaId, float seconds) => Record("VirtualLipSync", charaId, seconds);

    public void Pose(int charaId, string value, float seconds) => Record("Pose", charaId, value, seconds);

    public void PlayVoice(string fileName) => Record("Voice", fileName);

    public Task PoseMatchItem(int charaId, string key) => Done("PoseItem", charaId, key);

    public void HideItem(int charaId, string key) => Record("HideItem", charaId, key);

    public Task CaptureEffectAsync(CancellationToken cancellationToken) => Done("CaptureEffect");

    public Task CutInAsync(string path, CancellationToken cancellationToken) => Done("CutIn", path);

    public Task PreparationEndAsync(CancellationToken cancellationToken) => Done("PreparationEnd");

    public Task SetTitleImageAsync(string path, CancellationToken cancellationToken) => Done("TitleImage", path);

    public Task SetTitleNameAsync(string text, CancellationToken cancellationToken) => Done("TitleName", text);

    public Task FadeOutAsync(float seconds, Color color, CancellationToken cancellationToken) =>
        Done("FadeOut", seconds, color.R, color.G, color.B, color.A);

    public Task FadeInAsync(float seconds, CancellationToken cancellationToken) => Done("FadeIn", seconds);

    private Task Done(string name, params object?[] arguments)
    {
        Record(name, arguments);
        return Failing is var (operation, error) && operation == name ? Task.FromException(error) : Task.CompletedTask;
    }

    private void Record(string name, params object?[] arguments) =>
        Calls.Add(arguments.Length == 0 ? name : $"{name} {string.Join(' ', arguments.Select(Text))}");

    private static string Text(object? value) =>
        value switch
        {
            null => "null",
            Vector3 v => $"({Text(v.X)},{Text(v.Y)},{Text(v.Z)})",
            float f => f.ToString("0.###", CultureInfo.InvariantCulture),
            bool b => b ? "true" : "false",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    private static Vector3 Round(Quaternion rotation) =>
        new(MathF.Round(rotation.X, 3), MathF.Round(rotation.Y, 3), MathF.Round(rotation.Z, 3));
}
