using VRMorvane.Scenario;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// Plays the home scripts on a scenario view of its own, built once when the held scene starts and left in automatic
/// mode, so that his lines move on by themselves. Plays share one cancellation: whenever the player's object goes
/// inactive, after every play, whatever still plays is cancelled, the message window hides and his face relaxes.
/// </summary>
public sealed class MainSystemScenarioPlayer : Component
{
    public const string BaseFace = "qv_ex_mrv99_base";
    public const float BaseFaceSeconds = 0.5f;

    public required ScenarioPlayerFactory _scenarioPlayerFactory { get; init; }

    /// <summary>How far his lines sit above the bottom edge, clear of what the page keeps there.</summary>
    public float PrinterLift { get; init; }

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

    protected override void OnStarted() => Initialize();

    protected override void OnDisabled() => CancelPlayingScenario();

    protected override void OnDestroyed()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    public async Task PlayAsync(ICommandDataList commands)
    {
        Initialize();
        _scenarioPlayerFactory._scenarioPlayerData ??= await ScenarioPlayerDataAsset.LoadSharedAsync();
        var view = _scenarioPlayerView!;
        var model = new ScenarioPlayerModel(_scenarioPlayerFactory.CreateData(commands), view, _methodInvokable!);
        try
        {
            await model.SetupAsync(null, null, CancellationToken);
            Object.Active = true;
            await model.PlayAsync(CancellationToken);
        }
        finally
        {
            foreach (var texture in model.GetCapturedTextures())
                texture.Dispose();
            Object.Active = false;
        }
    }

    public void CancelPlayingScenario()
    {
        if (_cancellationTokenSource is { } source)
        {
            _cancellationTokenSource = null;
            source.Cancel();
            source.Dispose();
        }
        if (_scenarioPlayerView is not { } view)
            return;
        view.HidePrinter();
        view.FacialExpression(MainSystemRoot.GetCurrentBFId(), BaseFace, BaseFaceSeconds);
    }

    private static Transform? Find(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Object.Name == name)
                return child;
            if (Find(child, name) is { } found)
                return found;
        }
        return null;
    }

    private void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        if (ScenarioPlayerSceneObject.Find() is { } sceneObject)
            _scenarioPlayerFactory.SetSceneObject(sceneObject);
        _scenarioPlayerView = _scenarioPlayerFactory.CreateView(Object);
        _methodInvokable = _scenarioPlayerFactory.GetMethodInvokable() ?? new EmptyMethodInvokable();
        ((IUIController)_scenarioPlayerView).Auto = true;
        if (PrinterLift > 0 && Find(Transform, "Printers") is RectTransform printers)
        {
            printers.SizeDelta = new Vector2(0, -PrinterLift);
            printers.AnchoredPosition = new Vector2(0, PrinterLift / 2);
        }
        ((ISelectionController)_scenarioPlayerView).Auto = true;
    }
}
