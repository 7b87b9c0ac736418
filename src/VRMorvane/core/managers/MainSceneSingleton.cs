namespace VRMorvane.Core;

/// <summary>
/// A component that is made on demand when no loaded object carries one. A second instance is an error; when the
/// instance is destroyed another loaded one, if any, takes over. A derived type that overrides the created, destroyed
/// or quit step calls the base step too.
/// </summary>
public abstract class MainSceneSingleton<T> : Component
    where T : MainSceneSingleton<T>, new()
{
    /// <summary>Null only while the application quits and there is no instance.</summary>
    public static T? Instance
    {
        get
        {
            Initialize();
            return State.s_instance;
        }
    }

    private static Slot State => GameLoop.Current.Get<Slot>();

    /// <summary>Finds the instance among the loaded objects, or makes one on an object of its own.</summary>
    public static void Initialize()
    {
        var state = State;
        if (state.s_initialized || state.s_isQuitting)
            return;
        if (World.Find<T>() is { } found)
            found.Register();
        else
            new SceneObject(typeof(T).Name).With(new T()).Place();
    }

    protected override void OnCreated() => Register();

    protected override void OnDestroyed()
    {
        var state = State;
        if (state.s_instance != this)
            return;
        state.s_instance = World.FindAll<T>().Find(other => other != this);
        state.s_initialized = state.s_instance is not null;
    }

    protected override void OnQuit() => State.s_isQuitting = true;

    private void Register()
    {
        var state = State;
        if (state.s_instance is null)
        {
            state.s_instance = (T)this;
            state.s_initialized = true;
        }
        else if (state.s_instance != this)
            throw new InvalidOperationException($"There is already a {typeof(T).Name} in the scene.");
    }

    private sealed class Slot
    {
        public T? s_instance;
        public bool s_initialized;
        public bool s_isQuitting;
    }
}
