namespace VRMorvane.Platform;

/// <summary>Where an object is, and its place in the tree.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];

    // Replaced on change, so that children may be destroyed or moved while these are being walked.
    private Transform[]? _childView;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _stale = true;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => _childView ??= [.. _children];
    public int ChildCount => _children.Count;

    /// <summary>Its place among its parent's children, or among its scene's top-level objects.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?._childView = null;
            Parent?.ChildrenChanged();
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            MoveQuietly(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set =>
            LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => _localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    private List<Transform>? Siblings => Parent?._children ?? Object.TopLevelOf?.TopLevel;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>An axis that is scaled to nothing comes back as 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Inverse(_localRotation) * (inParent - _localPosition), _localScale);
    }

    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Quaternion.Look(target - Position, up);

    /// <summary>The descendant at a path of names such as "Canvas/BG", active or not.</summary>
    public Transform? Find(string path)
    {
        var names = path.Split('/', 2);
        return _children
            .Where(child => child.Object.Name == names[0])
            .Select(child => names.Length == 1 ? child : child.Find(names[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Becomes the last child of the parent or, with none, a top-level object of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"\"{parent.Object.Name}\" is destroyed and cannot take a child.");
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"\"{Object.Name}\" cannot be put under itself.");
        Move(parent, parent is null ? Object.Scene : null, keepWorldPose);
    }

    internal void Move(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveParent();
        Parent = parent;
        Object.TopLevelOf = scene;
        Siblings?.Add(this);
        Parent?._childView = null;
        MarkStale();
        OnReparented();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        AnnounceNewAncestor();
        Object.RefreshActivation();
        parent?.ChildrenChanged();
    }

    internal void LeaveParent()
    {
        var parent = Parent;
        Siblings?.Remove(this);
        parent?._childView = null;
        Parent = null;
        Object.TopLevelOf = null;
        parent?.ChildrenChanged();
    }

    /// <summary>Joins a copied tree without any of the steps that a real move runs.</summary>
    internal void CopyPlacement(Transform original, Transform? parent)
    {
        (_localPosition, _localRotation, _localScale) = (
            original._localPosition,
            original._localRotation,
            original._localScale
        );
        Parent = parent;
        parent?._children.Add(this);
        parent?._childView = null;
    }

    /// <summary>For a kind of transform that works its position out from other values.</summary>
    protected void MoveQuietly(Vector3 localPosition)
    {
        _localPosition = localPosition;
        MarkStale();
    }

    /// <summary>Somebody set the position directly, not through <see cref="MoveQuietly"/>.</summary>
    protected virtual void OnLocalPositionSet() { }

    /// <summary>This transform has a new parent. Unlike the steps, it is called on inactive objects too.</summary>
    protected virtual void OnReparented() { }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void ChildrenChanged() => Object.Notify<Component>(static component => component.OnChildrenChanged());

    private void AnnounceNewAncestor()
    {
        if (!Object.ActiveInHierarchy)
            return;
        Object.Notify<Component>(static component => component.OnParentChanged());
        for (var i = 0; i < _children.Count; i++)
            _children[i].AnnounceNewAncestor();
    }

    // Below a stale transform everything is stale already.
    private void MarkStale()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (var child in _children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (!_stale)
            return this;
        _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _localToWorld.Translation = _localPosition;
        _rotation = _localRotation;
        if (Parent?.Fresh() is { } parent)
        {
            _localToWorld *= parent._localToWorld;
            _rotation = parent._rotation * _localRotation;
        }
        _stale = false;
        return this;
    }
}
