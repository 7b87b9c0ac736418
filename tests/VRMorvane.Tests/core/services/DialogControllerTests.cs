/*
 * Drives one dialog through four openings in a row, without rebuilding it, so anything left over
 * from an earlier opening would show up in a later check. Clicks are raised directly on the
 * buttons, including hidden ones, and are recorded in a shared list, while a counter set once
 * before the first opening follows the closes. The row objects are reused between openings too.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.UI;
using static VRMorvane.UI.DialogController;

namespace VRMorvane.Tests.Core.Services;

public sealed class DialogControllerTests
{
    /// <summary>
    /// The height is what the dialog's content size is summed from. A row created with shown false
    /// has to be left out of that sum.
    /// </summary>
    private static RectTransform Row(string name, float height, bool shown = true)
    {
        var row = Ui.Rect(name).At(new Vector2(0.5f, 1), new Vector2(960, height));
        row.Active = shown;
        return row.RectTransform;
    }

    private static (bool Group, bool Single, bool Right, bool Left) Shown(DialogController dialog) =>
        (
            dialog.ButtonGroup!.Object.Active,
            dialog.Button1Root!.Object.Active,
            dialog.Button2RRoot!.Object.Active,
            dialog.Button2LRoot!.Object.Active
        );

    [Fact]
    public void Each_opening_sets_its_own_buttons_rows_and_listeners()
    {
        using var test = new TestLoop();
        var dialog = DialogControllerLayout.Build().Place().Require<DialogController>();
        var rows = new[] { Row("Name", 200), Row("Birthday", 160), Row("Hidden", 500, shown: false) };
        foreach (var row in rows)
            row.SetParent(dialog.itemContent!, keepWorldPose: false);
        var ran = new List<string>();
        var closed = 0;
        dialog.SetCloseEvent(() => closed++);

        dialog.Open(
            [new DialogButtonData("プレイ", () => ran.Add("play 1")), new("キャンセル", () => ran.Add("cancel"))],
            rows
        );
        Assert.Equal((true, false, true, true), Shown(dialog));
        Assert.Equal(("プレイ", "キャンセル"), (dialog.Button2RText!.Text, dialog.Button2LText!.Text));
        // 200 + 160 = 360, as the inactive row of 500 adds nothing. The button group then hangs
        // half of that, 180, plus half its own height below the centre.
        Assert.Equal(360, dialog.itemContent!.Size.Y);
        Assert.Equal(-(180 + dialog.ButtonGroup!.Size.Y / 2), dialog.ButtonGroup.AnchoredPosition.Y);

        // Opens again while the first opening is still up. The later count of one close shows that
        // reopening raises no close event.
        dialog.Open([new DialogButtonData("OK", () => ran.Add("ok"))], rows);
        Assert.Equal((true, true, false, false), Shown(dialog));
        Assert.Equal(360, dialog.itemContent.Size.Y);
        // This button is hidden in a one-button opening, and its earlier "play 1" listener must be
        // gone, so only "ok" is recorded.
        dialog.Button2R!.OnClick.Invoke();
        dialog.Button1!.OnClick.Invoke();
        Assert.Equal(["ok"], ran);
        Assert.Equal((1, false), (closed, dialog.Object.Active));

        dialog.Open([new DialogButtonData("プレイ", () => ran.Add("play 2")), new("キャンセル", null)], rows);
        Assert.Equal((true, false, true, true), Shown(dialog));
        dialog.Button1.OnClick.Invoke();
        dialog.Button2R.OnClick.Invoke();
        Assert.Equal(["ok", "play 2"], ran);
        Assert.Equal(2, closed);

        dialog.Open([], null);
        Assert.False(dialog.ButtonGroup.Object.Active);
        Assert.Empty(dialog.itemObjList);
        // The first background click closes the dialog and takes the count from 2 to 3. The second
        // finds it closed already and must not count again.
        dialog.ButtonBG!.OnClick.Invoke();
        dialog.ButtonBG.OnClick.Invoke();
        Assert.Equal((3, false), (closed, dialog.Object.Active));
    }
}
