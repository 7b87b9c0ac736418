namespace VRMorvane.Scenes.Main.Portal.Option;

/// <summary>A small question over the page: its two buttons run whatever actions are added at the time of the tap.</summary>
public sealed class PopupWindow : Component
{
    public required SceneObject canvas { get; init; }
    public required Button cancelButton { get; init; }
    public required Button okButton { get; init; }

    [NotCopied]
    public Action? OnOkButtonAction;

    [NotCopied]
    public Action? OnCancelButtonAction;

    public bool IsShown => canvas.Active;

    public void Init(Action okButtonAction, Action cancelButtonAction)
    {
        OnOkButtonAction += okButtonAction;
        OnCancelButtonAction += cancelButtonAction;
    }

    public void Show()
    {
        canvas.Active = true;
        okButton.OnClick.AddListener(() => OnOkButtonAction?.Invoke());
        cancelButton.OnClick.AddListener(() => OnCancelButtonAction?.Invoke());
    }

    public void Hide()
    {
        canvas.Active = false;
        okButton.OnClick.RemoveAllListeners();
        cancelButton.OnClick.RemoveAllListeners();
    }
}
