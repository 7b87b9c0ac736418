namespace VRMorvane.UI;

/// <summary>
/// A confirmation with a title, a text, an optional icon, and OK and Cancel. Each opening replaces both buttons'
/// listeners, so an action from an earlier opening never runs again; a pressed button forgets its own listener. The
/// dialog does not hide itself: its callers do.
/// </summary>
public sealed class TwoButtonDialog : Component
{
    public Button? okButton { get; init; }
    public Button? cancelButton { get; init; }
    public Label? titleText { get; init; }
    public Label? mainText { get; init; }
    public Graphic? icon { get; init; }

    public void OpenDialog(
        string titleText,
        string mainText,
        Action? okButtonAction,
        Action? cancelButtonAction,
        bool iconEnable,
        bool hideButtons
    )
    {
        this.titleText?.Text = titleText;
        this.mainText?.Text = mainText;
        icon?.Object.Active = iconEnable;
        OpenDialog(okButtonAction, cancelButtonAction, iconEnable, hideButtons);
        okButton?.Object.Active = !hideButtons;
        cancelButton?.Object.Active = !hideButtons;
    }

    /// <summary>The short form; it ignores both flags.</summary>
    public void OpenDialog(Action? okButtonAction, Action? cancelButtonAction, bool iconEnable, bool hideButton)
    {
        Object.Active = true;
        Listen(okButton, okButtonAction);
        Listen(cancelButton, cancelButtonAction);
    }

    private static void Listen(Button? button, Action? action)
    {
        if (button is null)
            return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            action?.Invoke();
            button.OnClick.RemoveAllListeners();
        });
    }
}
