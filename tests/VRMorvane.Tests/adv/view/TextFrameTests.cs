/*
 * Drives the message window through typing, the reader's taps, fades and the name plate, and
 * checks the size-tag stripping used for backlog rows. The constructor wires a window from bare
 * labels, images and scene objects and then calls Init, so each case gets a fresh, hidden window.
 * ShowText and the fades return tasks, which the test loop carries on frame by frame or runs to
 * their end.
 */
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.View;

/// <summary>The message window without drawing: typing, the reader's taps, fading and the name plate.</summary>
public sealed class TextFrameTests : IDisposable
{
    private readonly TestLoop _test = new();
    private readonly TextFrameGroup _window;
    /// <summary>
    /// Six distinct sprites, so that a check by reference tells exactly which plate was chosen.
    /// </summary>
    private readonly Sprite[] _plates = [.. Enumerable.Range(0, 6).Select(static type => Plate(type))];

    public TextFrameTests()
    {
        _window = new TextFrameGroup
        {
            textFrameCanvasGroup = new CanvasGroup { Alpha = 0 },
            mainText = new Label(),
            nameText = new Label(),
            nameFrameImage = new Image(),
            nameFrameImages = _plates,
        };
        var root = new SceneObject("TextFrame", new RectTransform()).With(_window.textFrameCanvasGroup).Place();
        _window.textFrameRectTransform = (RectTransform)root.Transform;
        _window.nameFrameObject = new SceneObject("NameFrame", new RectTransform())
            .With(_window.nameFrameImage)
            .Place(root.Transform);
        _window.textArrow = new SceneObject("TextArrow", new RectTransform()).Place(root.Transform);
        new SceneObject("Texts", new RectTransform()).With(_window.mainText).Place(root.Transform);
        new SceneObject("Name", new RectTransform()).With(_window.nameText).Place(root.Transform);
        _window.Init();
    }

    [Fact]
    public void A_tap_while_the_line_types_shows_it_whole_and_only_a_second_tap_moves_on()
    {
        var line = _window.ShowText("カイリ", "おかえり。\n紅茶をいれておいたよ。", isFast: false);
        _test.Frames(3);
        Assert.False(_window.ArrowShown);
        Assert.Equal("カイリ", _window.nameText!.Text);
        // The line is 17 characters with its line break, so 1 to 16 means that typing has begun
        // and is not yet done.
        Assert.InRange(_window.mainText!.VisibleCharacters, 1, 16);

        _window.NextText();
        _test.Finish(line);
        Assert.Equal(_window.mainText.Text.Length, _window.mainText.VisibleCharacters);
        Assert.True(_window.ArrowShown);
        // The first tap is spent on completing the line and must not also count as the go-ahead,
        // or the reader would skip a line that was never seen whole.
        Assert.False(_window.CanNextText);
        Assert.Equal(2, _window.MainTextLineCount());

        _window.NextText();
        Assert.True(_window.CanNextText);
        Assert.False(_window.ArrowShown);

        // The next line clears the go-ahead; in fast mode it shows whole at once and leaves the mark hidden.
        Assert.True(_window.ShowText("", "うん。", isFast: true).IsCompletedSuccessfully);
        Assert.False(_window.CanNextText || _window.ArrowShown);
        Assert.Equal(3, _window.mainText.VisibleCharacters);
    }

    [Fact]
    public void Showing_fades_in_with_both_texts_cleared_only_from_hidden()
    {
        // This text stands in the window while it is hidden, so Show has to clear it or an old
        // line would fade in.
        _window.mainText!.Text = "前の行";
        _test.Finish(_window.Show(1));
        Assert.Equal(("", ""), (_window.mainText.Text, _window.nameText!.Text));
        Assert.Equal(1, _window.textFrameCanvasGroup!.Alpha);

        _window.mainText.Text = "まだ読んでいる行";
        // The window is already fully shown, so Show finishes at once and must leave the line
        // being read alone.
        Assert.True(_window.Show(1).IsCompletedSuccessfully);
        Assert.Equal("まだ読んでいる行", _window.mainText.Text);

        var hide = _window.Hide(1);
        // A quarter of the way through a one-second fade the state is Fading; it becomes Zero only
        // when the fade has landed.
        _test.Seconds(0.25);
        Assert.Equal(CanvasFader.State.Fading, _window.Fader.GetState());
        _test.Finish(hide);
        Assert.Equal(CanvasFader.State.Zero, _window.Fader.GetState());
    }

    [Fact]
    public void The_name_plate_shows_the_speakers_picture_and_hides_for_a_monologue_keeping_its_last_picture()
    {
        _window.ChangeNameFrame(TextCharacterType.Other);
        Assert.Same(_plates[5], _window.nameFrameImage!.Sprite);
        // Hiding only switches the plate's object off. The sprite stays the one from Other until
        // the next visible speaker replaces it.
        _window.ChangeNameFrame(TextCharacterType.Hide);
        Assert.False(_window.nameFrameObject!.Active);
        Assert.Same(_plates[5], _window.nameFrameImage.Sprite);
        _window.ChangeNameFrame(TextCharacterType.Mikoto);
        Assert.True(_window.nameFrameObject.Active);
        Assert.Same(_plates[2], _window.nameFrameImage.Sprite);
    }

    /// <summary>
    /// Both opening and closing size tags go and the text between them stays; other tags, such as
    /// bold, pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData("<size=60>ほんと</size>に<size=30>？</size>", "ほんとに？")]
    [InlineData("そのまま<b>太字</b>", "そのまま<b>太字</b>")]
    public void A_backlog_row_drops_only_size_tags(string text, string shown) =>
        Assert.Equal(shown, TextLog.GetText(text));

    public void Dispose() => _test.Dispose();

    private static Sprite Plate(int type) =>
        new(new Texture(SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(4, 4)), $"plate{type}"));
}
