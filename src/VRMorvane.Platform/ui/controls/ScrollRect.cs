namespace VRMorvane.Platform;

/// <summary>
/// A view onto content larger than itself, moved by dragging and by the wheel. Let go, the content glides on and
/// slows down, and springs back if it was pulled past an end. Content may grow while it moves: the ends are measured
/// again every frame. Normalised positions run from 0 (left, bottom) to 1 (right, top), and past them while pulled.
/// </summary>
public sealed class ScrollRect
    : Component,
        IInitializePotentialDragHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _lastPosition;
    private bool _dragging;
    private bool _scrolled;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>About how long, in seconds, content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The part of the speed left after a second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units moved by one step of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 120;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position in every frame in which the content moved.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public bool IsDragging => _dragging;

    private RectTransform View => Viewport ?? (RectTransform)Transform;

    public void OnInitializePotentialDrag(PointerEvent pointer) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is null || View.ScreenToLocal(pointer.Position) is not { } local)
            return;
        (_pointerStart, _contentStart, _dragging) = (local, Content.AnchoredPosition, true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_dragging || Content is null || View.ScreenToLocal(pointer.Position) is not { } local)
            return;
        var position = _contentStart + (local - _pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            for (var axis = 0; axis < 2; axis++)
            {
                if (offset[axis] != 0)
                    position[axis] -= ScrollPhysics.RubberBand(offset[axis], View.Size[axis]);
            }
        }
        Move(position);
    }

    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        if (Content is null)
            return;
        // Turning the wheel up shows what lies above: the content moves down.
        var step = -pointer.ScrollDelta * ScrollSensitivity;
        var delta = Vertical ? new Vector2(0, step) : new Vector2(-step, 0);
        var position = Content.AnchoredPosition + delta;
        if (Movement == ScrollMovement.Clamped)
            position += Offset(position - Content.AnchoredPosition);
        Move(position);
        _scrolled = true;
    }

    protected internal override void OnLateUpdate()
    {
        if (Content is null)
            return;
        // Content that grew this frame is measured before it moves.
        LayoutRebuilder.Settle();
        var deltaTime = Clock.RealDeltaTime;
        var offset = Offset(Vector2.Zero);
        var velocity = Velocity;
        if (!_dragging && (offset != Vector2.Zero || velocity != Vector2.Zero) && deltaTime > 0)
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var speed = velocity[axis];
                if (Movement == ScrollMovement.Elastic && offset[axis] != 0)
                {
                    var smoothTime = _scrolled ? Elasticity * 3 : Elasticity;
                    position[axis] = ScrollPhysics.SmoothDamp(
                        position[axis],
                        position[axis] + offset[axis],
                        ref speed,
                        smoothTime,
                        deltaTime
                    );
                    velocity[axis] = MathF.Abs(speed) < 1 ? 0 : speed;
                }
                else if (Inertia)
                {
                    speed *= MathF.Pow(DecelerationRate, deltaTime);
                    velocity[axis] = MathF.Abs(speed) < 1 ? 0 : speed;
                    position[axis] += velocity[axis] * deltaTime;
                }
                else
                    velocity[axis] = 0;
            }
            if (Movement == ScrollMovement.Clamped)
                position += Offset(position - Content.AnchoredPosition);
            Velocity = velocity;
            Move(position);
        }
        if (_dragging && Inertia && deltaTime > 0)
        {
            var measured = (Content.AnchoredPosition - _lastPosition) / deltaTime;
            Velocity = Vector2.Lerp(Velocity, measured, Math.Min(1, deltaTime * 10));
        }
        if (Content.AnchoredPosition != _lastPosition)
        {
            _lastPosition = Content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
        _scrolled = false;
    }

    private void Move(Vector2 position)
    {
        if (!Horizontal)
            position.X = Content!.AnchoredPosition.X;
        if (!Vertical)
            position.Y = Content!.AnchoredPosition.Y;
        Content!.AnchoredPosition = position;
    }

    /// <summary>What would bring the content, moved by <paramref name="delta"/>, back inside the view.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted || Content is null)
            return Vector2.Zero;
        var (content, view) = (ContentBounds(), View.Rect);
        var result = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical)
                continue;
            result[axis] = ScrollPhysics.Offset(
                content.Min[axis] + delta[axis],
                content.Max[axis] + delta[axis],
                Content.Pivot[axis],
                view.Min[axis],
                view.Max[axis]
            );
        }
        return result;
    }

    /// <summary>The content's rectangle in the view's space.</summary>
    private Rect ContentBounds()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Content!.GetWorldCorners(corners);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var local = View.ScreenToLocal(corner.XY) ?? Vector2.Zero;
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }
        return new Rect(min, max - min);
    }

    private float GetNormalized(int axis)
    {
        if (Content is null)
            return 0;
        var (content, view) = (ContentBounds(), View.Rect);
        var hidden = content.Size[axis] - view.Size[axis];
        if (hidden <= 0)
            return view.Min[axis] > content.Min[axis] ? 1 : 0;
        return (view.Min[axis] - content.Min[axis]) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null)
            return;
        LayoutRebuilder.Settle();
        var (content, view) = (ContentBounds(), View.Rect);
        var hidden = content.Size[axis] - view.Size[axis];
        var wantedMin = view.Min[axis] - value * hidden;
        var position = Content.AnchoredPosition;
        position[axis] += wantedMin - content.Min[axis];
        Content.AnchoredPosition = position;
    }
}
