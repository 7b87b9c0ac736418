namespace VRMorvane.Platform;

/// <summary>
/// A control: something a finger presses, that can be selected, and that shows whether it is pressed or disabled by
/// tinting its graphics or swapping its image's sprite. It is disabled when it, or a canvas group above it, is not
/// interactable.
/// </summary>
public abstract class Selectable
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        ISelectHandler,
        IDeselectHandler
{
    private bool _interactable = true;
    private bool _down;
    private bool _inside;
    private Graphic? _targetGraphic;
    private StateColors _colors = StateColors.Default;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Refresh();
        }
    }

    /// <summary>The graphic that shows the state: the background of a button, say.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            _targetGraphic = value;
            Refresh();
        }
    }

    /// <summary>Further graphics tinted like the target, such as a button's label.</summary>
    public List<Graphic> AlsoTinted { get; } = [];

    public Transition Transition { get; set; } = Transition.ColorTint;

    public StateColors Colors
    {
        get => _colors;
        set
        {
            _colors = value;
            Refresh();
        }
    }

    public StateSprites Sprites { get; set; } = new();

    public bool IsInteractable => _interactable && (!IsAttached || CanvasGroup.AllowsInteraction(Object));

    public bool IsSelected => IsAttached && EventSystem.Current.Selected == Object;

    public SelectionState State { get; private set; }

    /// <summary>Works the state out again and shows it.</summary>
    public void Refresh()
    {
        State =
            !IsInteractable ? SelectionState.Disabled
            : _down && _inside ? SelectionState.Pressed
            : IsSelected ? SelectionState.Selected
            : SelectionState.Normal;
        Show(_targetGraphic, sprites: true);
        foreach (var graphic in AlsoTinted)
            Show(graphic, sprites: false);
        OnStateShown();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (_down, _inside) = (true, true);
        Refresh();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _down = false;
        Refresh();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        _inside = true;
        Refresh();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        _inside = false;
        Refresh();
    }

    public virtual void OnSelect() => Refresh();

    public virtual void OnDeselect() => Refresh();

    /// <summary>After a change of state was shown, for a control with more to show.</summary>
    protected virtual void OnStateShown() { }

    protected internal override void OnEnabled() => Refresh();

    protected internal override void OnDisabled() => (_down, _inside) = (false, false);

    protected internal override void OnParentChanged() => Refresh();

    private void Show(Graphic? graphic, bool sprites)
    {
        if (graphic is null)
            return;
        if (Transition.HasFlag(Transition.ColorTint))
            graphic.Tint = _colors[State];
        if (sprites && Transition.HasFlag(Transition.SpriteSwap) && graphic is Image image)
            image.OverrideSprite = Sprites[State];
    }
}
