namespace VRMorvane.Platform;

/// <summary>
/// Fades, disables or lets hits through a whole branch. Alpha multiplies down the tree; controls under a group that is
/// not interactable show as disabled; a branch that does not block hits is passed through as if absent. An invisible
/// branch still blocks hits, on purpose: alpha is only a look.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1;
    private bool _interactable = true;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Maths.Clamp01(value);
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value)
                return;
            _interactable = value;
            RefreshControls();
        }
    }

    public bool BlocksHits { get; set; } = true;

    /// <summary>Stops the groups above from having a say in this branch.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Every running group from the object up allows interaction.</summary>
    public static bool AllowsInteraction(SceneObject sceneObject)
    {
        for (Transform? node = sceneObject.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.Get<CanvasGroup>() is not { IsRunning: true } group)
                continue;
            if (!group._interactable)
                return false;
            if (group.IgnoreParentGroups)
                return true;
        }
        return true;
    }

    protected internal override void OnEnabled() => RefreshControls();

    protected internal override void OnDisabled() => RefreshControls();

    private void RefreshControls()
    {
        if (!IsAttached || !Object.ActiveInHierarchy)
            return;
        foreach (var control in Object.GetAllInChildren<Selectable>())
            control.Refresh();
    }
}
