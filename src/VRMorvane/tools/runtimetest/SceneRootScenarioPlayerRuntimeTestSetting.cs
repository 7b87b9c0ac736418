using VRMorvane.Core;
using VRMorvane.Scenes;

namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>
/// Reads the command line and, unless it asks for the settings screen, goes straight on to the runtime test. On the
/// screen the boyfriend, the automatic mode and the time scale start as the command line gave them.
/// </summary>
public sealed class SceneRootScenarioPlayerRuntimeTestSetting : SceneRootBase<SceneDataScenarioPlayerRuntimeTestSetting>
{
    public ToggleGroup? _boyfriendToggleGroup;
    public Toggle[] _boyfriendToggles = [];
    public Toggle? _autoToggle;
    public Slider? _timeScaleSlider;
    public Button? _startButton;

    [NotCopied]
    private SceneDataScenarioPlayerRuntimeTest? _data;

    [NotCopied]
    private Toggle? _lastOn;

    /// <summary>The record the start button hands on; null until the scene has read the command line.</summary>
    public SceneDataScenarioPlayerRuntimeTest? Data => _data;

    /// <summary>Starts the change and returns at once; every call starts a change of its own.</summary>
    public static void ChangeSceneToRuntimeTest(SceneDataScenarioPlayerRuntimeTest sceneData) =>
        SceneManager.ChangeSceneAsync(RuntimeTestScenes.Test, sceneData, unloadUnuseResources: false).Forget();

    public override async Task SceneInitializeAsync()
    {
        await Conductor.WaitForInitializationAsync(DestroyToken);
        var args = Utility.GetCommandLineArgs();
        var data = _data = new SceneDataScenarioPlayerRuntimeTest
        {
            ScriptPath = args.ScriptPath,
            BoyfriendId = args.BoyfriendId,
            Auto = args.Auto,
            TimeScale = args.TimeScale,
        };
        if (!args.Setting)
        {
            ChangeSceneToRuntimeTest(data);
            return;
        }
        SetBoyfriendToggles(args.BoyfriendId);
        _lastOn = _boyfriendToggleGroup?.ActiveToggle;
        if (_autoToggle is not null)
        {
            _autoToggle.IsOn = args.Auto;
            _autoToggle.OnValueChanged.Bind(OnAutoChanged);
        }
        if (_timeScaleSlider is not null)
        {
            _timeScaleSlider.SetValueWithoutNotify(args.TimeScale);
            _timeScaleSlider.OnValueChanged.Bind(OnTimeScaleChanged);
        }
        _startButton?.OnClick.Bind(this, static root => root.Start());
    }

    /// <summary>Switches on the toggle of that boyfriend; an id without a toggle changes nothing.</summary>
    public void SetBoyfriendToggles(int boyfriendId)
    {
        if (boyfriendId >= 1 && boyfriendId <= _boyfriendToggles.Length)
            _boyfriendToggles[boyfriendId - 1].IsOn = true;
    }

    protected override void OnUpdate()
    {
        if (_data is null || _boyfriendToggleGroup?.ActiveToggle is not { } on || on == _lastOn)
            return;
        _lastOn = on;
        if (on.Object.Get<IIdentification>() is { } id)
            _data.BoyfriendId = id.Value;
    }

    private void OnAutoChanged(bool on) => _data!.Auto = on;

    private void OnTimeScaleChanged(float value) => _data!.TimeScale = value;

    private void Start()
    {
        if (_data is not null)
            ChangeSceneToRuntimeTest(_data);
    }
}
