/*
 * Checks editing in a TextField: composed text, the character limit, editing keys, the clipboard
 * and the end of an edit. Field builds a box with a label inside, and a tap on it starts the
 * editing that typed text and keys rely on. Input is queued on UiScene.Feed and takes effect in
 * the next frame, so events queued together are handled in one frame. Listeners collect what the
 * field reports.
 */
namespace VRMorvane.Platform.Tests.Ui;

public sealed class TextFieldTests
{
    [Fact]
    public void The_Enter_that_confirms_a_composition_does_not_submit()
    {
        Fonts.RequireJapanese();
        using var ui = new UiScene();
        var (field, label) = Field(ui);
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        ui.Tap(new Vector2(100, 50));
        Assert.True(field.IsEditing);

        UiScene.Feed.Composing("あい", 2);
        ui.Frames();
        // Text still being composed shows in the label, but is not part of the field's value yet.
        Assert.Equal("", field.Text);
        Assert.Equal("あい", label.Text);

        // The committed text and its Enter arrive in one frame. That Enter belongs to the
        // composition, so the field takes the text and goes on editing; just the next, separate
        // Enter submits.
        UiScene.Feed.TextTyped("愛");
        UiScene.Feed.KeyDown(Key.Enter);
        UiScene.Feed.KeyUp(Key.Enter);
        ui.Frames();
        Assert.Equal("愛", field.Text);
        Assert.Empty(submitted);
        Assert.True(field.IsEditing);

        UiScene.Feed.KeyDown(Key.Enter);
        ui.Frames();
        Assert.Equal(["愛"], submitted);
        Assert.False(field.IsEditing);
    }

    [Fact]
    public void Typing_keeps_to_the_limit_and_keys_edit_whole_characters()
    {
        Fonts.RequireJapanese();
        using var ui = new UiScene();
        var (field, _) = Field(ui);
        field.CharacterLimit = 4;
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        ui.Tap(new Vector2(100, 50));

        UiScene.Feed.TextTyped("ねこ😺が好き");
        ui.Frames();
        // The limit counts whole characters: the cat is one of the four, though it takes two chars
        // in a C# string.
        Assert.Equal("ねこ😺が", field.Text);
        Press(ui, Key.Backspace);
        Assert.Equal("ねこ😺", field.Text);
        // Left puts the caret before the cat, so Backspace removes こ and Delete removes the whole
        // cat, leaving ね.
        Press(ui, Key.Left);
        Press(ui, Key.Backspace);
        Press(ui, Key.Delete);
        Assert.Equal("ね", field.Text);
        Press(ui, Key.Home);
        UiScene.Feed.TextTyped("こ\nい");
        ui.Frames();
        // The line break is dropped from typed text, as the field holds one line.
        Assert.Equal("こいね", field.Text);
        // One entry for each edit that altered the text; Left and Home add none.
        Assert.Equal(["ねこ😺が", "ねこ😺", "ね😺", "ね", "こいね"], changes);

        // Setting the same text again reports nothing, so just the second assignment adds the
        // sixth entry.
        field.Text = "こいね";
        field.Text = "ほし";
        Assert.Equal("ほし", changes[^1]);
        Assert.Equal(6, changes.Count);
    }

    [Fact]
    public void Ctrl_shortcuts_copy_cut_and_paste_through_the_clipboard()
    {
        Fonts.RequireJapanese();
        using var ui = new UiScene();
        var (field, _) = Field(ui);
        field.CharacterLimit = 6;
        ui.Tap(new Vector2(100, 50));
        UiScene.Feed.TextTyped("あさひ");
        ui.Frames();

        UiScene.Feed.KeyDown(Key.LeftControl);
        Press(ui, Key.A);
        Press(ui, Key.C);
        Assert.Equal("あさひ", Clipboard.GetText());
        Press(ui, Key.X);
        Assert.Equal("", field.Text);
        // Without its line break the text has six characters, which is the limit, so the second
        // paste finds no room.
        Clipboard.SetText("ゆう\nぐれどき");
        Press(ui, Key.V);
        Press(ui, Key.V);
        UiScene.Feed.KeyUp(Key.LeftControl);
        Assert.Equal("ゆうぐれどき", field.Text);
        // Without Ctrl the letter keys do nothing; their letters come as typed text.
        Press(ui, Key.V);
        Assert.Equal("ゆうぐれどき", field.Text);
    }

    [Fact]
    public void Tapping_elsewhere_ends_the_edit()
    {
        Fonts.RequireJapanese();
        using var ui = new UiScene();
        var (field, _) = Field(ui);
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        ui.Tap(new Vector2(100, 50));
        UiScene.Feed.TextTyped("はい");
        ui.Frames();
        Assert.NotNull(Input.TextEntryArea);
        ui.Tap(new Vector2(900, 2000));
        Assert.Equal(["はい"], ended);
        Assert.Null(Input.TextEntryArea);
    }

    /// <summary>
    /// Queues down and up for the same frame, so a modifier that is held before the call stays held
    /// through it.
    /// </summary>
    private static void Press(UiScene ui, Key key)
    {
        UiScene.Feed.KeyDown(key);
        UiScene.Feed.KeyUp(key);
        ui.Frames();
    }

    private static (TextField Field, Label Label) Field(UiScene ui)
    {
        var box = ui.Box("Field", 0, 0, 600, 100);
        var text = UiScene.Panel("Text").With(new Label(), out var label).Place(box.Transform);
        ((RectTransform)text.Transform).Stretch(inset: 16);
        return (box.Add(new TextField { TextLabel = label }), label);
    }
}
