using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenario;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenes;

namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>
/// One pass of the runtime test: his room, the chosen boyfriend with his preset looks and default outfit, and the
/// script file read afresh and played. When it has ended the scene loads itself again with the same record, so an
/// edited file plays in the next pass; passes go on until the program ends. The time scale applies while a script
/// plays and is 1 again while a pass loads.
/// </summary>
public sealed class SceneRootScenarioPlayerRuntimeTest : SceneRootBase<SceneDataScenarioPlayerRuntimeTest>
{
    public string _backgroundSceneReference = "";
    public Morvane? _morvane;
    public ScenarioPlayerFactory? _scenarioPlayerFactory;

    [NotCopied]
    private SceneInstance? _background;

    /// <summary>The player of this pass, once it is made.</summary>
    [field: NotCopied]
    public IScenarioPlayerModel? Player { get; private set; }

    public override void SetSceneData(object? sceneData)
    {
        base.SetSceneData(sceneData);
        SceneData ??= new SceneDataScenarioPlayerRuntimeTest();
    }

    public override async Task SceneInitializeAsync()
    {
        var token = DestroyToken;
        await Conductor.WaitForInitializationAsync(token);
        await LoadBackgroundSceneAsync();
        await InitializeBoyfriendAsync();
        var player = Player = await CreateScenarioPlayerAsync();
        await player.SetupAsync(token);
        Clock.TimeScale = SceneData!.TimeScale;
        OnStart(player, token).Forget();
    }

    public override Task SceneFinalizeAsync()
    {
        Clock.TimeScale = 1.0f;
        return Task.CompletedTask;
    }

    public async Task LoadBackgroundSceneAsync()
    {
        if (_backgroundSceneReference.Length > 0)
            _background = await AASController.LoadScene(
                _backgroundSceneReference,
                SceneLoadMode.Additive,
                activeOnLoad: true,
                priority: 100,
                activeScene: true
            );
    }

    public async Task InitializeBoyfriendAsync()
    {
        var id = SceneData!.BoyfriendId;
        var record = await CharaCustomResources.GetPresetParameter(id);
        var outfit = DefaultCoordinates.GetCoordinate(id);
        await (_morvane ?? throw new InvalidOperationException("The runtime test has no boyfriend.")).InitializeAsync(
            record,
            new Coordinate(outfit)
        );
    }

    public async Task<IScenarioPlayerModel> CreateScenarioPlayerAsync()
    {
        var factory = _scenarioPlayerFactory ?? throw new InvalidOperationException("The runtime test has no factory.");
        var list = await Utility.CreateCommandDataListAsync(SceneData!.ScriptPath);
        factory._scenarioPlayerData ??= await ScenarioPlayerDataAsset.LoadSharedAsync();
        return factory.Create(list, new ScenarioPlayerViewOption(SceneData.Auto, Swipe: false));
    }

    public async Task OnStart(IScenarioPlayerModel scenarioPlayer, CancellationToken cancellationToken)
    {
        await scenarioPlayer.PlayAsync(cancellationToken);
        Utility.RemoveCapturedTextures(scenarioPlayer);
        SceneManager.ChangeSceneAsync(Object.Scene!.Name, SceneData, unloadUnuseResources: false).Forget();
    }
}
