using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>The question whether to go back to the presets, held by the part menu; it fades in and out as a whole.</summary>
public sealed class CharaMakeBackQuestion
{
    public required SceneObject root;
    public required Button okButton;
    public required Button cancelButton;

    public void Hide() => CanvasGroupSwitcherUtility.HierarchyComponentSetHide(root);

    public Task Open() => CanvasGroupSwitcherUtility.HierarchyComponentFadeShow(root);

    public Task Close() => CanvasGroupSwitcherUtility.HierarchyComponentFadeHide(root);

    public void AddListener(Action okAction, Action cancelAction)
    {
        okButton.OnClick.AddListener(okAction);
        cancelButton.OnClick.AddListener(cancelAction);
    }
}
