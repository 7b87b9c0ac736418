namespace VRMorvane.Platform;

/// <summary>
/// The transform of an interface object: a rectangle placed by anchors on its parent's rectangle. The anchors are
/// fractions of the parent (0,0 bottom left to 1,1 top right); the size is the span between them plus
/// <see cref="SizeDelta"/>; the pivot, a fraction of the rectangle itself, sits <see cref="AnchoredPosition"/> away
/// from the anchors' point. Changes are laid out at once, down through the children, so that a rectangle read back
/// is always current.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;
    private Rect _rect = new(-50, -50, 100, 100);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>In the object's own space, relative to the pivot.</summary>
    public Rect Rect => _rect;

    public Vector2 Size => _rect.Size;

    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>Sets both anchors, so that the rectangle keeps a fixed place on its parent.</summary>
    public Vector2 Anchor
    {
        set
        {
            _anchorMin = _anchorMax = value;
            Relayout();
        }
    }

    /// <summary>Fills the parent, less an inset on each side.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        (_sizeDelta, _anchoredPosition) = (new Vector2(-2 * inset), Vector2.Zero);
        Relayout();
        return this;
    }

    /// <summary>Makes the rectangle this wide (axis 0) or high (axis 1), whatever its anchors.</summary>
    public void SetSize(int axis, float size)
    {
        var delta = _sizeDelta;
        delta[axis] = size - ParentSize[axis] * (_anchorMax[axis] - _anchorMin[axis]);
        SizeDelta = delta;
    }

    public void SetSize(Vector2 size)
    {
        var span = ParentSize * (_anchorMax - _anchorMin);
        SizeDelta = size - span;
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = _rect;
        corners[0] = TransformPoint(new Vector3(rect.X, rect.Y, 0));
        corners[1] = TransformPoint(new Vector3(rect.X, rect.Top, 0));
        corners[2] = TransformPoint(new Vector3(rect.Right, rect.Top, 0));
        corners[3] = TransformPoint(new Vector3(rect.Right, rect.Y, 0));
    }

    /// <summary>The bounds of the corners on the screen; for an overlay canvas the world is the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            var (min, max) = (corners[0].XY, corners[0].XY);
            foreach (var corner in corners[1..])
                (min, max) = (Vector2.Min(min, corner.XY), Vector2.Max(max, corner.XY));
            return new Rect(min, max - min);
        }
    }

    /// <summary>The flat part of <see cref="Transform.LocalToWorld"/>. Depth and its scale play no part.</summary>
    public Matrix3x2 WorldMatrix2D
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>A screen point in this rectangle's space, or null when the rectangle is squashed flat.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(WorldMatrix2D, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenToLocal(screenPoint) is { } local && _rect.Contains(local);

    protected override void OnLocalPositionSet()
    {
        _anchoredPosition = LocalPosition.XY - AnchorReference(ParentRectOrEmpty);
        Relayout();
    }

    protected override void OnReparented() => Relayout();

    protected internal override void OnEnabled() => LayoutRebuilder.MarkDirty(this);

    protected internal override void OnDisabled()
    {
        if (ParentRect is { } parent)
            LayoutRebuilder.MarkDirty(parent);
    }

    private Vector2 ParentSize => ParentRectOrEmpty.Size;

    private Rect ParentRectOrEmpty => ParentRect?._rect ?? default;

    private Vector2 AnchorReference(Rect parent)
    {
        var low = parent.Min + parent.Size * _anchorMin;
        var high = parent.Min + parent.Size * _anchorMax;
        return Vector2.Lerp(low, high, _pivot);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Relayout();
    }

    /// <summary>Works out the rectangle and the position from the parent's rectangle, then lays out the children.</summary>
    internal void Relayout()
    {
        var parent = ParentRectOrEmpty;
        var size = parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-_pivot * size, size);
        var position = AnchorReference(parent) + _anchoredPosition;
        if (new Vector3(position, LocalPosition.Z) != LocalPosition)
            MoveQuietly(new Vector3(position, LocalPosition.Z));
        if (rect == _rect)
            return;
        var resized = rect.Size != _rect.Size;
        _rect = rect;
        if (!IsAttached)
            return;
        foreach (var child in Children)
            (child as RectTransform)?.Relayout();
        if (resized)
            Object.Notify<Component>(static component => component.OnRectResized());
    }
}
