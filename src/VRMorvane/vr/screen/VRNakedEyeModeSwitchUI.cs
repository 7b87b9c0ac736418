/*
 * Holds the current hand-held mode, shows the matching icon and flips the mode on a tap. Setup
 * supplies the starting mode and the one callback; SetViewMode changes the display silently, and
 * only OnChange reports.
 */
namespace VRMorvane.VR;

/// <summary>The hand-held views' switch between turning by the phone and by a finger; each tap reports the new mode.</summary>
public sealed class VRNakedEyeModeSwitchUI : Component
{
    public required Button button { get; init; }
    public required SceneObject swipe { get; init; }
    public required SceneObject gyro { get; init; }

    [NotCopied]
    private Action<VIEW_MODE>? onChangeAction;

    [NotCopied]
    private VIEW_MODE viewMode = VIEW_MODE.SWIPE;

    public VIEW_MODE ViewMode => viewMode;

    protected override void OnCreated() => button.OnClick.Bind(this, static self => self.OnChange());

    public void Setup(VIEW_MODE mode, Action<VIEW_MODE> callback)
    {
        SetViewMode(mode);
        onChangeAction = callback;
    }

    public void SetViewMode(VIEW_MODE mode)
    {
        viewMode = mode;
        swipe.Active = mode == VIEW_MODE.SWIPE;
        gyro.Active = mode == VIEW_MODE.GYRO;
        if (VRConfig.isShowUI)
            return;
        // Inactive graphics are included so that the icon now hidden is also transparent when a
        // later tap activates it.
        foreach (var graphic in Object.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Color = graphic.Color with { A = 0 };
    }

    public void OnChange()
    {
        // Any mode other than SWIPE, GOGGLES included, goes to SWIPE.
        SetViewMode(viewMode == VIEW_MODE.SWIPE ? VIEW_MODE.GYRO : VIEW_MODE.SWIPE);
        onChangeAction?.Invoke(viewMode);
    }
}
