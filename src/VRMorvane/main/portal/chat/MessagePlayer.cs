/*
 * Plays a scripted chat row by row and lets the user choose replies on the way. SetMsgScenarioData
 * loads a chat, then IPlay starts the loop in IPlayRowFrom, where each row returns the index of
 * the next. At a choice PlaySelectRow polls m_selectionRegister while taps drive the footer:
 * TapInput opens the replies, SetTempSelection stores a pick and Send hands it over. The opening
 * and closing animations share m_isBlnAnim, m_isCancel and two view heights, and decide by the
 * footer state, so the order of animation and state change matters.
 */
using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Messenger;
using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.Main.Portal.Message;

/// <summary>
/// Replays one chat in the message box: a pause before each row, his typing before each of his lines, and at a choice
/// group a reply belt and a balloon of replies that open over the chat. A picked reply waits in the input field until
/// it is sent; the play then follows its branch. The buttons meet the play only through the picked and the sent row.
/// <see cref="CleanUp"/> ends the play, so nothing waits on rows that are gone, and forgets both.
/// </summary>
public sealed class MessagePlayer : Component
{
    /// <summary>
    /// These names are passed to the animation controllers, start and end to _inputArea and the
    /// loop to the other two, so they have to match what the controllers hold.
    /// </summary>
    public const string ReplyStart = "replyS";
    public const string ReplyEnd = "replyE";
    public const string ReplyLoop = "reply";
    /// <summary>
    /// DestroySpacer finds the spacer by this name, so no chat row may carry it.
    /// </summary>
    public const string SpacerName = "empty(Clone)";
    public const string ChooseReply = "返信を選択";
    public const string NewMessagesSuffix = "件の新着メッセージがあります";
    public const string EverydayChapter = "日常";

    public const float TITLE_MOVE = 150;
    public const float FOOTER_MOVE = -180;
    /// <summary>
    /// Heights of m_wrap with the replies open and shut.
    /// </summary>
    public const float m_blnOpenSize = 600;
    public const float m_blnCloseSize = 180;
    public const float m_beltHeight = 90;
    /// <summary>
    /// Bounds of the chat view's height: 1356 with neither belt nor replies, 926 at its smallest
    /// while the replies are open.
    /// </summary>
    public const float m_ListMaxHeight = 1356;
    public const float m_ListMinHeight = 926;
    /// <summary>
    /// 1356 - 90 = 1266, the view's height while the reply belt takes its share.
    /// </summary>
    public const float ReducedHeight = m_ListMaxHeight - m_beltHeight;
    public const float TitleBarHeight = 72;

    /// <summary>The longest reply shown whole in the input field.</summary>
    public const int InputPreviewLength = 18;

    private const int RowPauseMs = 1000;
    private const int EndPauseMs = 1000;
    /// <summary>
    /// A sent reply is noticed up to this long after the tap, since PlaySelectRow polls for it.
    /// </summary>
    private const int SubmitPollMs = 100;
    private const Ease Curve = Ease.InOutCubic;

    /// <summary>How a state looks in the footer: whether the input field's frame shows, and the send button's colour.</summary>
    public sealed class ButtonState
    {
        public MessengerPlayerState _state;
        public Color _msgFooterInputAreaColor;
        public bool _msgFooterInputAreaFrameEnable;
        public Color _sendButtonBackColor;

        public MessengerPlayerState State => _state;
        public Color MsgFooterInputAreaColor => _msgFooterInputAreaColor;
        public bool MsgFooterInputAreaFrameEnable => _msgFooterInputAreaFrameEnable;
        public Color SendButtonBackColor => _sendButtonBackColor;
    }

    /// <summary>The width of the chat view and of every part resized with it.</summary>
    public float m_messageWidth = 1071;

    public required Sprite?[] m_bfIcons { get; init; }
    public required Sprite?[] m_stamps { get; init; }
    public required SceneObject m_msgLeft { get; init; }
    public required SceneObject m_msgRight { get; init; }
    public required SceneObject m_stampLeft { get; init; }
    public required RectTransform m_lineContainer { get; init; }
    public required MessageViewScrollRect m_scrollRect { get; init; }
    public required RectTransform m_scrollView { get; init; }
    public required Button m_inputBtn { get; init; }
    public required Button m_sendBtn { get; init; }
    public required Button m_backBtn { get; init; }
    public required Button[] m_selectionBtns { get; init; }
    public required Label[] m_selectionTexts { get; init; }
    public required SceneObject m_selectionArea { get; init; }
    public required Label m_textInput { get; init; }
    public required SceneObject m_NewsButtonBg { get; init; }
    public required Button m_NewsButton { get; init; }
    public required Label m_NewsButtonText { get; init; }
    public required Label m_NoS_ext { get; init; }
    public required Label m_MsgTitleText { get; init; }
    public required Transform m_TitleObj { get; init; }
    public required Transform m_FooterObj { get; init; }
    public required RectTransform m_baseTitle { get; init; }
    public required Graphic m_iconMessage { get; init; }
    public required Graphic m_replySelect { get; init; }
    public required Graphic m_replyTxt { get; init; }
    public required CanvasGroup m_replyParent { get; init; }
    public required RectTransform m_wrap { get; init; }
    public required CanvasGroup m_balloon { get; init; }
    public required Graphic _msgFooterInputAreaFrame { get; init; }
    public required Graphic _sendButtonBack { get; init; }
    /// <summary>
    /// Needs an entry for each state given to ChangeButtonState, which throws when one is missing.
    /// </summary>
    public required ButtonState[] _buttonStates { get; init; }
    public required AnimationControllerBase _inputArea { get; init; }
    public required AnimationControllerBase _frameLoop { get; init; }
    public required AnimationControllerBase _replyBtnLoop { get; init; }

    /// <summary>How far above its end the chat still counts as scrolled to the end.</summary>
    public float m_autoMoveAreaHeight = 100;

    [NotCopied]
    public MessengerScenarioData? m_MsgScenario;

    [NotCopied]
    public string m_PlayerName = "";

    /// <summary>
    /// Row ids of the replies on offer, in button order, so the button at index 2 stands for the
    /// third id.
    /// </summary>
    [NotCopied]
    public List<int> m_selectionRowIds = [];

    /// <summary>
    /// Row id of the reply that shows in the input field and can be sent, or -1 for none.
    /// </summary>
    [NotCopied]
    public int m_tempSelection = -1;

    /// <summary>
    /// Row id passed from Send to PlaySelectRow. 0 means nothing sent, so a reply must not have row
    /// id 0.
    /// </summary>
    [NotCopied]
    public int m_selectionRegister;

    [NotCopied]
    public MessengerPlayerState playerState;

    /// <summary>
    /// The state before the latest change; ReplyCloseAnimation reads it to work out the height the
    /// view returns to.
    /// </summary>
    [NotCopied]
    public MessengerPlayerState beforeState;

    [NotCopied]
    public int m_unreadMessageCount;

    /// <summary>
    /// False while the replies open, or close without a pick; Taps then drops the tap. The back
    /// button and a tap on the chat do not ask it.
    /// </summary>
    [NotCopied]
    public bool m_isCanInput = true;

    /// <summary>
    /// Set when a tap on the chat shuts the replies without a pick, and cleared when the closing
    /// animation is done.
    /// </summary>
    [NotCopied]
    public bool m_isCancel;

    /// <summary>
    /// True from an opening that resized the chat view until the matching close has restored it. It
    /// tells the close whether there is a height to go back to.
    /// </summary>
    [NotCopied]
    public bool m_isBlnAnim;

    /// <summary>
    /// The view's height to return to when the replies close; m_blnOpen_b is its height while they
    /// are open.
    /// </summary>
    [NotCopied]
    public float m_blnOpen_a;

    [NotCopied]
    public float m_blnOpen_b;

    /// <summary>
    /// Resting X of the title, read once in OnCreated, as is the footer's Y below; PlayModeInOut
    /// measures from both.
    /// </summary>
    [NotCopied]
    public float m_TitleBasePos;

    [NotCopied]
    public float m_FooterBasePos;

    [NotCopied]
    private readonly Subject<int> m_PlayCancelSubject = new();

    [NotCopied]
    private readonly ChatPlay _play = new();

    /// <summary>
    /// PlaySE looks it up again as long as none was found, and skips the sound without one.
    /// </summary>
    [NotCopied]
    private UIAudioManager? m_AudioManager;

    public Observable<int> OnPlayCancel => m_PlayCancelSubject;

    public bool IsPlaying => _play.IsRunning;

    private Vector2 ViewSize(float height) => new(m_messageWidth, height);

    /// <summary>Builds the chat of that table row for the heroine's name, and shows its title and the story it follows.</summary>
    public void SetMsgScenarioData(ModelMasterMessenger msgMaster, string playerName)
    {
        var stories = MasterDataUnit.MakeMainStoryList(story => story.bfid == msgMaster.bfid);
        // A null or empty story title falls back to EverydayChapter.
        m_NoS_ext.Text = MessageModel.StoryTitle(msgMaster.story_id, stories) is { Length: > 0 } title
            ? title
            : EverydayChapter;
        m_PlayerName = playerName;
        m_MsgScenario = PortalChatData.CreateData(msgMaster.data_path, m_bfIcons, m_stamps, playerName);
        m_MsgTitleText.Text = msgMaster.title;
    }

    /// <summary>Starts the play from row 0 and returns at once; the play runs on as the player's own.</summary>
    public void IPlay()
    {
        m_textInput.Text = "";
        m_unreadMessageCount = 0;
        // Rows of an earlier chat stay unless CleanUp has run. Without a loaded scenario the loop
        // finds no row 0 and goes straight to the end state.
        _play.Run(DestroyToken, token => IPlayRowFrom(0, token)).Forget();
    }

    /// <summary>Ends the play and empties the screen: no rows, the reply area closed, nothing picked or sent.</summary>
    public void CleanUp()
    {
        // The play ends first, so that it adds no rows to the container emptied below. The tweens
        // go next, as a running one would write over the values set here.
        _play.End();
        KillTweens();
        m_selectionArea.Active = false;
        // An opening or closing that is cut off may not reach the callback that lets taps in
        // again, so it is done here.
        m_isCanInput = true;
        // ToList takes a snapshot, since destroying a child can change the collection being
        // walked.
        foreach (var child in m_lineContainer.Children.ToList())
            child.Object.Destroy();
        m_baseTitle.SetSize(new Vector2(0, TitleBarHeight));
        m_iconMessage.Color = Color.Bytes(249, 249, 251);
        m_replySelect.Color = Color.Bytes(249, 249, 251);
        m_replyTxt.Color = Color.Bytes(88, 89, 92);
        if (_inputArea.Object.Get<Graphic>() is { } glow)
            glow.Color = Color.Bytes(128, 204, 126);
        m_scrollView.SetSize(ViewSize(m_ListMaxHeight));
        m_replyParent.Alpha = 1;
        m_wrap.SetSize(ViewSize(m_blnCloseSize));
        m_balloon.Transform.LocalScale = new Vector3(1, 0.1f, 1);
        m_balloon.Alpha = 0;
        _replyBtnLoop.RestartAnimation();
        _frameLoop.RestartAnimation();
        _inputArea.RestartAnimation();
        m_textInput.Text = "";
        m_isCancel = false;
        m_isBlnAnim = false;
        (m_blnOpen_a, m_blnOpen_b) = (0, 0);
        m_tempSelection = -1;
        m_selectionRegister = 0;
        m_unreadMessageCount = 0;
        m_NewsButtonBg.Active = false;
        ChangeButtonState(MessengerPlayerState.Default);
    }

    /// <summary>Slides the title belt and the footer: 0 out of sight, 1 at rest.</summary>
    public void PlayModeInOut(float fRate)
    {
        // At rate 0.5 the title stands 75 to the right and the footer 90 below rest. The rate is
        // not clamped.
        m_TitleObj.LocalPosition = m_TitleObj.LocalPosition with { X = m_TitleBasePos + (1 - fRate) * TITLE_MOVE };
        m_FooterObj.LocalPosition = m_FooterObj.LocalPosition with { Y = m_FooterBasePos + (1 - fRate) * FOOTER_MOVE };
    }

    /// <summary>
    /// Runs until no row has the index, then goes to the end state. Each row names its successor,
    /// so a branch is just a jump. Waiting a frame after each row keeps those that show nothing
    /// from running through in one go.
    /// </summary>
    public async Task IPlayRowFrom(int index, CancellationToken token = default)
    {
        while (FindDataRow(index) is { } row)
        {
            index = await IPlaySingleRow(row, token);
            if (index == -1)
                return;
            await Wait.NextFrame(token);
        }
        await IEndScenario(token);
    }

    public async Task IEndScenario(CancellationToken token = default)
    {
        await Wait.RealSeconds(EndPauseMs / 1000.0, token);
        ChangeButtonState(MessengerPlayerState.End);
    }

    /// <summary>
    /// Shows the row if it is a message and returns the id to play next. The one-second pause is
    /// for message rows only.
    /// </summary>
    public async Task<int> IPlaySingleRow(MessengerDataRow r, CancellationToken token = default)
    {
        if (r.IsMessageRow)
        {
            await Wait.RealSeconds(RowPauseMs / 1000.0, token);
            await InstantiateScenarioRow(r, token);
        }
        // A choice goes on behind the sent reply: with row 12 sent, its branch starts at 13. A
        // branch that closes jumps to the group end, which then takes its own turn in the loop, so
        // the other branches are passed over.
        return r.RowType switch
        {
            MessageRowType.StartSelect => await PlaySelectRow(r, token) + 1,
            MessageRowType.CloseSection => FindCloseSectionFrom(r.Id)?.Id
                ?? throw new InvalidDataException($"The choice branch closed at row {r.Id} has no group end after it."),
            _ => r.Id + 1,
        };
    }

    /// <summary>
    /// Text rows are awaited, so the play holds until ChatColumn is done with the line; a stamp
    /// starts its fade and lets the play go on. A message row of any other type throws.
    /// </summary>
    public async Task InstantiateScenarioRow(MessengerDataRow row, CancellationToken token = default)
    {
        switch (row.RowType)
        {
            case MessageRowType.TextLeft:
                await ChatColumn.ShowHisLine(
                    InstantiateText(m_msgLeft, row),
                    () => Wait.RealSeconds(row.BfInputWait_MS() / 1000.0, token),
                    () => PlaySE(UIAudioManager.SE_ID.Messe_Receive),
                    token
                );
                break;
            case MessageRowType.TextRight:
                await ChatColumn.ShowHerLine(
                    InstantiateText(m_msgRight, row),
                    () => PlaySE(UIAudioManager.SE_ID.Messe_Send),
                    token
                );
                break;
            case MessageRowType.StampLeft:
            {
                var view = InstantiateStamp(m_stampLeft, row);
                // The fade needs a CanvasGroup, so one is added when the stamp's view has none.
                var group =
                    view.Object.Get<CanvasGroup>() ?? view.Object.With(new CanvasGroup()).Require<CanvasGroup>();
                group.Alpha = 0;
                _ = Tweens.To(() => group.Alpha, a => group.Alpha = a, 1, 0.5f).SetTarget(group).SetLink(view.Object);
                break;
            }
            default:
                throw new InvalidOperationException("undefined type" + row.RowType);
        }
    }

    /// <summary>
    /// Counts the row as unread straight away. Once the balloon reports its size,
    /// UpdateBallonSizeAfter sets the count back to 0 if the chat is at its end, or shows it on the
    /// badge.
    /// </summary>
    public MessengerViewText InstantiateText(SceneObject template, MessengerDataRow row)
    {
        Debug.Log("text row " + row.Id, "PortalMessage", Debug.AutoColor);
        var view = ChatColumn.Add<MessengerViewText>(template, m_lineContainer, row);
        view.SetBallonSizeEvent(UpdateBallonSizeAfter);
        m_unreadMessageCount += 1;
        return view;
    }

    public MessengerViewStamp InstantiateStamp(SceneObject template, MessengerDataRow row)
    {
        Debug.Log("stamp row " + row.Id, "PortalMessage", Debug.AutoColor);
        var view = ChatColumn.Add<MessengerViewStamp>(template, m_lineContainer, row);
        view.SetBallonSizeEvent(UpdateBallonSizeAfter);
        m_unreadMessageCount += 1;
        return view;
    }

    /// <summary>
    /// Opens a choice, waits for Send and returns the sent reply's row id. It does not wait for the
    /// belt to close, so the next row can begin during that animation and the callback below runs
    /// later.
    /// </summary>
    public async Task<int> PlaySelectRow(MessengerDataRow row, CancellationToken token = default)
    {
        Debug.Log("waiting for user input...", "PortalMessage", Debug.AutoColor);
        ChangeButtonState(MessengerPlayerState.WaitForOpenSelectRow);
        // Without this, a pick left from an earlier group could be sent as the answer to this one.
        m_tempSelection = -1;
        SetupSelections(row);
        while (m_selectionRegister == 0)
            await Wait.RealSeconds(SubmitPollMs / 1000.0, token);
        var chosen = m_selectionRegister;
        // The sent reply is forgotten at once, so that a later group cannot take it while the belt still closes.
        m_selectionRegister = 0;
        m_tempSelection = -1;
        _ = Fade(m_replyTxt, 0, 0.1f);
        _inputArea.PlayAnimation(
            ReplyEnd,
            () =>
            {
                ScrollToBottom();
                // A group that has started since keeps its own look.
                if (playerState == MessengerPlayerState.WaitForOpenSelectRow)
                    return;
                m_textInput.Text = "";
                ChangeButtonState(MessengerPlayerState.Default);
            }
        );
        return chosen;
    }

    public void SetupSelections(MessengerDataRow row)
    {
        m_selectionRowIds = ChatChoices.Lay(m_MsgScenario, row, m_selectionBtns, m_selectionTexts);
    }

    /// <summary>
    /// Turns a tapped reply into one that can be sent. The press effect and the closing balloon
    /// come first, and only then the text and the row id, so about 0.03 + 0.04 + 0.25 + 0.5 = 0.82
    /// seconds pass before Send accepts it. An index without a reply is ignored.
    /// </summary>
    public void SetTempSelection(int index)
    {
        if (index < 0 || index >= m_selectionRowIds.Count)
            return;
        // The state changes before the close begins, so that beforeState is WaitForUserInput when
        // ReplyCloseAnimation gives the belt's height back to the view.
        ChangeButtonState(MessengerPlayerState.WaitForUserSubmit);
        // A reply picked over another replaces it; until it shows in the field there is nothing to send.
        m_tempSelection = -1;
        Debug.Log(index, "PortalMessage", Debug.AutoColor);
        var label = m_selectionTexts[index];
        Fade(label, 0.6f, 0.01f);
        label
            .Transform.TweenScale(new Vector3(0.9f, 0.9f, 1), 0.03f)
            .SetEase(Curve)
            .SetLink(Object)
            .OnComplete(() =>
            {
                Fade(label, 1, 0.2f).SetDelay(0.04f);
                label
                    .Transform.TweenScale(Vector3.One, 0.25f)
                    .SetDelay(0.04f)
                    .SetEase(Curve)
                    .SetLink(Object)
                    .OnComplete(() =>
                        ReplyCloseAnimation(() =>
                        {
                            m_textInput.Alignment = TextAlignment.Left;
                            m_textInput.Text = Preview(label.Text);
                            m_tempSelection = m_selectionRowIds[index];
                            Fade(m_replyTxt, 1, 0.3f);
                        })
                    );
            });
    }

    /// <summary>A reply as the input field shows it: whole up to 18 characters, else its first 18 and "…".</summary>
    public static string Preview(string label) => MessengerPlayer.Preview(label);

    /// <summary>
    /// Records the old and new state, then applies the footer's look. On WaitForUserSubmit the send
    /// button keeps the colour it had; WaitForOpenSelectRow also writes the prompt and starts the
    /// belt.
    /// </summary>
    public void ChangeButtonState(MessengerPlayerState s)
    {
        beforeState = playerState;
        playerState = s;
        var entry =
            _buttonStates.FirstOrDefault(state => state.State == s)
            ?? throw new InvalidOperationException($"No footer look is set for the state {s}.");
        _msgFooterInputAreaFrame.Object.Active = entry.MsgFooterInputAreaFrameEnable;
        if (s == MessengerPlayerState.WaitForUserSubmit)
            return;
        _sendButtonBack.Color = entry.SendButtonBackColor;
        if (s != MessengerPlayerState.WaitForOpenSelectRow)
            return;
        m_textInput.Alignment = TextAlignment.Center;
        m_textInput.Text = ChooseReply;
        ReplyAnimation(null);
        _frameLoop.PlayAnimation(ReplyLoop, null);
    }

    /// <summary>
    /// Unrolls the belt from width 0, fades its contents in and shrinks the view to make room.
    /// After a cancel it stops halfway, because ReplyCloseAnimation is already bringing the view to
    /// its height.
    /// </summary>
    public void ReplyAnimation(Action? action)
    {
        m_baseTitle.SetSize(new Vector2(0, TitleBarHeight));
        SizeTo(m_baseTitle, new Vector2(m_messageWidth, TitleBarHeight), 0.7f).OnComplete(action);
        FadeFrom(m_iconMessage, 0, 1, 0.4f).SetDelay(0.2f);
        FadeFrom(m_replySelect, 0, 1, 0.4f).SetDelay(0.2f);
        FadeFrom(m_replyTxt, 0, 1, 0.4f);
        // The belt faded out when the replies last opened; every group asks anew.
        Tweens.Kill(m_replyParent);
        m_replyParent.Alpha = 1;
        if (m_isCancel)
            return;
        _inputArea.PlayAnimation(ReplyStart, null);
        // Content of up to 1266 fits the reduced view as it is, so only a longer chat is resized.
        if (m_lineContainer.Size.Y > ReducedHeight)
        {
            m_scrollView.SetSize(ViewSize(m_ListMaxHeight));
            SizeTo(m_scrollView, ViewSize(ReducedHeight), 0.5f);
        }
    }

    public void PlayInputAreaOpenAnim()
    {
        m_isCanInput = false;
        m_selectionArea.Active = true;
        ReplyOpenAnimation(() => m_isCanInput = true);
    }

    /// <summary>
    /// Has to run before the state moves on to WaitForUserInput, since s tells whether the belt is
    /// still asking or a reply was already picked. The action comes after half a second, whether or
    /// not the view is resized.
    /// </summary>
    public void ReplyOpenAnimation(Action? action)
    {
        var s = playerState;
        _inputArea.RestartAnimation();
        // After a pick there is no belt left to fade, as the first opening has already done it.
        if (s == MessengerPlayerState.WaitForOpenSelectRow)
        {
            _msgFooterInputAreaFrame.Object.Active = true;
            m_replyParent.Alpha = 1;
            Tweens
                .To(() => m_replyParent.Alpha, a => m_replyParent.Alpha = a, 0, 0.2f)
                .SetEase(Curve)
                .SetTarget(m_replyParent)
                .SetLink(Object)
                .OnComplete(() => _msgFooterInputAreaFrame.Object.Active = false);
        }
        m_wrap.SetSize(ViewSize(m_blnCloseSize));
        SizeTo(m_wrap, ViewSize(m_blnOpenSize), 0.5f);
        m_balloon.Transform.LocalScale = new Vector3(1, 0.1f, 1);
        m_balloon.Transform.TweenScale(Vector3.One, 0.5f).SetEase(Curve).SetLink(Object);
        GroupTo(m_balloon, 0, 1, 0.5f);

        var h = m_lineContainer.Size.Y;
        var v = m_scrollView.Size.Y;
        // Content of up to 926 fits even the smallest view, so the height stays and m_isBlnAnim is
        // not set.
        if (h > m_ListMinHeight)
        {
            var f = m_ListMinHeight;
            // The chat does not fill the view yet, so a spacer takes up most of the free room and
            // the view shrinks less. With v = 1266 and h = 1100 the spacer is 116 high and f = 166
            // - 60 + 926 = 1032.
            if (h < v)
            {
                var spacer = Ui.Rect(SpacerName)
                    .With(new LayoutElement { PreferredWidth = 300, PreferredHeight = v - h - 50 });
                spacer.RectTransform.SetSize(new Vector2(300, v - h - 50));
                spacer.Place(m_lineContainer);
                LayoutRebuilder.MarkDirty(m_lineContainer);
                f = v - h - 60 + m_ListMinHeight;
            }
            m_isBlnAnim = true;
            // The close returns to 1266 if the belt was showing, or to 1356 if a reply had been
            // picked and the belt was gone.
            m_blnOpen_a = s == MessengerPlayerState.WaitForOpenSelectRow ? ReducedHeight : m_ListMaxHeight;
            // With less than 60 free, f falls below 926, and the clamp holds it there.
            m_blnOpen_b = Math.Clamp(f, m_ListMinHeight, m_ListMaxHeight);
            m_scrollView.SetSize(ViewSize(m_blnOpen_a));
            SizeTo(m_scrollView, ViewSize(m_blnOpen_b), 0.5f).OnComplete(action);
        }
        else
        {
            // No view tween carries the callback here, so a timer of the same half second does.
            Tweens.After(0.5f, () => action?.Invoke()).SetLink(Object);
        }
        _replyBtnLoop.RestartAnimation();
    }

    public void PlayInputAreaCloseAnim()
    {
        m_isCanInput = false;
        ReplyCloseAnimation(() => m_isCanInput = true);
    }

    /// <summary>
    /// Reverses ReplyOpenAnimation. The action runs last, when the spacer is gone and the flags are
    /// reset, so it finds the replies fully closed.
    /// </summary>
    public void ReplyCloseAnimation(Action? action)
    {
        FadeFrom(m_replyTxt, 1, 0, 0.3f);
        m_wrap.SetSize(ViewSize(m_blnOpenSize));
        SizeTo(m_wrap, ViewSize(m_blnCloseSize), 0.5f);
        m_balloon.Transform.LocalScale = Vector3.One;
        m_balloon.Transform.TweenScale(new Vector3(1, 0.1f, 1), 0.5f).SetEase(Curve).SetLink(Object);
        // The balloon is gone after 0.35 seconds, so the reply area is already off when the action
        // runs at 0.5.
        GroupTo(m_balloon, 1, 0, 0.35f).OnComplete(() => m_selectionArea.Active = false);
        if (m_isBlnAnim)
        {
            // Replies reopened after a pick and then cancelled: the belt comes back, so 1356 - 90
            // = 1266.
            if (beforeState == MessengerPlayerState.WaitForUserSubmit && m_isCancel)
                m_blnOpen_a -= m_beltHeight;
            // A reply was picked and the belt goes, so 1266 + 90 = 1356. If it replaces an earlier
            // pick, the height was 1356 already and the clamp below turns 1446 back into 1356.
            if (beforeState == MessengerPlayerState.WaitForUserInput && !m_isCancel)
                m_blnOpen_a += m_beltHeight;
            m_blnOpen_a = Math.Clamp(m_blnOpen_a, m_ListMinHeight, m_ListMaxHeight);
            m_blnOpen_b = Math.Clamp(m_blnOpen_b, m_ListMinHeight, m_ListMaxHeight);
            m_scrollView.SetSize(ViewSize(m_blnOpen_b));
            SizeTo(m_scrollView, ViewSize(m_blnOpen_a), 0.5f)
                .OnComplete(() =>
                {
                    DestroySpacer();
                    // The loop starts after a pick only; a cancelled close goes back to the
                    // prompt.
                    if (!m_isCancel)
                        _replyBtnLoop.PlayAnimation(ReplyLoop, null);
                    (m_isCancel, m_isBlnAnim) = (false, false);
                    (m_blnOpen_a, m_blnOpen_b) = (0, 0);
                    action?.Invoke();
                });
            return;
        }
        Tweens
            .After(
                0.5f,
                () =>
                {
                    DestroySpacer();
                    if (!m_isCancel)
                        _replyBtnLoop.PlayAnimation(ReplyLoop, null);
                    m_isCancel = false;
                    action?.Invoke();
                }
            )
            .SetLink(Object);
    }

    /// <summary>
    /// Called when a balloon reports its size. A chat at its end follows to the new end; one
    /// scrolled up stays put and shows the count of new rows on the badge.
    /// </summary>
    public void UpdateBallonSizeAfter()
    {
        if (IsShowViewBottom())
        {
            m_unreadMessageCount = 0;
            m_NewsButtonBg.Active = false;
            var (h, v) = (m_lineContainer.Size.Y, ((RectTransform)m_scrollRect.Transform).Size.Y);
            if (h < v)
            {
                ScrollToBottom();
                return;
            }
            // At the end of the chat, Y equals the part that does not fit: content of 1500 in a
            // view of 1356 gives 144. ScrollToBottom then settles the position and resets the
            // count.
            Tweens
                .To(
                    () => m_lineContainer.AnchoredPosition.Y,
                    y => m_lineContainer.AnchoredPosition = m_lineContainer.AnchoredPosition with { Y = y },
                    h - v,
                    0.8f
                )
                .SetTarget(m_lineContainer)
                .SetLink(Object)
                .OnComplete(ScrollToBottom);
            return;
        }
        m_unreadMessageCount = ChatColumn.ShowBadge(
            m_unreadMessageCount,
            m_NewsButtonBg,
            m_NewsButtonText,
            NewMessagesSuffix
        );
    }

    public bool IsShowViewBottom() => m_scrollRect.ShowsEndOf(m_lineContainer, m_autoMoveAreaHeight);

    /// <summary>
    /// Null when no scenario is loaded as well as when no row has the index; the play takes both as
    /// its end.
    /// </summary>
    public MessengerDataRow? FindDataRow(int index) => m_MsgScenario?.FindRow(index);

    public MessengerDataRow? FindCloseSectionFrom(int index) => m_MsgScenario?.FindCloseSectionFrom(index);

    public List<int> FindSelectionRowIdsFrom(int index) => m_MsgScenario?.FindSelectionRowIdsFrom(index) ?? [];

    protected override void OnCreated()
    {
        m_tempSelection = -1;
        m_isCanInput = true;
        m_scrollRect.SetOnDownEvent(TapChat);
        m_scrollRect.SetOnUpEvent(null);
        Taps(m_inputBtn, TapInput);
        Taps(m_sendBtn, Send);
        Taps(m_NewsButton, ScrollToBottom);
        for (var i = 0; i < m_selectionBtns.Length; i++)
        {
            // Each lambda needs its own copy, because the loop variable would be read at the tap,
            // when it is already past the last button.
            var index = i;
            Taps(m_selectionBtns[i], () => SetTempSelection(index));
        }
        // Not bound through Taps, so it also works while the replies open or close. It only
        // announces the cancel and does not end the play itself.
        m_backBtn.OnClick.AddListener(() =>
        {
            PlaySE(UIAudioManager.SE_ID.Cancel);
            m_PlayCancelSubject.OnNext(0);
        });
        // CleanUp does not move the title or the footer, so the resting positions read next are
        // still those of the layout.
        CleanUp();
        m_TitleBasePos = m_TitleObj.LocalPosition.X;
        m_FooterBasePos = m_FooterObj.LocalPosition.Y;
        m_textInput.Text = "";
        m_AudioManager = UiManagers.Find<UIAudioManager>();
    }

    protected override void OnUpdate()
    {
        // Scrolling down by hand brings no size event, so the badge is checked on each update.
        if (m_NewsButtonBg.Active && IsShowViewBottom())
        {
            m_unreadMessageCount = 0;
            m_NewsButtonBg.Active = false;
        }
    }

    protected override void OnDestroyed()
    {
        _play.End();
        m_PlayCancelSubject.Dispose();
    }

    /// <summary>
    /// The sound plays in any state, but the replies open only from two. The opening is called
    /// before the state change because it picks its fade and return height by the old state.
    /// </summary>
    private void TapInput()
    {
        PlaySE(UIAudioManager.SE_ID.Messe_Send);
        if (playerState is not (MessengerPlayerState.WaitForOpenSelectRow or MessengerPlayerState.WaitForUserSubmit))
            return;
        PlayInputAreaOpenAnim();
        ChangeButtonState(MessengerPlayerState.WaitForUserInput);
    }

    /// <summary>
    /// The order matters: the close reads m_isCancel and the old beforeState, and the state change
    /// then starts ReplyAnimation, which sees m_isCancel and leaves the view to the close.
    /// </summary>
    private void TapChat()
    {
        if (playerState != MessengerPlayerState.WaitForUserInput)
            return;
        m_isCancel = true;
        PlayInputAreaCloseAnim();
        ChangeButtonState(MessengerPlayerState.WaitForOpenSelectRow);
    }

    /// <summary>
    /// Hands the pick to PlaySelectRow, which finds it at its next poll and clears both fields.
    /// With nothing picked the tap has no effect.
    /// </summary>
    private void Send()
    {
        Debug.Log("send buttn pressed", "PortalMessage", Debug.AutoColor);
        if (m_tempSelection < 0)
            return;
        m_selectionRegister = m_tempSelection;
        _replyBtnLoop.RestartAnimation();
    }

    private void ScrollToBottom()
    {
        ChatColumn.ScrollToEnd(m_scrollRect, m_NewsButtonBg);
        m_unreadMessageCount = 0;
    }

    /// <summary>
    /// The flag is read at each tap, not when the listener is added.
    /// </summary>
    private void Taps(Button button, Action action) =>
        button.OnClick.AddListener(() =>
        {
            if (m_isCanInput)
                action();
        });

    private void DestroySpacer()
    {
        if (m_lineContainer.Children.FirstOrDefault(child => child.Object.Name == SpacerName) is { } spacer)
            spacer.Object.Destroy();
    }

    private void PlaySE(UIAudioManager.SE_ID id) =>
        (m_AudioManager ??= UiManagers.Find<UIAudioManager>())?.PlaySE(id, 1);

    /// <summary>
    /// Tweens are found by their target, so a new one on another target has to be listed here for
    /// CleanUp to stop it.
    /// </summary>
    private void KillTweens()
    {
        foreach (
            var target in new object[]
            {
                m_baseTitle,
                m_scrollView,
                m_wrap,
                m_balloon,
                m_balloon.Transform,
                m_replyParent,
                m_iconMessage,
                m_replySelect,
                m_replyTxt,
                m_lineContainer,
            }
        )
            Tweens.Kill(target);
        // A press effect cut short could leave its label at scale 0.9 or alpha 0.6, so both are
        // put back.
        foreach (var label in m_selectionTexts)
        {
            Tweens.Kill(label);
            Tweens.Kill(label.Transform);
            label.Transform.LocalScale = Vector3.One;
            label.Color = label.Color with { A = 1 };
        }
    }

    /// <summary>
    /// The target lets KillTweens find the tween, and the link ties it to the player's object.
    /// </summary>
    private ValueTweener SizeTo(RectTransform rect, Vector2 size, float seconds) =>
        Tweens.To(() => rect.Size, rect.SetSize, size, seconds).SetEase(Curve).SetTarget(rect).SetLink(Object);

    /// <summary>
    /// Goes on from the present alpha and leaves other tweens on the graphic alone; FadeFrom ends
    /// those first.
    /// </summary>
    private ValueTweener Fade(Graphic graphic, float alpha, float seconds) =>
        Tweens
            .To(() => graphic.Color.A, a => graphic.Color = graphic.Color with { A = a }, alpha, seconds)
            .SetEase(Curve)
            .SetTarget(graphic)
            .SetLink(Object);

    /// <summary>
    /// The older fade is killed before the start value is set, or it could write over it. GroupTo
    /// does the same for a group.
    /// </summary>
    private ValueTweener FadeFrom(Graphic graphic, float from, float to, float seconds)
    {
        Tweens.Kill(graphic);
        graphic.Color = graphic.Color with { A = from };
        return Fade(graphic, to, seconds);
    }

    private ValueTweener GroupTo(CanvasGroup group, float from, float to, float seconds)
    {
        Tweens.Kill(group);
        group.Alpha = from;
        return Tweens
            .To(() => group.Alpha, a => group.Alpha = a, to, seconds)
            .SetEase(Curve)
            .SetTarget(group)
            .SetLink(Object);
    }
}
