using VRMorvane.Scenario;
using VRMorvane.Scenes.Main.Communication;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// Plays the home scripts on a scenario view of its own, built once when the held scene starts and left in automatic
/// mode, so that his lines move on by themselves. Plays share one cancellation: whenever the player's object goes
/// inactive, after every play, whatever still plays is cancelled, the message window hides and his face relaxes.
/// </summary>
public sealed class MainSystemScenarioPlayer : PageScenarioPlayer
{
    public const string BaseFace = "qv_ex_mrv99_base";
    public const float BaseFaceSeconds = 0.5f;

    /// <summary>How far his lines sit above the bottom edge, clear of what the page keeps there.</summary>
    public float PrinterLift { get; init; }

    // The view is built once the held scene has started, when his scene's objects are there to be found.
    protected override void OnCreated() { }

    protected override void OnStarted() => Initialize();

    protected override void OnDisabled() => CancelPlayingScenario();

    public async Task PlayAsync(ICommandDataList commands)
    {
        await LoadPresetsAsync();
        var model = CreateModel(commands);
        try
        {
            await model.SetupAsync(null, null, CancellationToken);
            Object.Active = true;
            await model.PlayAsync(CancellationToken);
        }
        finally
        {
            DestroyCapturedTextures(model);
            Object.Active = false;
        }
    }

    public void CancelPlayingScenario()
    {
        Cancel();
        if (View is not { } view)
            return;
        view.HidePrinter();
        view.FacialExpression(MainSystemRoot.GetCurrentBFId(), BaseFace, BaseFaceSeconds);
    }

    protected override void OnViewBuilt(IScenarioPlayerView view)
    {
        ((IUIController)view).Auto = true;
        if (PrinterLift > 0 && Find(Transform, "Printers") is RectTransform printers)
        {
            printers.SizeDelta = new Vector2(0, -PrinterLift);
            printers.AnchoredPosition = new Vector2(0, PrinterLift / 2);
        }
        ((ISelectionController)view).Auto = true;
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
}
