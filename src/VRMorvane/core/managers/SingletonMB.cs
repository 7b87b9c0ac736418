namespace VRMorvane.Core;

/// <summary>A component found, and then remembered, among the loaded objects. It makes nothing and forbids nothing.</summary>
public abstract class SingletonMB<T> : Component
    where T : SingletonMB<T>
{
    /// <summary>Null, with an error line, when no loaded object carries one.</summary>
    public static T? GetInstance()
    {
        var slot = GameLoop.Current.Get<Slot>();
        if (!slot.Instance.IsAlive())
            slot.Instance = World.Find<T>();
        if (slot.Instance is null)
            SystemLog.Error($"Instance of {typeof(T).Name} Not found");
        return slot.Instance;
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
