/*
 * Plays chat scripts through the message box and checks typing times, choosing and sending
 * replies, clean-up, the limit on choices and the slide-in. The constructor builds the page and
 * takes its player; Play turns rows into a scenario and starts it. Time passes only when _ui is
 * told to advance, so Until and Pick step frames until the player reaches a state or the budget
 * runs out. Pick leaves a reply chosen but unsent, and the test itself presses the send button.
 */
using VRMorvane.Messenger;
using VRMorvane.Scenes.Main.Portal.Message;
using VRMorvane.Tests.UI;
using static VRMorvane.Tests.Messenger.ChatScripts;

namespace VRMorvane.Tests.Main.Portal;

/// <summary>The message box's chat player in its real layout, on a manual clock, its buttons pressed from code.</summary>
public sealed class MessagePlayerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own page, player and
    /// clock, released in Dispose.
    /// </summary>
    private readonly UiFixture _ui = new();
    private readonly MessagePlayer _player;

    public MessagePlayerTests()
    {
        var page = (PortalPageMessage)PortalPageMessageLayout.Build();
        _ui.Place(page.Object, page);
        page.Object.Active = true;
        _player = page.m_MsgPlayer;
        _player.Object.Active = true;
        _ui.Frames();
    }

    /// <summary>
    /// Rows without a MessengerViewText, or without text in it, yield null and are dropped by
    /// OfType; the rest keep their order in the chat.
    /// </summary>
    private List<string> Texts =>
        [
            .. _player
                .m_lineContainer.Children.Select(row => row.Object.Get<MessengerViewText>()?.text?.Text)
                .OfType<string>(),
        ];

    private MessengerPlayerState State => _player.playerState;

    private void Play(params IEnumerable<MessengerJsonOneData> rows)
    {
        _player.m_MsgScenario = PortalChatData.FromZero(Build(rows));
        _player.IPlay();
    }

    /// <summary>
    /// The budget is counted at 30 frames a second, so 0.3 seconds allows 9 frames. The condition
    /// is asked once more after the loop, so one that comes true on the last frame still passes.
    /// </summary>
    private void Until(Func<bool> condition, double seconds = 20)
    {
        for (var frames = (int)(seconds * 30); frames > 0 && !condition(); frames--)
            _ui.Frames();
        Assert.True(condition());
    }

    /// <summary>
    /// Needs a script that reaches a group of choices; choice counts from 0.
    /// </summary>
    private void Pick(int choice)
    {
        Until(() => State == MessengerPlayerState.WaitForOpenSelectRow);
        _ui.Seconds(0.8);
        _player.m_inputBtn.OnClick.Invoke();
        Until(() => State == MessengerPlayerState.WaitForUserInput && _player.m_isCanInput, 2);
        _player.m_selectionBtns[choice].OnClick.Invoke();
        // The pick is not registered at the press itself: m_tempSelection is negative until then,
        // so returning earlier would let a test send nothing.
        Until(() => _player.m_tempSelection >= 0 && _player.m_isCanInput, 2);
    }

    /// <summary>
    /// The speed is a code, not a scale: 0 gives 1.5 seconds, between the 1.0 of speed 1 and the
    /// 2.0 of speed 2.
    /// </summary>
    [Theory]
    [InlineData(2, 2.0)]
    [InlineData(1, 1.0)]
    [InlineData(0, 1.5)]
    public void Rows_count_from_zero_and_his_typing_lasts_by_his_speed(int speed, double typing)
    {
        Play(Bf("こんばんは", speed: speed));
        Assert.Equal(0, _player.m_MsgScenario!.Rows[0].Id);
        // A second's pause, a frame or two of layout and the half second the typing balloon takes to open.
        Until(() => _player.m_lineContainer.ChildCount == 1, 1.2);
        var view = _player.m_lineContainer.Children.Single().Object.Require<MessengerViewText>();
        Until(view.InputWaitBalloonIsOpen, 1);
        // Stops a tenth of a second short to prove the message is still closed. For 1.5 seconds of
        // typing it must be shut at 1.4 and open within 0.9 more.
        _ui.Seconds(typing - 0.1);
        Assert.False(view.MessageBalloonIsOpen());
        Until(view.MessageBalloonIsOpen, 0.9);
        Until(() => State == MessengerPlayerState.End, 1.3);
    }

    [Fact]
    public void A_sent_reply_is_forgotten_at_once_so_the_next_group_waits_for_its_own()
    {
        Play([
            .. Choice(("一", [Bf("一の答え")]), ("二", [Bf("二の答え")]), ("三", [Bf("三の答え")])),
            .. Choice(("はい", [Bf("はいの答え")]), ("いいえ", [Bf("いいえの答え")])),
            Bf("おしまい"),
        ]);
        Until(() => State == MessengerPlayerState.WaitForOpenSelectRow);
        Assert.Equal([true, true, true], _player.m_selectionBtns.Select(b => b.Interactable));

        // Sending with nothing picked does nothing; a tap on the chat while a reply waits does not close anything.
        _player.m_sendBtn.OnClick.Invoke();
        _ui.Seconds(0.3);
        Assert.Equal(0, _player.m_selectionRegister);
        Pick(2);
        Assert.Equal((MessengerPlayerState.WaitForUserSubmit, "三"), (State, _player.m_textInput.Text));
        _player.m_scrollRect.TouchDown();
        Assert.Equal(MessengerPlayerState.WaitForUserSubmit, State);
        // The input button opens the replies again over a picked one.
        _player.m_inputBtn.OnClick.Invoke();
        Until(() => State == MessengerPlayerState.WaitForUserInput && _player.m_isCanInput, 2);
        _player.m_selectionBtns[0].OnClick.Invoke();
        // Picking again drops the earlier pick at once, and the new one registers some frames
        // later, when the text changes from the third reply to the first.
        Assert.Equal(-1, _player.m_tempSelection);
        Until(() => _player.m_tempSelection >= 0 && _player.m_textInput.Text == "一", 2);
        _player.m_sendBtn.OnClick.Invoke();
        // Both the register and the pick must be cleared after sending; a leftover value would
        // answer the next group by itself.
        Until(() => _player.m_selectionRegister == 0, 0.3);
        Assert.Equal(-1, _player.m_tempSelection);

        // A second send before the next group starts has nothing to send, and the second group waits.
        _player.m_sendBtn.OnClick.Invoke();
        Until(() => State == MessengerPlayerState.WaitForOpenSelectRow && Texts.Contains("一の答え"), 20);
        // The second group has two replies, so the third button, usable in the first group, must
        // be switched off.
        Assert.Equal([true, true, false], _player.m_selectionBtns.Select(b => b.Interactable));
        // Waits on purpose, giving a stale reply time to move the player on before the state is
        // checked again.
        _ui.Seconds(2);
        Assert.Equal(MessengerPlayerState.WaitForOpenSelectRow, State);
        Pick(1);
        _player.m_sendBtn.OnClick.Invoke();
        Until(() => State == MessengerPlayerState.End, 30);
        // Only the answers of the branches sent appear, followed by the row after both groups.
        Assert.Equal(["一の答え", "いいえの答え", "おしまい"], Texts);
    }

    [Fact]
    public void Cleaning_up_midway_ends_the_play_forgets_both_picks_and_empties_the_chat()
    {
        Play([Bf("前"), .. Choice(("一", [Bf("一の答え")]), ("二", [Bf("二の答え")])), Bf("後")]);
        Pick(0);
        _player.CleanUp();
        Assert.False(_player.IsPlaying);
        Assert.Equal(
            (-1, 0, MessengerPlayerState.Default),
            (_player.m_tempSelection, _player.m_selectionRegister, State)
        );
        // Runs well past the cleaned-up play, so that any step still pending would have time to
        // add a row or log an error.
        _ui.Seconds(10);
        Assert.Equal(0, _player.m_lineContainer.ChildCount);
        Assert.False(_player.m_selectionArea.Active);
        Assert.Empty(_ui.Test.TakeErrors());
    }

    [Fact]
    public void A_group_of_four_choices_stops_the_play_with_an_error_and_keeps_the_rows_shown()
    {
        Play([Bf("始まり"), .. Choice(("一", []), ("二", []), ("三", []))]);
        // A fourth branch of the same group, which no reply button can hold.
        _player.m_MsgScenario!.rows.Insert(
            5,
            MessengerDataRow.CreateSystem(100, MessageRowType.OpenSection3, "", "四", 0)
        );
        Until(() => !_player.IsPlaying, 5);
        Assert.Contains(_ui.Test.TakeErrors(), line => line.Contains("at most 3 fit", StringComparison.Ordinal));
        Assert.Equal(["始まり"], Texts);
    }

    [Fact]
    public void The_title_and_footer_slide_in_with_the_page()
    {
        // The resting positions have to be read first, because PlayModeInOut(0) moves both objects
        // to their offset start and 1 brings them back.
        var (title, footer) = (_player.m_TitleObj.LocalPosition.X, _player.m_FooterObj.LocalPosition.Y);
        _player.PlayModeInOut(0);
        Assert.Equal(title + MessagePlayer.TITLE_MOVE, _player.m_TitleObj.LocalPosition.X, 3);
        Assert.Equal(footer + MessagePlayer.FOOTER_MOVE, _player.m_FooterObj.LocalPosition.Y, 3);
        _player.PlayModeInOut(1);
        Assert.Equal((title, footer), (_player.m_TitleObj.LocalPosition.X, _player.m_FooterObj.LocalPosition.Y));
    }

    public void Dispose() => _ui.Dispose();
}
