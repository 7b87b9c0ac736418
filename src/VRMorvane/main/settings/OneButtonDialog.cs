namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// A message with one button. Each opening adds one action to the button; a tap runs every action added so far, in
/// order, and leaves the button bare. The dialog never hides itself: an action does that.
/// </summary>
public sealed class OneButtonDialog : Component
{
    public required Button okButton { get; init; }
    public required Label titleText { get; init; }
    public required Label mainText { get; init; }

    public void OpenDialog(string titleText, string mainText, Action? okButtonAction, bool isActiveButton)
    {
        this.titleText.Text = titleText;
        this.mainText.Text = mainText;
        ButtonActive(isActiveButton);
        OpenDialog(okButtonAction);
    }

    public void OpenDialog(Action? okButtonAction)
    {
        Object.Active = true;
        okButton.OnClick.AddListener(() =>
        {
            okButtonAction?.Invoke();
            okButton.OnClick.RemoveAllListeners();
        });
    }

    public void ButtonActive(bool active) => okButton.Object.Active = active;
}
