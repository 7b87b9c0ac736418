/*
 * Tests how TextViewer reveals a text on a Label over time, how a reveal is cancelled and how
 * lines are counted. Viewer builds the pair, and the tests load a text, start Auto, run frames and
 * read VisibleCharacters from the label. A cancel request can outlive the reveal it was meant for,
 * so the order of AutoCancel, Load and Auto matters in the later tests.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.UI;

namespace VRMorvane.Tests.UI.Text;

public sealed class TextViewerTests
{
    [Theory]
    [InlineData("", 1, 0, 0)]
    [InlineData("あいうえおかきくけこ", 0, 0, 10)]
    [InlineData("あいうえおかきくけこ", -1, 0, 10)]
    // A step a frame from the frame of the call: 1/30 s into a second shows nothing of ten, 2/30 s shows none either.
    [InlineData("あいうえおかきくけこ", 1, 0, 0)]
    [InlineData("あいうえおかきくけこ", 1, 3, 1)]
    [InlineData("あいうえおかきくけこ", 1, 29, 10)]
    public void A_reveal_writes_the_share_of_its_time_that_has_passed_and_the_whole_text_at_its_end(
        string text,
        float seconds,
        int frames,
        int visible
    )
    {
        using var test = new TestLoop();
        var (viewer, label) = Viewer();
        viewer.Load(text);
        test.Frames();
        var reveal = viewer.Auto(seconds);
        // The call's own frame counts as a step, so n frames later n + 1 have passed: after 3, 10
        // x 4 / 30 = 1.33 shows one character, and after 29 the full second is over. A length of
        // zero or less shows everything at once.
        test.Frames(frames);
        Assert.Equal(visible, label.VisibleCharacters);
        Assert.Equal(visible == text.Length, viewer.IsAllText());
        test.Finish(reveal);
        Assert.Equal(text.Length, label.VisibleCharacters);
    }

    [Fact]
    public void A_cancel_stops_the_reveal_where_it_stands_and_reaches_no_reveal_after_a_load()
    {
        using var test = new TestLoop();
        var (viewer, label) = Viewer();
        viewer.Load("あいうえおかきくけこ");
        var reveal = viewer.Auto(1);
        // Nine frames and the starting one make 10 / 30 s, so 3 of 10 characters are showing when
        // the cancel comes.
        test.Frames(9);
        viewer.AutoCancel();
        test.Frames(2);
        // A cancelled reveal ends as a normal completion, so code awaiting it carries on without
        // an exception.
        Assert.True(reveal.IsCompletedSuccessfully);
        Assert.Equal(3, label.VisibleCharacters);
        viewer.Show();
        Assert.True(viewer.IsAllText());

        // A cancel with nothing running stops the next reveal at once, unless a load comes between.
        viewer.AutoCancel();
        label.VisibleCharacters = 2;
        test.Finish(viewer.Auto(1));
        Assert.Equal(2, label.VisibleCharacters);
        viewer.AutoCancel();
        // Load drops the pending cancel, so this reveal runs to its end and shows all five
        // characters.
        viewer.Load("さしすせそ");
        test.Finish(viewer.Auto(0.2f));
        Assert.Equal(5, label.VisibleCharacters);
    }

    [Fact]
    public void A_cancelled_reveal_that_ends_after_a_new_text_leaves_the_new_reveal_stoppable()
    {
        using var test = new TestLoop();
        var (viewer, label) = Viewer();
        viewer.Load("あいうえおかきくけこ");
        var first = viewer.Auto(1);
        // No frame runs between this cancel and the second Auto, so the first reveal ends only
        // while the second is under way. Its ending must not disturb the state through which the
        // second is cancelled.
        viewer.AutoCancel();
        viewer.Load("さしすせそたちつてと");
        var second = viewer.Auto(1);
        test.Frames(3);
        Assert.True(first.IsCompleted);
        viewer.AutoCancel();
        test.Frames(2);
        Assert.True(second.IsCompleted, "The second reveal could not be stopped.");
        Assert.InRange(label.VisibleCharacters, 0, 2);
    }

    [Theory]
    [InlineData("a", 1)]
    [InlineData("一行目\n二行目", 2)]
    [InlineData("", 1)]
    [InlineData("終わりに改行\n", 2)]
    public void Lines_are_the_parts_between_line_feeds(string text, int lines)
    {
        using var test = new TestLoop();
        var (viewer, _) = Viewer();
        // A three-line text goes in first, so the next count shows that Load replaces the old
        // text. The count is line feeds plus one: an empty text has one line, and a trailing line
        // feed opens another.
        viewer.Load("前の\n文\nです");
        Assert.Equal(3, viewer.LineCnt());
        viewer.Load(text);
        Assert.Equal(lines, viewer.LineCnt());
    }

    /// <summary>
    /// The label is returned as well because the tests read, and once set, its visible count
    /// directly.
    /// </summary>
    private static (TextViewer, Label) Viewer()
    {
        var label = new Label();
        new SceneObject("Text").With(label).Place();
        return (new TextViewer(label), label);
    }
}
