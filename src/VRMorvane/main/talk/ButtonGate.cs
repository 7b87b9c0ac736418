using R3;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// One gate for a view's buttons: a tap that finds it open shuts it, and with it every button bound to it, until the
/// tap's task has ended. A second tap meanwhile finds the buttons off and does nothing.
/// </summary>
public sealed class ButtonGate
{
    private readonly List<Button> _buttons = [];

    public ReactiveProperty<bool> IsOpen { get; } = new(true);

    /// <summary>Binds the button for as long as <paramref name="owner"/> lives.</summary>
    public IDisposable Bind(Button button, Func<Task> handler, Component owner)
    {
        _buttons.Add(button);
        button.Interactable = IsOpen.Value;
        return button.OnClick.AsObservable().Subscribe(_ => Pass(handler)).AddTo(owner);
    }

    /// <summary>Binds a handler that only needs the gate shut for a while.</summary>
    public IDisposable Bind(Button button, Action handler, float lockSeconds, Component owner) =>
        Bind(
            button,
            async () =>
            {
                handler();
                await Wait.Seconds(lockSeconds, owner.DestroyToken);
            },
            owner
        );

    private void Pass(Func<Task> handler)
    {
        if (!IsOpen.Value)
            return;
        SetOpen(false);
        Run(handler).Forget();
    }

    private async Task Run(Func<Task> handler)
    {
        try
        {
            await handler();
        }
        finally
        {
            SetOpen(true);
        }
    }

    private void SetOpen(bool open)
    {
        IsOpen.Value = open;
        _buttons.RemoveAll(static button => !button.IsAlive());
        foreach (var button in _buttons)
            button.Interactable = open;
    }
}
