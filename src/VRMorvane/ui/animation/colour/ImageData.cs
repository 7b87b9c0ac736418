namespace VRMorvane.UIAnimation;

/// <summary>A child image as it was when its parent's colour controller started.</summary>
public readonly record struct ImageData(Image img, Color defaultColor, ChildObjColorChangeLock? colorChangeLock);
