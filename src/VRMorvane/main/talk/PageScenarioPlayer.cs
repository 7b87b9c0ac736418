using VRMorvane.Scenario;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// What a page's scenario player shares with the others: its view, built once under its own object against the
/// held scene's boyfriend, the target of the script's calls, and one cancellation that ends whatever plays as soon as
/// the object goes inactive. Each play gets a model of its own, whose captures it gives back however the play ends.
/// </summary>
public abstract class PageScenarioPlayer : Component
{
    public required ScenarioPlayerFactory _scenarioPlayerFactory { get; init; }

    [NotCopied]
    private bool _initialized;

    [NotCopied]
    private IScenarioPlayerView? _scenarioPlayerView;

    [NotCopied]
    private IMethodInvokable? _methodInvokable;

    [NotCopied]
    private CancellationTokenSource? _cancellationTokenSource;

    public IScenarioPlayerView? View => _scenarioPlayerView;

    public CancellationToken CancellationToken => (_cancellationTokenSource ??= new CancellationTokenSource()).Token;

    protected override void OnCreated() => Initialize();

    protected override void OnDisabled() => Cancel();

    protected override void OnDestroyed() => Cancel();

    /// <summary>Only the first call acts: it takes the scene's references and builds the view.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        if (ScenarioPlayerSceneObject.Find() is { } sceneObject)
            _scenarioPlayerFactory.SetSceneObject(sceneObject);
        _scenarioPlayerView = _scenarioPlayerFactory.CreateView(Object);
        _methodInvokable = _scenarioPlayerFactory.GetMethodInvokable() ?? new EmptyMethodInvokable();
        OnViewBuilt(_scenarioPlayerView);
    }

    /// <summary>Once, when the view has just been built: where a player sets it up its own way.</summary>
    protected virtual void OnViewBuilt(IScenarioPlayerView view) { }

    /// <summary>The preset tables every model reads; loaded once for the game and shared.</summary>
    public async Task LoadPresetsAsync() =>
        _scenarioPlayerFactory._scenarioPlayerData ??= await ScenarioPlayerDataAsset.LoadSharedAsync();

    public static void DestroyCapturedTextures(IScenarioPlayerModel model)
    {
        foreach (var texture in model.GetCapturedTextures())
            texture.Dispose();
    }

    protected ScenarioPlayerModel CreateModel(ICommandDataList commands)
    {
        Initialize();
        return new ScenarioPlayerModel(
            _scenarioPlayerFactory.CreateData(commands),
            _scenarioPlayerView!,
            _methodInvokable!
        );
    }

    /// <summary>Ends whatever plays; the next play gets a fresh cancellation.</summary>
    protected void Cancel()
    {
        if (_cancellationTokenSource is not { } source)
            return;
        _cancellationTokenSource = null;
        source.Cancel();
        source.Dispose();
    }
}
