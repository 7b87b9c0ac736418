/*
 * Drives the chat player without the rest of the game: the fixture holds the screen and moves time
 * on when a test asks for it. A test binds scenario data, starts the play as a task and then
 * alternates between advancing frames and looking at rows, balloons and the player's state. The
 * play cannot progress while a test is making its checks, so pauses can be tested to fractions of
 * a second.
 */
using VRMorvane.Messenger;
using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.Tests.UI;
using static VRMorvane.Tests.Messenger.ChatScripts;

namespace VRMorvane.Tests.Messenger;

/// <summary>The chat player on the real chat screen, on a manual clock, its buttons pressed from code.</summary>
public sealed class MessengerPlayerTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly MessengerPlayer _player;

    public MessengerPlayerTests()
    {
        var panel = PanelMessengerLayout.Build();
        // The player is a component of the built panel, so the whole panel is placed and the
        // player is picked out of it.
        _player = _ui.Place(panel, panel.Require<MessengerPlayer>());
        _ui.Frames();
    }

    private List<SceneObject> Rows => [.. _player.lineContainer.Children.Select(row => row.Object)];

    private List<string> Texts => [.. Rows.Select(row => row.Get<MessengerViewText>()?.text?.Text).OfType<string>()];

    /// <summary>
    /// The data must be bound before Play starts. The task is returned unawaited, because it needs
    /// the frames that the test itself runs.
    /// </summary>
    private Task Play(MessengerScenarioData chat)
    {
        _player.BindData(chat);
        return _player.Play();
    }

    /// <summary>
    /// Runs up to 30 frames for each second allowed, so 0.2 gives 6 frames and 20 gives 600. The
    /// condition is tested before each frame and once more at the end, so one that holds already
    /// costs no time.
    /// </summary>
    private void Until(Func<bool> condition, double seconds = 20)
    {
        for (var frames = (int)(seconds * 30); frames > 0 && !condition(); frames--)
            _ui.Frames();
        Assert.True(condition());
    }

    [Fact]
    public void His_line_comes_after_a_pause_and_his_typing_and_hers_after_a_pause_with_its_read_mark()
    {
        var play = Play(Build(Bf("こんばんは"), Her("こんばんは！")));
        // Nothing shows at 0.9 s. At 1.2 s the row exists with its balloon closed, at 2.7 s the
        // typing balloon is moving, and at 4.5 s the message has taken its place.
        _ui.Seconds(0.9);
        Assert.Empty(Rows);
        _ui.Seconds(0.3);
        var his = Assert.Single(Rows).Require<MessengerViewText>();
        Assert.False(his.MessageBalloonIsOpen());
        _ui.Seconds(1.5);
        Assert.True(his.InputWaitBalloonIsOpen());
        Assert.True(his.inputBalloon!.IsAnimating);
        Assert.False(his.MessageBalloonIsOpen());
        _ui.Seconds(1.8);
        Assert.True(his.MessageBalloonIsOpen());
        Assert.False(his.InputWaitBalloonIsOpen());
        Assert.Equal("冬樹カイリ", his.bfName!.Text);

        Until(() => Rows.Count == 2, 2);
        var hers = Rows[1].Require<MessengerViewText>();
        Assert.False(hers.ReadedTextIsOpen());
        Until(hers.ReadedTextIsOpen, 2);
        Assert.False(play.IsCompleted);
        Until(() => play.IsCompleted, 1.2);
        Assert.Equal(MessengerPlayerState.End, _player.PlayerState);
        Assert.Equal(["こんばんは", "こんばんは！"], Texts);
    }

    [Fact]
    public void A_sent_choice_plays_its_branch_skips_the_others_and_goes_on_after_the_group()
    {
        var play = Play(
            Build([Bf("どっち？"), .. Choice(("一", [Bf("一の答え")]), ("二", [Bf("二の答え")])), Bf("どちらでも")])
        );
        Until(() => _player.PlayerState == MessengerPlayerState.WaitForOpenSelectRow);
        // There are three buttons whatever the group's size, so with two branches the third has an
        // empty text and cannot be pressed.
        Assert.Equal(["一", "二", ""], _player.selectionTexts.Select(text => text.Text));
        Assert.Equal([true, true, false], _player.selectionBtns.Select(button => button.Interactable));

        // Nothing is picked yet, so sending changes nothing.
        _player.sendBtn.OnClick.Invoke();
        _ui.Seconds(0.3);
        Assert.Equal(MessengerPlayerState.WaitForOpenSelectRow, _player.PlayerState);

        _player.inputBtn.OnClick.Invoke();
        Until(() => _player.PlayerState == MessengerPlayerState.WaitForUserInput, 1);
        Assert.True(_player.selectionArea.Active);
        // Two picks in a row show that the last one counts: the second label is in the input field
        // and the second branch plays.
        _player.selectionBtns[0].OnClick.Invoke();
        _player.selectionBtns[1].OnClick.Invoke();
        Assert.Equal("二", _player.textInput.Text);
        _player.sendBtn.OnClick.Invoke();
        Until(() => _player.PlayerState == MessengerPlayerState.Default, 0.2);
        // Sending clears the pick, -1 standing for none, so that the next group does not start
        // with an old choice.
        Assert.Equal((-1, 0), (_player.tempSelection, _player.selectionRegister));

        Until(() => play.IsCompleted, 30);
        Assert.Equal(["どっち？", "二の答え", "どちらでも"], Texts);
        Assert.False(_player.selectionArea.Active);
    }

    /// <summary>
    /// Eighteen characters stay whole; a longer text keeps its first eighteen and gets an ellipsis.
    /// The emoji takes two UTF-16 units but counts as one, so cutting by string length would stop a
    /// character early.
    /// </summary>
    [Theory]
    [InlineData("十八文字ちょうどの返事はそのまま出る", "十八文字ちょうどの返事はそのまま出る")]
    [InlineData("二十五文字ある返事は、十八文字で切れて続きが省かれる", "二十五文字ある返事は、十八文字で切れ…")]
    [InlineData("絵文字😀も一文字として数えて十八文字で切るとこうなる", "絵文字😀も一文字として数えて十八文字…")]
    public void The_input_field_shows_a_reply_whole_up_to_eighteen_characters(string label, string shown) =>
        Assert.Equal(shown, MessengerPlayer.Preview(label));

    [Fact]
    public void Cleaning_up_ends_a_running_play_and_empties_the_screen()
    {
        var play = Play(Build(Bf("一"), Bf("二"), Bf("三")));
        _ui.Seconds(2);
        Assert.Single(Rows);
        _player.CleanUp();
        _ui.Frames();
        // Cleaning up must let the task finish normally, neither cancelled nor faulted, so whoever
        // awaits the play gets no exception.
        Assert.True(play.IsCompletedSuccessfully);
        Assert.False(_player.IsPlaying);
        // Ten more seconds would be enough for further lines to appear if the play were still
        // going.
        _ui.Seconds(10);
        Assert.Empty(Rows);
        Assert.Equal(MessengerPlayerState.Default, _player.PlayerState);
    }

    [Fact]
    public void A_branch_whose_group_never_ends_stops_the_play_with_an_error_and_keeps_the_rows_shown()
    {
        // The script stops at the branch's close with no finish row, so after the branch the
        // player has no place to go on from.
        var play = Play(
            Build(
                Bf("始まり"),
                Label(1, "一"),
                Structure(MessengerScenarioData.CmdSubType.Select1Start),
                Structure(MessengerScenarioData.CmdSubType.SelectGroupClose)
            )
        );
        Until(() => _player.PlayerState == MessengerPlayerState.WaitForOpenSelectRow);
        // Sets the first choice by its index, counted from 0, without opening the input area.
        // Sending works from this state once something is picked.
        _player.SetTempSelection(0);
        _player.sendBtn.OnClick.Invoke();
        Until(() => play.IsCompleted, 2);
        // A faulted task wraps its error in an AggregateException, hence the inner one.
        Assert.IsType<InvalidDataException>(play.Exception?.InnerException);
        Assert.Equal(["始まり"], Texts);
    }

    public void Dispose() => _ui.Dispose();
}
