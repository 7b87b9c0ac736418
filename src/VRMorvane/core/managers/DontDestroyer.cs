namespace VRMorvane.Core;

/// <summary>Lets its object, with the tree it belongs to, survive scene changes.</summary>
public sealed class DontDestroyer : Component
{
    protected override void OnCreated() => World.KeepAlive(Object);
}
