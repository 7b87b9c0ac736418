namespace VRMorvane.Core;

/// <summary>A <see cref="SingletonMB{T}"/> whose whole tree, from its top-most object down, survives scene changes.</summary>
public abstract class Immortal<T> : SingletonMB<T>
    where T : Immortal<T>
{
    protected override void OnCreated() => World.KeepAlive(Object);
}
