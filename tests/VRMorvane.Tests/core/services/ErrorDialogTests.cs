/*
 * Runs the error manager against the real manager registry and checks which message is up, whether
 * a return to another scene is in progress, and whether the dialog object is active. An error
 * opens the dialog, its button hides it and starts the return, and the return ends some frames
 * later once the scene has loaded. The second test keeps that return waiting with an open loading
 * display, so that another error can arrive in between.
 */
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;
using VRMorvane.UI;

namespace VRMorvane.Tests.Core.Services;

public sealed class ErrorDialogTests
{
    /// <summary>
    /// The fixture registers only the boot scene, so the title scene must be added before a return
    /// can load it.
    /// </summary>
    private static ServicesFixture WithTitle()
    {
        var services = new ServicesFixture();
        World.Register("Title", () => [new SceneObject("TitleRoot")]);
        return services;
    }

    /// <summary>
    /// Looked up afresh on each use, with inactive objects included because the dialog hides
    /// itself. Single also fails the test if there is not exactly one.
    /// </summary>
    private static CommonDialog Dialog => World.FindAll<CommonDialog>(includeInactive: true).Single();

    [Fact]
    public void The_dialog_hides_itself_at_start_drops_a_second_error_and_its_button_returns_to_the_title()
    {
        using var services = WithTitle();
        var errors = services.Manager<ErrorDialogManager>();
        Assert.False(Dialog.Object.Active);

        errors.DrawErrorDialogToScene("通信に失敗しました。", SendScene.Title);
        // Dropped because an error is already shown, so the message below is still the first one.
        errors.DrawErrorDialogToScene("もう一つの失敗", SendScene.Title);
        Assert.True(errors.IsShown);
        Assert.True(Dialog.Object.Active);
        Assert.Equal(ErrorDialogManager.Title, Dialog._DlgTitle!.Text);
        Assert.Equal("通信に失敗しました。", Dialog._DlgMessage!.Text);

        Dialog.OnButtonCall((int)CommonDialog.BtnType.Btn_OK);
        Assert.False(errors.IsShown);
        Assert.True(errors.IsNowSending);
        services.Test.Frames(10);
        Assert.Equal("Title", World.ActiveScene.Name);
        Assert.False(errors.IsNowSending);
        Assert.False(Dialog.Object.Active);
    }

    [Fact]
    public void A_newer_error_during_a_return_stays_up_and_later_errors_are_still_shown()
    {
        using var services = WithTitle();
        var errors = services.Manager<ErrorDialogManager>();
        var loading = services.Manager<LoadingDisplayManager>();
        services.Test.Finish(loading.OpenLoadingDisplay(null));

        errors.DrawErrorDialogToScene("一つ目", SendScene.Title);
        Dialog.OnButtonCall(0);
        // The return waits for the loading display; meanwhile a second error shows its dialog.
        services.Test.Frames(5);
        Assert.True(errors.IsNowSending);
        errors.DrawErrorDialogToScene("二つ目", SendScene.Title);
        // Closing the display lets the waiting return go on. Its end must not hide the dialog that
        // the second error opened meanwhile.
        services.Test.Finish(loading.CloseLoadingDisplay(null));
        services.Test.Frames(10);

        Assert.False(errors.IsNowSending);
        Assert.True(errors.IsShown);
        Assert.True(Dialog.Object.Active);
        Assert.Equal("二つ目", Dialog._DlgMessage!.Text);
        Dialog.OnButtonCall(0);
        services.Test.Frames(10);
        Assert.False(Dialog.Object.Active);

        errors.DrawErrorDialogToScene("三つ目", SendScene.Boot);
        Assert.True(errors.IsShown);
        Assert.Equal("三つ目", Dialog._DlgMessage!.Text);
    }
}
