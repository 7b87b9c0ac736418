namespace VRMorvane.Adv;

/// <summary>One instance per game, made on first use and dropped by <see cref="Destroy"/>.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly PerGame<T?> instance = new(default(T));

    public static T Instance => instance.Value ??= new T();

    public virtual void Destroy()
    {
        if (ReferenceEquals(instance.Value, this))
            instance.Value = null;
    }
}
