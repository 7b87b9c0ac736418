namespace VRMorvane.Core;

/// <summary>
/// A component of which one instance counts: the first one found among the loaded scenes. A later one removes itself
/// when it is created, and its object stays. A derived type that overrides <see cref="OnCreated"/> calls it first.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>The instance, or null with an error line when no loaded object carries one.</summary>
    public static T? Instance
    {
        get
        {
            if (Find() is { } found)
                return found;
            SystemLog.Error($"{typeof(T).Name}: このコンポーネントを持つシーンオブジェクトがありません");
            return null;
        }
    }

    private static Slot Stored => GameLoop.Current.Get<Slot>();

    /// <summary>The instance without a word when there is none.</summary>
    internal static T? Find()
    {
        var stored = Stored;
        if (!stored.Instance.IsAlive())
            stored.Instance = World.Find<T>();
        return stored.Instance;
    }

    protected override void OnCreated()
    {
        var stored = Stored;
        if (stored.Instance.IsAlive() && stored.Instance != this)
            RemoveNow();
        else
            stored.Instance = (T)this;
        _ = Instance;
    }

    // Each closed type has its own, and each game loop its own of those.
    private sealed class Slot
    {
        public T? Instance;
    }
}
