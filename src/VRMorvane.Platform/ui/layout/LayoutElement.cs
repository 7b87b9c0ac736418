/*
 * Carries sizes set by hand, which LayoutUtility weighs against those of the object's other layout
 * elements. Setters store through Set, which marks the layout dirty, so new values are read at the
 * next settling. IgnoreLayout works differently: it makes LayoutUtility.TakesPart false, so the
 * parent group skips the object when it gathers its children.
 */
namespace VRMorvane.Platform;

/// <summary>Overrides the sizes that the other components of an object would give a layout. Below 0 leaves one alone.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>
    /// Starting at -1 means no opinion, whereas 0 is an opinion and would override the other
    /// components.
    /// </summary>
    private float _minWidth = -1;
    private float _minHeight = -1;
    private float _preferredWidth = -1;
    private float _preferredHeight = -1;
    private float _flexibleWidth = -1;
    private float _flexibleHeight = -1;
    private bool _ignoreLayout;

    /// <summary>Leaves the object out of its parent's layout group, to be placed by hand.</summary>
    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set => Set(ref _ignoreLayout, value);
    }

    public float MinWidth
    {
        get => _minWidth;
        set => Set(ref _minWidth, value);
    }

    public float MinHeight
    {
        get => _minHeight;
        set => Set(ref _minHeight, value);
    }

    public float PreferredWidth
    {
        get => _preferredWidth;
        set => Set(ref _preferredWidth, value);
    }

    public float PreferredHeight
    {
        get => _preferredHeight;
        set => Set(ref _preferredHeight, value);
    }

    public float FlexibleWidth
    {
        get => _flexibleWidth;
        set => Set(ref _flexibleWidth, value);
    }

    public float FlexibleHeight
    {
        get => _flexibleHeight;
        set => Set(ref _flexibleHeight, value);
    }

    /// <summary>
    /// Beats the default priority of 0 even with a smaller value: 50 here wins over a preferred
    /// width of 80 from a component at priority 0.
    /// </summary>
    public int LayoutPriority => 1;

    protected internal override void OnEnabled() => Changed();

    /// <summary>
    /// LayoutUtility skips components that are not running, so the sizes wanted may change here.
    /// </summary>
    protected internal override void OnDisabled() => Changed();

    private void Set<T>(ref T field, T value)
    {
        field = value;
        Changed();
    }

    private void Changed()
    {
        if (IsAttached && Transform is RectTransform rect)
            LayoutRebuilder.MarkDirty(rect);
    }
}
