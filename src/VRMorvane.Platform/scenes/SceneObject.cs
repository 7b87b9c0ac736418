namespace VRMorvane.Platform;

/// <summary>
/// A named node of a scene that carries components. A new one is in no scene, and so inactive: a layout can build and
/// wire a whole tree before any step runs. A tree that is never placed serves as a template for <see cref="Instantiate"/>.
/// </summary>
public sealed class SceneObject
{
    private static int s_lastId;

    // Replaced on change, so that steps may add and remove components while these are being walked.
    private Component[] _components;
    private bool _active = true;
    private bool _ending;

    /// <param name="name">Need not be unique.</param>
    /// <param name="transform">A special kind of transform, such as an interface rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Attach(this);
        _components = [Transform];
    }

    public string Name { get; set; }
    public int Id { get; } = Interlocked.Increment(ref s_lastId);

    /// <summary>0 to 31; cameras and lights choose what they see by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Null for an object that has not been placed.</summary>
    public Scene? Scene => Transform.Root.Object.TopLevelOf;

    /// <summary>The object's own switch. Setting it runs the components' steps before it returns.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivation();
        }
    }

    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal Scene? TopLevelOf { get; set; }

    /// <summary>Makes a live object under a parent, or at the top of the active scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => new SceneObject(name).Place(parent);

    /// <summary>Puts the object under a parent, or at the top of the active scene, keeping its local pose.</summary>
    public SceneObject Place(Transform? parent = null)
    {
        if (parent is null)
            World.ActiveScene.Add(this);
        else
            Transform.SetParent(parent, keepWorldPose: false);
        return this;
    }

    /// <summary>A deep copy that is in no scene yet. See <see cref="SceneCopier"/> for what follows it.</summary>
    public SceneObject Copy() => SceneCopier.Copy(this);

    /// <summary>A copy, placed as by <see cref="Place"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Copy().Place(parent);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components = [.. _components, component];
        component.FollowObject();
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Calls every running component that has the interface, as a step: errors are logged.</summary>
    public void Notify<T>(Action<T> step)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component.IsRunning && component is T listener)
                SystemLog.Guard(listener, step);
        }
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => GameLoop.Current.Get<ComponentSteps>().AtDestruction(DestroyNow);

    public void DestroyNow()
    {
        if (_ending)
            return;
        _ending = true;
        RefreshActivation();
        End();
        Transform.LeaveParent();
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => _components = Array.FindAll(_components, other => other != component);

    /// <summary>Settles the whole subtree's state first, so that every step sees the finished picture.</summary>
    internal void RefreshActivation()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        var changed = new List<SceneObject>();
        Settle(changed);
        foreach (var sceneObject in changed)
        {
            foreach (var component in sceneObject._components)
                component.FollowObject();
        }
    }

    private bool ShouldBeActive() =>
        _active && !_ending && (Transform.Parent?.Object.ActiveInHierarchy ?? TopLevelOf is not null);

    private void Settle(List<SceneObject> changed)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Object.Settle(changed);
    }

    private void End()
    {
        _ending = true;
        // The transform goes last: the other components may still use it, and it carries the object's own token.
        foreach (var component in _components.AsSpan(1))
            component.End();
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
                child.Object.End();
        }
        IsDestroyed = true;
        Transform.End();
    }
}
