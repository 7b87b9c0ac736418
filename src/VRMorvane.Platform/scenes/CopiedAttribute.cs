namespace VRMorvane.Platform;

/// <summary>Marks a plain class as part of the component that holds it: a copy of the object gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
