/*
 * Drives one chat script on the chat screen, row by row. Play starts at row 1, and PlayRowFrom
 * keeps asking PlaySingleRow for the id of the next row until no row has that id. Message rows are
 * added to the column through ChatColumn, whose size events come back here to scroll down or show
 * the badge. A choice group stops the play in PlaySelectRow, which polls selectionRegister until
 * the send button has filled it. BindData must come before Play, or there are no rows and the chat
 * ends after its closing pause.
 */
using CustomDebugLog;
using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.UIAnimation;

namespace VRMorvane.Messenger;

/// <summary>
/// Plays one chat on the chat screen: a pause before each row, his typing before each of his lines, and at a choice
/// group the reply choices in an input area that the player opens, picks from and sends. The button handlers talk to
/// the play only through the picked and the sent row ids. A badge counts the rows that came while the column was
/// scrolled up. <see cref="CleanUp"/> ends a play that still runs, so nothing is left waiting on views that are gone.
/// </summary>
public sealed class MessengerPlayer : Component, IMessengerPlayer
{
    public const string InputAreaOpenAnim = "InputAreaOpenAnim";
    public const string InputAreaCloseAnim = "InputAreaCloseAnim";
    public const string OpenAnim = "OpenAnim";
    public const string NewMessagesSuffix = "件の新着メッセージがあります";

    /// <summary>The longest reply shown whole in the input field.</summary>
    public const int InputPreviewLength = 18;

    private const int RowPauseMs = 1000;
    private const int TypingMs = 2000;
    private const int EndPauseMs = 1000;
    /// <summary>
    /// The play notices a sent reply at its next poll, so up to about this long after the tap.
    /// </summary>
    private const int SubmitPollMs = 100;

    /// <summary>
    /// The branch start row of each reply, in button order. Its length is the number of buttons
    /// that can be picked, since blank buttons have no entry.
    /// </summary>
    [NotCopied]
    public List<int> selectionRowIds = [];

    /// <summary>
    /// The branch start row of the reply picked but not yet sent, or -1 when none is picked.
    /// </summary>
    [NotCopied]
    public int tempSelection = -1;

    /// <summary>
    /// The branch start row of the sent reply. 0 means nothing has been sent, so no branch may
    /// start at row 0.
    /// </summary>
    [NotCopied]
    public int selectionRegister;

    [NotCopied]
    public MessengerPlayerState playerState;

    public required Button bgbackBtn { get; init; }
    public required Button backBtn { get; init; }
    public required Button inputBtn { get; init; }
    public required Button sendBtn { get; init; }
    public required Button[] selectionBtns { get; init; }

    /// <summary>0 idle, 1 input area open, 2 a choice waits.</summary>
    public required Sprite?[] inputBtnImages { get; init; }

    /// <summary>0 idle, 2 live; 1 is not used.</summary>
    public required Sprite?[] sendBtnImages { get; init; }

    /// <summary>1 not picked, 2 picked.</summary>
    public required Sprite?[] selectBtnImages { get; init; }
    public required Image ImgSendBtn { get; init; }
    public required Image ImgInputBtn { get; init; }
    public required SceneObject msgRight { get; init; }
    public required SceneObject msgLeft { get; init; }
    public required SceneObject stampLeft { get; init; }
    public required RectTransform lineContainer { get; init; }
    public required MessageViewScrollRect scrollRect { get; init; }
    public required SceneObject selectionArea { get; init; }
    public required Label textInput { get; init; }
    public required Label[] selectionTexts { get; init; }
    public required AnimationControllerBase InputAreaAnimCtrls { get; init; }
    public required SceneObject NewsButtonBg { get; init; }
    public required Button NewsButton { get; init; }
    public required Label NewsButtonText { get; init; }

    /// <summary>How far above the very bottom the column still counts as at the bottom.</summary>
    public float autoMoveAreaHeight = 100;

    [NotCopied]
    public MessengerScenarioData? scenarioData;

    [NotCopied]
    private readonly Subject<Unit> onBack = new();

    /// <summary>
    /// Rows added since the column was last at its end.
    /// </summary>
    [NotCopied]
    public int unreadMessageCount;

    /// <summary>
    /// False while the input area opens or closes. Taps then drops the taps of all the buttons it
    /// wires, the back buttons included.
    /// </summary>
    [NotCopied]
    public bool isCanInput = true;

    [NotCopied]
    private readonly ChatPlay _play = new();

    public Observable<Unit> OnBack => onBack;

    public MessengerPlayerState PlayerState => playerState;

    public void BindData(MessengerScenarioData data) => scenarioData = data;

    /// <summary>Plays the bound chat from its first row; completes when it has ended, or quietly when cleaned up.</summary>
    public async Task<Unit> Play()
    {
        // Run cancels the earlier play before it calls this function, so the reset belongs to the
        // new play.
        await _play.Run(
            DestroyToken,
            token =>
            {
                textInput.Text = "";
                unreadMessageCount = 0;
                return PlayRowFrom(1, token);
            }
        );
        return Unit.Default;
    }

    /// <summary>Whether a play runs.</summary>
    public bool IsPlaying => _play.IsRunning;

    /// <summary>Ends a running play and empties the screen: no rows, the input area closed, the buttons idle.</summary>
    public void CleanUp()
    {
        _play.End();
        tempSelection = -1;
        selectionRegister = 0;
        // The opening animation begins at the closed size, so its start value closes the area at
        // once, without playing anything. If the first animation is of another kind, the size is
        // left alone.
        if (
            InputAreaAnimCtrls.GetAnimationData(OpenAnim, out var type, 0) is { } first
            && type == AnimationType.SizeDelta
        )
        {
            InputAreaAnimCtrls.RestartAnimation();
            ((RectTransform)InputAreaAnimCtrls.Transform).SizeDelta = (
                (UIAnimation.Impl.SizeDeltaAnimation)first
            ).startValue;
        }
        selectionArea.Active = false;
        // The children are copied to a list first, because destroying a row can change the
        // collection being walked.
        foreach (var child in lineContainer.Children.ToList())
            child.Object.Destroy();
        ChangeButtonState(MessengerPlayerState.Default);
        isCanInput = true;
    }

    public async Task PlayRowFrom(int index, CancellationToken token = default)
    {
        while (FindDataRow(index) is { } row)
            index = await PlaySingleRow(row, token);
        await EndScenario(token);
    }

    /// <summary>
    /// Plays one row and returns the id of the next. A plain row 4 leads to row 5; a choice group
    /// leads to the first row of the sent reply's branch, skipping the branches before it; the end
    /// of a branch leads to the row that closes the group, skipping the branches after it. A branch
    /// end with no such row throws.
    /// </summary>
    public async Task<int> PlaySingleRow(MessengerDataRow row, CancellationToken token = default)
    {
        Debug.Log("Play Row!", "Messenger", Debug.AutoColor);
        // Only rows that show something wait and are added; control rows take effect without the
        // pause.
        if (row.IsMessageRow)
        {
            await Wait.Milliseconds(RowPauseMs, token);
            await InstantiateScenarioRow(row, token);
        }
        return row.RowType switch
        {
            MessageRowType.StartSelect => await PlaySelectRow(row, token),
            MessageRowType.CloseSection => FindCloseSectionFrom(row.Id)?.Id
                ?? throw new InvalidDataException(
                    $"The choice branch closed at row {row.Id} has no group end after it."
                ),
            _ => row.Id + 1,
        };
    }

    /// <summary>
    /// Waits for a reply and returns its branch start row. selectionRegister is not cleared on
    /// entry: it is already 0, from CleanUp or from the end of the previous choice.
    /// </summary>
    public async Task<int> PlaySelectRow(MessengerDataRow row, CancellationToken token = default)
    {
        Debug.Log("waiting for user input...", "Messenger", Debug.AutoColor);
        ChangeButtonState(MessengerPlayerState.WaitForOpenSelectRow);
        tempSelection = -1;
        SetupSelections(row);
        while (selectionRegister == 0)
            await Wait.Milliseconds(SubmitPollMs, token);
        // The id is kept before the register is cleared. Left uncleared, the register would answer
        // the next choice group at once with this reply.
        var chosen = selectionRegister;
        ScrollToBottom();
        textInput.Text = "";
        tempSelection = -1;
        selectionRegister = 0;
        await CloseSelection();
        return chosen;
    }

    /// <summary>
    /// Text rows return once their balloon has opened, so rows come one after another. A stamp
    /// returns as soon as it is made, and the next message row's pause is the only gap after it.
    /// </summary>
    public async Task InstantiateScenarioRow(MessengerDataRow row, CancellationToken token = default)
    {
        switch (row.RowType)
        {
            case MessageRowType.TextLeft:
                await ChatColumn.ShowHisLine(
                    InstantiateText(msgLeft, row),
                    () => Wait.Milliseconds(TypingMs, token),
                    null,
                    token
                );
                break;
            case MessageRowType.TextRight:
                await ChatColumn.ShowHerLine(InstantiateText(msgRight, row), null, token);
                break;
            case MessageRowType.StampLeft:
                InstantiateStamp(stampLeft, row);
                break;
            default:
                throw new InvalidOperationException("undefined type" + row.RowType);
        }
    }

    public MessengerViewText InstantiateText(SceneObject template, MessengerDataRow row)
    {
        var view = ChatColumn.Add<MessengerViewText>(template, lineContainer, row);
        // Set before the balloon is sized, so that the new size already leads to a scroll or a
        // badge.
        view.SetBallonSizeEvent(UpdateBallonSizeAfter);
        unreadMessageCount += 1;
        return view;
    }

    public MessengerViewStamp InstantiateStamp(SceneObject template, MessengerDataRow row)
    {
        var view = ChatColumn.Add<MessengerViewStamp>(template, lineContainer, row);
        view.SetBallonSizeEvent(UpdateBallonSizeAfter);
        unreadMessageCount += 1;
        return view;
    }

    /// <summary>
    /// Every button first gets picture 1, the one for not picked, and then the replies are laid.
    /// Throws when the group has more replies than buttons.
    /// </summary>
    public void SetupSelections(MessengerDataRow row)
    {
        selectionRowIds = ChatChoices.Lay(scenarioData, row, selectionBtns, selectionTexts, i => ShowChoice(i, 1));
    }

    /// <summary>
    /// Marks one reply as picked without sending it. A later pick replaces it, so all buttons
    /// return to picture 1 before the new one gets picture 2. An index without a reply is ignored.
    /// </summary>
    public void SetTempSelection(int index)
    {
        if (index < 0 || index >= selectionRowIds.Count)
            return;
        ChangeButtonState(MessengerPlayerState.WaitForUserSubmit);
        for (var i = 0; i < selectionBtns.Length; i++)
            ShowChoice(i, 1);
        Debug.Log(index, "Messenger", Debug.AutoColor);
        ShowChoice(index, 2);
        textInput.Text = Preview(selectionTexts[index].Text);
        tempSelection = selectionRowIds[index];
    }

    /// <summary>A reply as the input field shows it: whole up to 18 characters, else its first 18 and "…".</summary>
    public static string Preview(string label)
    {
        // These are the start positions of whole characters as a reader sees them, so the cut
        // never splits a surrogate pair or a combined character. A plain label of 20 letters is
        // cut at position 18; one of 18 stays whole.
        var characters = System.Globalization.StringInfo.ParseCombiningCharacters(label);
        return characters.Length > InputPreviewLength ? label[..characters[InputPreviewLength]] + "…" : label;
    }

    public async Task CloseSelection()
    {
        ChangeButtonState(MessengerPlayerState.Default);
        await PlayInputAreaCloseAnim();
    }

    public void ChangeButtonState(MessengerPlayerState state)
    {
        playerState = state;
        // Picture numbers for the input and the send button. -1 means the pictures stay as they
        // are, so at the end of a chat only the state changes.
        var (input, send) = state switch
        {
            MessengerPlayerState.WaitForOpenSelectRow => (2, 2),
            MessengerPlayerState.WaitForUserInput or MessengerPlayerState.WaitForUserSubmit => (1, 2),
            MessengerPlayerState.End => (-1, -1),
            _ => (0, 0),
        };
        if (input < 0)
            return;
        ImgInputBtn.Sprite = inputBtnImages[input];
        ImgSendBtn.Sprite = sendBtnImages[send];
    }

    /// <summary>
    /// The replies appear only once the area has fully opened. The wait hangs on the component's
    /// life and not on the play, so ending a play does not break it off.
    /// </summary>
    public async Task PlayInputAreaOpenAnim()
    {
        isCanInput = false;
        InputAreaAnimCtrls.PlayAnimation(InputAreaOpenAnim, null);
        await Wait.Until(() => !InputAreaAnimCtrls.IsPlay, DestroyToken);
        selectionArea.Active = true;
        isCanInput = true;
    }

    public async Task PlayInputAreaCloseAnim()
    {
        isCanInput = false;
        // The reverse of opening: the replies go first, so they do not hang over the shrinking
        // area.
        selectionArea.Active = false;
        InputAreaAnimCtrls.PlayAnimation(InputAreaCloseAnim, null);
        await Wait.Until(() => !InputAreaAnimCtrls.IsPlay, DestroyToken);
        isCanInput = true;
    }

    public async Task EndScenario(CancellationToken token = default)
    {
        await Wait.Milliseconds(EndPauseMs, token);
        playerState = MessengerPlayerState.End;
    }

    /// <summary>
    /// Runs when a row's balloon gets its size. A player at the end of the column is kept there;
    /// one who has scrolled up keeps their place and gets the badge instead.
    /// </summary>
    public void UpdateBallonSizeAfter()
    {
        if (IsShowViewBottom())
        {
            ScrollToBottom();
            return;
        }
        unreadMessageCount = ChatColumn.ShowBadge(unreadMessageCount, NewsButtonBg, NewsButtonText, NewMessagesSuffix);
    }

    public bool IsShowViewBottom()
    {
        var viewH = ((RectTransform)scrollRect.Transform).Size.Y;
        var contentH = lineContainer.Size.Y;
        // Only logs the sizes; the result comes from ShowsEndOf alone.
        if (viewH < contentH)
            Debug.Log(
                "scrollViewH:"
                    + viewH
                    + " ContentH:"
                    + contentH
                    + " diff:"
                    + (contentH - viewH)
                    + " ContentY:"
                    + lineContainer.AnchoredPosition.Y,
                "Messenger",
                Debug.AutoColor
            );
        return scrollRect.ShowsEndOf(lineContainer, autoMoveAreaHeight);
    }

    public MessengerDataRow? FindDataRow(int index) => scenarioData?.FindRow(index);

    public MessengerDataRow? FindCloseSectionFrom(int index) => scenarioData?.FindCloseSectionFrom(index);

    public List<int> FindSelectionRowIdsFrom(int index) => scenarioData?.FindSelectionRowIdsFrom(index) ?? [];

    protected override void OnCreated()
    {
        tempSelection = -1;
        isCanInput = true;
        scrollRect.SetOnDownEvent(OnChatAreaDown);
        scrollRect.SetOnUpEvent(null);
        Taps(bgbackBtn, () => onBack.OnNext(Unit.Default));
        Taps(backBtn, () => onBack.OnNext(Unit.Default));
        Taps(inputBtn, () => OpenInputArea().Forget());
        Taps(sendBtn, Send);
        Taps(NewsButton, ScrollToBottom);
        for (var i = 0; i < selectionBtns.Length; i++)
        {
            // A for loop has one variable shared by all its closures, so without this copy each
            // button would pass the final count, which is out of range.
            var index = i;
            Taps(selectionBtns[i], () => SetTempSelection(index));
        }
        // Comes last and brings the new screen to the same idle state as after a chat.
        CleanUp();
    }

    protected override void OnUpdate()
    {
        // Clears the badge when the player scrolls back down by hand. The position is checked only
        // while the badge shows.
        if (NewsButtonBg.Active && IsShowViewBottom())
        {
            unreadMessageCount = 0;
            NewsButtonBg.Active = false;
        }
    }

    protected override void OnDestroyed()
    {
        _play.End();
        onBack.Dispose();
    }

    private void Taps(Button button, Action action) =>
        button.OnClick.AddListener(() =>
        {
            if (isCanInput)
                action();
        });

    /// <summary>
    /// Hands the picked row to the waiting play; without a pick nothing happens. Closing the input
    /// area does not clear the pick, so it can still be sent afterwards.
    /// </summary>
    private void Send()
    {
        Debug.Log("send buttn pressed", "Messenger", Debug.AutoColor);
        if (tempSelection >= 0)
            selectionRegister = tempSelection;
    }

    private async Task OpenInputArea()
    {
        // The area opens only while a choice waits and the area is closed; in any other state the
        // tap does nothing.
        if (playerState != MessengerPlayerState.WaitForOpenSelectRow)
            return;
        await PlayInputAreaOpenAnim();
        ChangeButtonState(MessengerPlayerState.WaitForUserInput);
    }

    private void OnChatAreaDown()
    {
        if (playerState is not (MessengerPlayerState.WaitForUserInput or MessengerPlayerState.WaitForUserSubmit))
            return;
        CloseInputArea().Forget();
    }

    private async Task CloseInputArea()
    {
        await PlayInputAreaCloseAnim();
        // The choice still waits, so this state lets the input button open the area again.
        ChangeButtonState(MessengerPlayerState.WaitForOpenSelectRow);
    }

    private void ScrollToBottom()
    {
        ChatColumn.ScrollToEnd(scrollRect, NewsButtonBg);
        unreadMessageCount = 0;
    }

    private void ShowChoice(int index, int picture)
    {
        // Buttons whose graphic is not an Image, and picture numbers past the end of the array,
        // are passed over.
        if (selectionBtns[index].TargetGraphic is Image image && picture < selectBtnImages.Length)
            image.Sprite = selectBtnImages[picture];
    }
}
