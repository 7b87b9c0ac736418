namespace VRMorvane.Adv;

/// <summary>One instance made on first use and dropped by <see cref="Destroy"/>.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    public virtual void Destroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
