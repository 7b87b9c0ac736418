using System.Collections;

namespace VRMorvane.Platform;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. An error in one of its steps is logged, never fatal.
/// It needs a constructor without parameters, since copies are made with it.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _created;
    private CancellationTokenSource? _lifetime;
    private List<Routine>? _routines;

    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public Transform Transform => Object.Transform;

    /// <summary>False while it is being built, before it is added to an object.</summary>
    internal bool IsAttached => _object is not null;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            FollowObject();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken DestroyToken =>
        IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new CancellationTokenSource()).Token;

    internal bool HasStarted { get; set; }

    /// <summary>The steps for whose lists the component is entered, a bit for each.</summary>
    internal int Listed { get; set; }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Remove() => GameLoop.Current.Get<ComponentSteps>().AtDestruction(RemoveNow);

    public void RemoveNow()
    {
        if (this is Transform)
            throw new InvalidOperationException("An object cannot lose its transform.");
        if (IsDestroyed)
            return;
        Enabled = false;
        End();
        Object.Detach(this);
    }

    /// <summary>Runs the first step at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine();
        if (IsDestroyed || !Object.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        routine.Run(steps).Forget();
        return routine;
    }

    public void StopAllRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    public override string ToString() => $"{_object?.Name} ({GetType().Name})";

    /// <summary>Inside the object's first activation, also when this component is disabled.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, after every object of the scene has been created and before the first update.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnQuit() { }

    /// <summary>The object or one of its ancestors has a new parent. Only while running.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>The object gained, lost or reordered a child. Only while running.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>The object's interface rectangle changed its size. Only while running.</summary>
    protected internal virtual void OnRectResized() { }

    internal void Attach(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"{this} is already on an object.");
        _object = owner;
    }

    /// <summary>Fires whichever steps bring the component in line with its object. Any step may change that again.</summary>
    internal void FollowObject()
    {
        if (_object is null || IsDestroyed)
            return;
        if (!_object.ActiveInHierarchy)
            StopAllRoutines();
        else if (!_created)
        {
            _created = true;
            SystemLog.Guard(this, static component => component.OnCreated());
        }

        var shouldRun = _enabled && !IsDestroyed && _object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            GameLoop.Current.Get<ComponentSteps>().Enter(this);
            SystemLog.Guard(this, static component => component.OnEnabled());
        }
        else
            SystemLog.Guard(this, static component => component.OnDisabled());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        if (_created)
            SystemLog.Guard(this, static component => component.OnDestroyed());
        if (_lifetime is not null)
            SystemLog.Guard(_lifetime.Cancel);
    }
}
