namespace VRMorvane.Platform;

/// <summary>
/// The root of a tree of interface objects that is drawn as one. Canvases are drawn in order of
/// <see cref="SortOrder"/>, the later ones on top; within one, later siblings are drawn on top of earlier ones. A canvas
/// inside another is part of it, unless it asks to be sorted on its own.
/// </summary>
public sealed class Canvas : Component
{
    private int _sortOrder;
    private bool _overrideSorting;
    private CanvasMode _mode;

    public CanvasMode Mode
    {
        get => _mode;
        set
        {
            _mode = value;
            Changed();
        }
    }

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            _sortOrder = value;
            Changed();
        }
    }

    /// <summary>For a nested canvas: drawn and hit in its own place in the order, not inside its parent's.</summary>
    public bool OverrideSorting
    {
        get => _overrideSorting;
        set
        {
            _overrideSorting = value;
            Changed();
        }
    }

    public RectTransform Rect =>
        Transform as RectTransform
        ?? throw new InvalidOperationException($"\"{Object.Name}\" needs a {nameof(RectTransform)} for its canvas.");

    /// <summary>No canvas above it is running.</summary>
    public bool IsRoot => Transform.Parent?.Object.GetInParents<Canvas>() is not { IsRunning: true };

    /// <summary>Drawn and hit in its own turn: a root, or a nested canvas that overrides sorting.</summary>
    public bool IsSortedAlone => IsRoot || _overrideSorting;

    protected internal override void OnEnabled()
    {
        Canvases.Current.Add(this);
        FitScreen();
    }

    protected internal override void OnDisabled() => Canvases.Current.Remove(this);

    protected internal override void OnParentChanged() => Changed();

    /// <summary>A root overlay canvas covers the screen, whatever way the phone is held.</summary>
    internal void FitScreen()
    {
        if (_mode != CanvasMode.Overlay || !IsRoot)
            return;
        var rect = Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = Display.Size;
    }

    private void Changed()
    {
        if (IsRunning)
            Canvases.Current.OrderChanged();
    }
}
