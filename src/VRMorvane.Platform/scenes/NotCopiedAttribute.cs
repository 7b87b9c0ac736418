namespace VRMorvane.Platform;

/// <summary>Marks a field, such as a cache, that a copy of the object starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
