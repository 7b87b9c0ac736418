namespace VRMorvane.Platform;

/// <summary>Ties a subscription, or anything disposable, to the life of its owner.</summary>
public static class LifetimeExtensions
{
    /// <summary>Disposes of it when the component is destroyed, whether or not that was ever active.</summary>
    public static T AddTo<T>(this T disposable, Component owner)
        where T : IDisposable
    {
        owner.DestroyToken.Register(static state => ((IDisposable)state!).Dispose(), disposable);
        return disposable;
    }

    /// <summary>Disposes of it when the object is destroyed, whether or not that was ever active.</summary>
    public static T AddTo<T>(this T disposable, SceneObject owner)
        where T : IDisposable => disposable.AddTo(owner.Transform);
}
