namespace VRMorvane.UIAnimation;

/// <summary>Keeps an image's own colour when the colour of an image above it is passed down.</summary>
public sealed class ChildObjColorChangeLock : Component
{
    public bool isLock = true;

    public bool IsLock => isLock;
}
