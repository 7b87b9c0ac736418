using R3;

namespace VRMorvane.Startup.Select;

/// <summary>
/// One gate shared by a group of buttons: a tap that finds it open runs its action and shuts it for a while, during
/// which every button of the group is locked. Taps on a shut gate are dropped, so a double tap runs once.
/// </summary>
public sealed class ClickGate
{
    public ReactiveProperty<bool> IsOpen { get; } = new(true);

    /// <summary>Binds the button's taps to the action, for as long as <paramref name="owner"/> lives.</summary>
    public void Bind(Button button, Action action, float lockSeconds, Component owner) =>
        button.OnClick.AsObservable().Subscribe(_ => Pass(action, lockSeconds, owner)).AddTo(owner);

    private void Pass(Action action, float lockSeconds, Component owner)
    {
        if (!IsOpen.Value)
            return;
        IsOpen.Value = false;
        try
        {
            action();
        }
        finally
        {
            Reopen(lockSeconds, owner).Forget();
        }
    }

    private async Task Reopen(float seconds, Component owner)
    {
        try
        {
            await Wait.Seconds(seconds, owner.DestroyToken);
        }
        finally
        {
            IsOpen.Value = true;
        }
    }
}
