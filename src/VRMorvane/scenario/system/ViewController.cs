namespace VRMorvane.Scenario;

/// <summary>
/// The skip control: its button puts the view into skip mode, where waits end at once and messages show whole, until
/// the script reaches its next selection or a new play starts.
/// </summary>
public sealed class ViewController : Component
{
    public Button? _skipToNextSelectionButton;

    private ReactiveProperty<bool>? _skipToNextSelection;

    /// <summary>True while skipping to the next selection.</summary>
    public bool IsSkipping => _skipToNextSelection?.Value ?? false;

    /// <summary>Sets up the control for the view; the factory calls it once, right after the view is built.</summary>
    public void Initialize(IScenarioPlayerView view)
    {
        var skip = _skipToNextSelection = new ReactiveProperty<bool>(false).AddTo(this);
        _skipToNextSelectionButton?.OnClick.Bind(this, static control => control.StartSkip());
        // The model publishes each command before it runs, so a selection is shown normally and typed lines follow it.
        Broker
            .Receive<(int Id, ICommandData Command)>()
            .Where(static message => message.Id == Setting.FirstCommandId)
            .Subscribe(skip, static (_, skip) => skip.Value = false)
            .AddTo(this);
        Broker
            .Receive<(int Id, ICommandData Command)>()
            .Where(static message => message.Command.Type == CommandType.StartSelection)
            .Subscribe(skip, static (_, skip) => skip.Value = false)
            .AddTo(this);
        skip.Subscribe(view, static (value, view) => SetSkip(view, value)).AddTo(this);
    }

    /// <summary>Sets the system's skip flag, then the message window's.</summary>
    public static void SetSkip(IScenarioPlayerView view, bool value)
    {
        ((ISystemController)view).Skip = value;
        ((IUIController)view).Skip = value;
    }

    private void StartSkip()
    {
        if (_skipToNextSelection is not null)
            _skipToNextSelection.Value = true;
    }
}
