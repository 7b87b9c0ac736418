/*
 * Connects the overlay's buttons to callbacks that the VR scene supplies. OnCreated binds the
 * buttons once, and Setup then hands over the scene and the menu callbacks, colours the parts and
 * forces a first layout. During play, a Show method stores a callback and reveals its control, and
 * a tap runs that callback and hides the control. View mode and subtitle states are not kept here:
 * UpdateState reads them again from the scene and the saved options.
 */
using VRMorvane.Core;

namespace VRMorvane.VR;

/// <summary>
/// The hand-held views' overlay: a menu (exit, restart, the view switch, the two subtitle switches) and the three
/// stand-ins for gaze and head: a look button, a talk button and a yes/no pair. The look and talk buttons each keep
/// their own callback, so with both shown each takes its own choice.
/// </summary>
public sealed class VRScreenUI2D : Component
{
    public required ScreenOrientationUI orientationUI { get; init; }
    public required VRNakedEyeModeSwitchUI viewSwitch { get; init; }
    public required Button menuButton { get; init; }
    public required SceneObject menuUI { get; init; }
    public required SceneObject menuBG { get; init; }
    public required Button[] menuClose { get; init; }
    public required Button exitButton { get; init; }
    public required Button restartButton { get; init; }
    public required VR2DSubtitleToggle morvaneSubtitleToggle { get; init; }
    public required VR2DSubtitleToggle heroineSubtitleToggle { get; init; }
    public required SceneObject lookRoot { get; init; }
    public required Button lookButton { get; init; }
    public required RawImage lookPicture { get; init; }
    public required SceneObject lookMark { get; init; }
    public required SceneObject talkRoot { get; init; }
    public required Button talkButton { get; init; }
    public required Label talkText { get; init; }
    public required SceneObject yesNoRoot { get; init; }
    public required Button yesButton { get; init; }
    public required Button noButton { get; init; }
    public required Label yesNoText { get; init; }

    [NotCopied]
    private VRManageScene? scene;

    [NotCopied]
    private Action? onExit;

    [NotCopied]
    private Action? onRestert;

    [NotCopied]
    private Action? onLook;

    [NotCopied]
    private Action? onTalk;

    [NotCopied]
    private Action<YesNoQuestion.ANSWER>? onYesNo;

    public bool IsMenuOpen => menuUI.Active;

    /// <summary>
    /// The handlers read the callback fields at the moment of the tap, so Setup and the Show
    /// methods can replace callbacks without binding again. A tap on exit or restart before Setup
    /// does nothing.
    /// </summary>
    protected override void OnCreated()
    {
        menuButton.OnClick.Bind(this, static self => self.SetActiveMenu(true));
        foreach (var close in menuClose)
            close.OnClick.Bind(this, static self => self.SetActiveMenu(false));
        exitButton.OnClick.Bind(this, static self => self.onExit?.Invoke());
        restartButton.OnClick.Bind(this, static self => self.onRestert?.Invoke());
        lookButton.OnClick.Bind(this, static self => self.OnLook());
        talkButton.OnClick.Bind(this, static self => self.OnTalk());
        yesButton.OnClick.Bind(this, static self => self.OnYesNo(YesNoQuestion.ANSWER.YES));
        noButton.OnClick.Bind(this, static self => self.OnYesNo(YesNoQuestion.ANSWER.NO));
        SetActiveMenu(false);
    }

    public void Setup(
        VRManageScene scene,
        Action<VIEW_MODE> onChangePlayingViewMode,
        Action onExit,
        Action onRestert,
        Action<bool> onChangeMorvaneSubtitle,
        Action<bool> onChangeHeroineSubtitle
    )
    {
        this.scene = scene;
        viewSwitch.Setup(scene.ViewMode, onChangePlayingViewMode);
        morvaneSubtitleToggle.AddListener(onChangeMorvaneSubtitle);
        heroineSubtitleToggle.AddListener(onChangeHeroineSubtitle);
        (this.onExit, this.onRestert) = (onExit, onRestert);
        foreach (var colour in Object.GetAllInChildren<VRMorvanePersonalColor>(includeInactive: true))
            colour.Change(scene.MorvaneID);
        // Forced, so the parts are laid out even when the orientation has not changed. A phone
        // lying flat before any layout was chosen gets RIGHT, the portrait.
        orientationUI.UpdateOrientation(true);
        UpdateState();
    }

    /// <summary>
    /// The states are read again on each call, so the switches match options changed elsewhere
    /// while the overlay was hidden.
    /// </summary>
    public void SetActive(bool active)
    {
        Object.Active = active;
        UpdateState();
    }

    /// <summary>
    /// The menu button is active exactly when the menu is closed, so the two never show together
    /// through this method.
    /// </summary>
    public void SetActiveMenu(bool open)
    {
        menuBG.Active = open;
        menuUI.Active = open;
        menuButton.Object.Active = !open;
    }

    /// <summary>
    /// A null picture shows the mark in its place. A second call before a tap replaces the earlier
    /// action, which then never runs.
    /// </summary>
    public void ShowLookButton(Texture? sprite, Action action)
    {
        onLook = action;
        lookPicture.Texture = sprite;
        lookPicture.Object.Active = sprite is not null;
        lookMark.Active = sprite is null;
        lookRoot.Active = true;
    }

    public void HideLookButton()
    {
        onLook = null;
        lookRoot.Active = false;
    }

    public void ShowTalkButton(string text, Action action)
    {
        onTalk = action;
        talkText.Text = text;
        talkButton.Object.Active = true;
        talkRoot.Active = true;
    }

    public void HideTalkButton()
    {
        onTalk = null;
        talkButton.Object.Active = false;
        talkRoot.Active = false;
    }

    public void ShowYesNo(string text, Action<YesNoQuestion.ANSWER> callback)
    {
        onYesNo = callback;
        yesNoText.Text = text;
        yesNoRoot.Active = true;
    }

    /// <summary>
    /// Leaves the callback stored; the next ShowYesNo overwrites it.
    /// </summary>
    public void HideYesNo() => yesNoRoot.Active = false;

    /// <summary>
    /// Changes the display only: the mode callback given to Setup is not called.
    /// </summary>
    public void SetViewMode(VIEW_MODE mode)
    {
        foreach (var control in Object.GetAllInChildren<VRNakedEyeModeSwitchUI>())
            control.SetViewMode(mode);
    }

    private void UpdateState()
    {
        // SetActive can run before Setup, when there is no scene to ask for a mode.
        if (scene is not null)
            viewSwitch.SetViewMode(scene.ViewMode);
        // SetState does not call the toggle's listener, so this refresh is not reported as a tap
        // by the user.
        morvaneSubtitleToggle.SetState(OptionSettings.GetSubtitleDisplay(VRSettingsType.MorvaneNormalSubtitleDisplay));
        heroineSubtitleToggle.SetState(OptionSettings.GetSubtitleDisplay(VRSettingsType.HeroineNormalSubtitleDisplay));
    }

    private void OnLook()
    {
        // The action is copied first because HideLookButton clears the field. Hiding comes before
        // the call so that an action which shows the next look button is not undone by it.
        var action = onLook;
        HideLookButton();
        action?.Invoke();
    }

    private void OnTalk()
    {
        var action = onTalk;
        // Hidden before the call, as in OnLook, so the action may show a new talk button at once.
        HideTalkButton();
        action?.Invoke();
    }

    private void OnYesNo(YesNoQuestion.ANSWER answer)
    {
        onYesNo?.Invoke(answer);
        HideYesNo();
    }
}
