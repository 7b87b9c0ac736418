/*
 * Runs one text row from binding to fully shown. BindData fills in the content and hides the
 * balloon, typing indicator and read mark; the two async methods set the row's height for the
 * indicator or the text, and the Open and Close methods fade the parts, each keeping a flag that
 * tells when its fade has ended. Sizing goes from text to balloon to row to column, because each
 * step reads what the one before it set. Fades and sizing do not start one another, so the caller
 * decides their order.
 */
using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Messenger;

/// <summary>
/// A text balloon of either side. It sizes its balloon to the text, its own height to the balloon or to the typing
/// indicator before it, and tells its player after each resize, so that the column can follow the newest line.
/// </summary>
public sealed class MessengerViewText : MessengerViewContent
{
    /// <summary>The widest a line of text runs before it wraps.</summary>
    public const float MaxTextWidth = 600;

    /// <summary>
    /// Parts may be missing, and the methods then skip them: his row has no read mark, hers no
    /// icon, name or indicator.
    /// </summary>
    public Label? text;
    public Graphic? balloon;
    public Image? icon;

    /// <summary>Space around the text inside the balloon, and above and below the balloon in the column.</summary>
    public Vector2 padding = new(30, 30);
    public LayoutElement? layoutElement;
    public int forceWidth;
    public Label? readedText;
    public Label? bfName;
    public MessengerViewInputWait? inputBalloon;

    [NotCopied]
    private Vector3 readedTextDefaultPos;

    [NotCopied]
    private Action? ballonSizeEvent;

    /// <summary>
    /// Changes to its new state only when a fade has finished, so it can be polled to wait for the
    /// end of one.
    /// </summary>
    [NotCopied]
    private bool inputWaitBalloonIsOpen;

    [NotCopied]
    private bool messageBalloonIsOpen;

    [NotCopied]
    private bool readedTextIsOpen;

    public bool InputWaitBalloonIsOpen() => inputWaitBalloonIsOpen;

    public bool MessageBalloonIsOpen() => messageBalloonIsOpen;

    public bool ReadedTextIsOpen() => readedTextIsOpen;

    /// <summary>
    /// Everything faded later starts at alpha 0 here, while the icon and name show at once. A
    /// negative CharID leaves the name as it was.
    /// </summary>
    public override void BindData(MessengerDataRow data)
    {
        text?.Text = data.Value;
        icon?.Sprite = data.Icon;
        inputBalloon?.SetAlpha(0);
        if (bfName is not null && data.CharID >= 0)
            bfName.Text = MasterDataUnit.GetCharacterFName(data.CharID) + MasterDataUnit.GetCharacterSName(data.CharID);
        SetMessageBalloonAlpha(0);
        SetReadedTextAlpha(0);
    }

    public void SetBallonSizeEvent(Action? action) => ballonSizeEvent = action;

    /// <summary>
    /// The indicator has a fixed size, so only the row is fitted to it, for example 96 + 2 * 32 =
    /// 160.
    /// </summary>
    public async Task UpdateInputWaitBallonSize()
    {
        UpdateContainerSize(false);
        await Relayout();
        Debug.Log("updated!! InputWait", "Messenger", Debug.AutoColor);
    }

    /// <summary>
    /// The balloon is fitted first because the row's height is read from it. The task ends a frame
    /// later, after the size event has been raised.
    /// </summary>
    public async Task UpdateTextBallonSize()
    {
        UpdateBallonSize();
        Debug.Log("updated!! text", "Messenger", Debug.AutoColor);
        UpdateContainerSize(true);
        await Relayout();
    }

    /// <summary>
    /// The flag turns true in the fade's last step, which comes once more than the given time has
    /// passed, so even a time of 0 does not open it at once. Without an indicator the flag keeps
    /// its value.
    /// </summary>
    public void OpenInputWaitBalloon(float time)
    {
        if (inputBalloon is not { } wait)
            return;
        inputWaitBalloonIsOpen = false;
        StartRoutine(
            MessengerFade.ValueChange(
                0,
                1,
                time,
                wait.SetAlpha,
                a =>
                {
                    wait.SetAlpha(a);
                    inputWaitBalloonIsOpen = true;
                }
            )
        );
    }

    public void CloseInputWaitBalloon(float time)
    {
        if (inputBalloon is not { } wait)
            return;
        // Counts as open until it has faded out completely, whatever the flag said before.
        inputWaitBalloonIsOpen = true;
        StartRoutine(
            MessengerFade.ValueChange(
                1,
                0,
                time,
                wait.SetAlpha,
                a =>
                {
                    wait.SetAlpha(a);
                    inputWaitBalloonIsOpen = false;
                }
            )
        );
    }

    public void OpenMessageBalloon(float time)
    {
        if (text is null || balloon is null)
            return;
        messageBalloonIsOpen = false;
        StartRoutine(
            MessengerFade.ValueChange(
                0,
                1,
                time,
                SetMessageBalloonAlpha,
                a =>
                {
                    SetMessageBalloonAlpha(a);
                    messageBalloonIsOpen = true;
                }
            )
        );
    }

    public void OpenReadedText(float time)
    {
        if (readedText is null)
            return;
        readedTextIsOpen = false;
        StartRoutine(
            MessengerFade.ValueChange(
                0,
                1,
                time,
                SetReadedTextAlpha,
                a =>
                {
                    SetReadedTextAlpha(a);
                    readedTextIsOpen = true;
                }
            )
        );
    }

    /// <summary>
    /// Opening the indicator only fades it in; the dots stand still until this is called, and
    /// closing it does not stop their loop.
    /// </summary>
    public void RunInputWaitAnim() => inputBalloon?.RunWaitAnim();

    public void SetMessageBalloonAlpha(float a)
    {
        if (text is null || balloon is null)
            return;
        // Replaces the alpha rather than scaling it, so a finished fade leaves both colours fully
        // opaque.
        text.Color = text.Color with { A = a };
        balloon.Color = balloon.Color with { A = a };
    }

    public void SetReadedTextAlpha(float a) => readedText?.Color = readedText.Color with { A = a };

    /// <summary>Fits the balloon around the text, wrapped at <see cref="MaxTextWidth"/>. True when its height changed.</summary>
    public bool UpdateBallonSize()
    {
        if (text is null || balloon is null)
            return false;
        var textRect = text.Rect;
        // Back to the full width first, so that measuring does not start from the width fitted to
        // an earlier text.
        textRect.SetSize(new Vector2(MaxTextWidth, 0));
        var width = Math.Min(MaxTextWidth, text.PreferredWidth);
        // The width has to be final before the preferred height is read, since it decides where
        // lines wrap. A text 900 wide is held to 600 and gets the height of its wrapped lines.
        textRect.SetSize(new Vector2(width, 0));
        textRect.SetSize(new Vector2(width, text.PreferredHeight));
        var old = balloon.Rect.Size.Y;
        // A text of 200 by 56 with a padding of 36 by 28 gives a balloon of 272 by 112.
        balloon.Rect.SetSize(textRect.Size + 2 * padding);
        UpdateReadedTextPos();
        return balloon.Rect.Size.Y != old;
    }

    protected override void OnStarted()
    {
        if (readedText is not null)
            readedTextDefaultPos = readedText.Transform.LocalPosition;
    }

    protected override void OnCreated()
    {
        // A view made and bound in the same frame lays itself out before it has started.
        if (readedText is not null)
            readedTextDefaultPos = readedText.Transform.LocalPosition;
    }

    private void UpdateReadedTextPos()
    {
        if (readedText is null || balloon is null)
            return;
        var size = balloon.Rect.Size;
        // Counts from the stored resting place, not the current one, so repeated calls do not add
        // up. With a balloon of 272 by 112 and a mark 48 high, the mark moves 272 left and 64
        // down, which lines up its bottom with the balloon's.
        readedText.Transform.LocalPosition = new Vector3(
            readedTextDefaultPos.X - size.X,
            readedTextDefaultPos.Y - (size.Y - readedText.Rect.Size.Y),
            readedTextDefaultPos.Z
        );
    }

    private void UpdateContainerSize(bool isText)
    {
        // A missing part counts as height 0, which leaves a row of padding alone.
        var inner = isText ? balloon?.Rect.Size.Y ?? 0 : inputBalloon?.GetBalloonSize().Y ?? 0;
        var h = inner + 2 * padding.Y;
        ((RectTransform)Transform).SetSize(new Vector2(forceWidth, h));
        if (layoutElement is not null)
        {
            layoutElement.PreferredHeight = h;
            layoutElement.PreferredWidth = forceWidth;
        }
    }

    /// <summary>
    /// Marking only requests a layout, so the event waits a frame to let the column take its new
    /// size. It is raised even when the height stayed the same, and goes to whichever action is set
    /// by then.
    /// </summary>
    private async Task Relayout()
    {
        if (Transform.Parent is RectTransform column)
            LayoutRebuilder.MarkDirty(column);
        await Wait.NextFrame();
        ballonSizeEvent?.Invoke();
    }
}
