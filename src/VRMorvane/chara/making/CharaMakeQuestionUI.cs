/*
 * Holds the texts and callbacks of one question at a time and shows the box; the buttons are wired
 * once on creation and run whichever callbacks were given last.
 */
namespace VRMorvane.Chara;

/// <summary>A yes-or-no question box; either answer runs its callback and closes the box.</summary>
public sealed class CharaMakeQuestionUI : Component
{
    public Label? title;
    public Label? message;
    public Button? ok;
    public Button? cancel;
    public Action? onOK;
    public Action? onCancel;

    public void OpenQuestion(string title, string message, Action? onOK, Action? onCancel)
    {
        this.title?.Text = title;
        this.message?.Text = message;
        (this.onOK, this.onCancel) = (onOK, onCancel);
        Object.Active = true;
    }

    public void OnQuestionOK()
    {
        // The callback runs while the box is still open, and the box is hidden after it returns.
        onOK?.Invoke();
        Close();
    }

    public void OnQuestionCancel()
    {
        onCancel?.Invoke();
        Close();
    }

    public void Close() => Object.Active = false;

    protected override void OnCreated()
    {
        cancel?.OnClick.AddListener(OnQuestionCancel);
        ok?.OnClick.AddListener(OnQuestionOK);
    }
}
