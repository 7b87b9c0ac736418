/*
 * Connects the reader's buttons to the text window, the backlog, the skip window and the mode
 * flags shared through StateManager. The button fields must be filled before Init, which stores
 * the three groups and binds a handler to each button it finds. Auto and Fast flip their flag and
 * then copy it to a mark on screen. OffScreen and OnScreen pass touches back and forth between the
 * interface and the catcher.
 */
namespace VRMorvane.Adv;

/// <summary>
/// The reader's buttons: go on (on the screen and on the window), auto, fast, skip, the backlog, and hiding the whole
/// interface. Fast turns auto off; skip and the backlog do too. While the interface is hidden a full-screen catcher
/// above it takes the next touch and only brings the interface back.
/// </summary>
public sealed class ButtonGroup
{
    public Button? nextBGButton;
    public Button? nextFrameButton;
    public Button? skipButton;
    public Button? autoButton;
    public Button? backLogButton;
    public Button? backLogCloseButton;
    public Button? fastButton;
    public SceneObject? autoImage;
    public SceneObject? fastImage;
    public Button? offScreenButton;
    public Button? onScreenButton;
    public CanvasGroup? onScreenCanvasGroup;
    public CanvasGroup? advUIArea;

    private TextFrameGroup? textFrameGroup;
    private BackLogGroup? backLogGroup;
    private SkipWindowGroup? skipWindowGroup;

    private static StateManager State => StateManager.Instance;

    /// <summary>
    /// Only an alpha of exactly 0 counts as hidden; with no interface group set the answer is true.
    /// </summary>
    public bool InterfaceShown => advUIArea is not { Alpha: 0 };

    public void Init(TextFrameGroup textFrame, BackLogGroup backLog, SkipWindowGroup skipWindow)
    {
        textFrameGroup = textFrame;
        backLogGroup = backLog;
        skipWindowGroup = skipWindow;
        Bind(nextBGButton, NextTap);
        Bind(nextFrameButton, NextTap);
        Bind(skipButton, Skip);
        Bind(autoButton, Auto);
        Bind(backLogButton, BackLogShow);
        Bind(backLogCloseButton, BackLogHide);
        Bind(fastButton, Fast);
        Bind(offScreenButton, OffScreen);
        Bind(onScreenButton, OnScreen);
        SetMark(autoImage, false);
        SetMark(fastImage, false);
        // The catcher keeps its alpha and only stops taking touches; left active, it would catch
        // the taps meant for the buttons beneath it.
        if (onScreenCanvasGroup is not null)
            SetGroup(onScreenCanvasGroup, onScreenCanvasGroup.Alpha, false);
    }

    public void NextTap() => textFrameGroup?.NextText();

    public void Auto()
    {
        State.Auto = !State.Auto;
        SetMark(autoImage, State.Auto);
    }

    public void AutoStop()
    {
        State.Auto = false;
        SetMark(autoImage, false);
    }

    public void Fast()
    {
        // Auto goes off on every tap here, also on the one that turns fast off again.
        AutoStop();
        State.Fast = !State.Fast;
        SetMark(fastImage, State.Fast);
    }

    public void Skip()
    {
        AutoStop();
        skipWindowGroup?.Show();
    }

    public void BackLogShow()
    {
        AutoStop();
        backLogGroup?.Show();
    }

    public void BackLogHide() => backLogGroup?.Hide();

    public void OffScreen()
    {
        // Alpha 0 is also what InterfaceShown reads, so hiding needs no flag of its own.
        if (advUIArea is not null)
            SetGroup(advUIArea, 0, false);
        if (onScreenCanvasGroup is not null)
            SetGroup(onScreenCanvasGroup, onScreenCanvasGroup.Alpha, true);
    }

    public void OnScreen()
    {
        if (advUIArea is not null)
            SetGroup(advUIArea, 1, true);
        if (onScreenCanvasGroup is not null)
            SetGroup(onScreenCanvasGroup, onScreenCanvasGroup.Alpha, false);
    }

    /// <summary>
    /// Alpha alone would leave an unseen group still catching touches, so both touch switches are
    /// set along with it.
    /// </summary>
    private static void SetGroup(CanvasGroup group, float alpha, bool active)
    {
        group.Alpha = alpha;
        group.Interactable = active;
        group.BlocksHits = active;
    }

    private static void SetMark(SceneObject? mark, bool shown)
    {
        if (mark is not null)
            mark.Active = shown;
    }

    /// <summary>
    /// A button the layout left null is passed over, so its action simply has no tap.
    /// </summary>
    private static void Bind(Button? button, Action action) => button?.OnClick.AddListener(action);
}
