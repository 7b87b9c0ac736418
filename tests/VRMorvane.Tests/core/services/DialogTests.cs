/*
 * Covers two separate dialog pieces on a manually driven loop: the two-button dialog, whose
 * listeners are replaced on each opening, and the pop animation, which holds the shared input
 * block while it runs. The animation test follows the block through a normal finish, a throwing
 * callback and the destruction of the dialog, since a block left on in any of these would stop
 * input for good.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;
using VRMorvane.UI;

namespace VRMorvane.Tests.Core.Services;

public sealed class DialogTests
{
    [Fact]
    public void Each_opening_of_the_two_button_dialog_replaces_both_buttons_listeners()
    {
        using var test = new TestLoop();
        var dialog = TwoButtonDialogLayout.Build().Place().Require<TwoButtonDialog>();
        var ran = new List<string>();

        dialog.OpenDialog("確認", "保存しますか？", () => ran.Add("ok 1"), () => ran.Add("cancel 1"), true, false);
        dialog.okButton!.OnClick.Invoke();
        // With true as the fifth argument a second click on OK records nothing. The next opening
        // passes false, and there OK still works after cancel.
        dialog.okButton.OnClick.Invoke();
        dialog.OpenDialog("確認", "削除しますか？", () => ran.Add("ok 2"), () => ran.Add("cancel 2"), false, false);
        dialog.cancelButton!.OnClick.Invoke();
        dialog.okButton.OnClick.Invoke();

        Assert.Equal(["ok 1", "cancel 2", "ok 2"], ran);
        Assert.False(dialog.icon!.Object.Active);
        Assert.Equal("削除しますか？", dialog.mainText!.Text);
    }

    [Fact]
    public void A_pop_in_slides_down_and_fades_in_and_a_failing_one_still_lifts_the_block()
    {
        using var test = new TestLoop();
        var dialog = TwoButtonDialogLayout.Build().With(new CanvasGroup(), out var group).Place();
        var popUp = dialog.Add(new PopUpDialogInOutCtr { m_TrgCvG = group });
        var ended = false;

        var pop = popUp.StartINTask(() => ended = true);
        // Read before any frame runs, so the start pose and the block must be set within the call
        // itself.
        Assert.Equal((50f, 0f), (dialog.Transform.LocalPosition.Y, group.Alpha));
        Assert.True(UIBlocker.Instance!.WantsBlock);
        test.Seconds(0.7);
        Assert.False(ended);
        test.Finish(pop);
        Assert.Equal((0f, 1f, true), (dialog.Transform.LocalPosition.Y, group.Alpha, ended));
        Assert.False(UIBlocker.Instance.WantsBlock);

        // The callback's exception has to come out through the returned task, and the block must
        // be lifted on that path as well.
        var failing = popUp.StartOUTTask(() => throw new InvalidOperationException("gone"));
        Assert.Throws<InvalidOperationException>(() => test.Finish(failing));
        Assert.False(UIBlocker.Instance.WantsBlock);
        var unloaded = popUp.StartINTask(null);
        // Destroying the dialog in mid-pop cancels the task instead of leaving it pending.
        dialog.DestroyNow();
        test.Frames(2);
        Assert.True(unloaded.IsCanceled);
        Assert.False(UIBlocker.Instance.WantsBlock);
    }
}
