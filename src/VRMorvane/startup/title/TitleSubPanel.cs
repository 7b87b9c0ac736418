using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>
/// A sub-panel of the title. It does nothing to the title itself: each button plays its sound and sends a
/// <see cref="TitlePanelEvent"/>, and the title's root reacts. Set up once by the switcher that makes it.
/// </summary>
public abstract class TitleSubPanel<TModel> : PanelBase<TModel>, IInitializablePanel
    where TModel : PanelBaseModel
{
    public UIAudioManager? _AudioManager { get; private set; }

    public void Initialize()
    {
        _AudioManager = Conductor.Instance?.GetManager<UIAudioManager>();
        Wire();
    }

    public override Task OnPanelOpen() => Task.CompletedTask;

    public override Task OnPanelClose() => Task.CompletedTask;

    /// <summary>Subscribes the buttons; they go with the panel.</summary>
    protected abstract void Wire();

    /// <summary>A press plays the sound, then sends the event.</summary>
    protected void Publishes(Button button, UIAudioManager.SE_ID sound, TitlePanelEventType type) =>
        button.OnClick.AddListener(() =>
        {
            PlaySE(sound);
            TitlePanelEvent.Publish(type);
        });

    protected void PlaySE(UIAudioManager.SE_ID sound) => _AudioManager?.PlaySE(sound, 1);
}
