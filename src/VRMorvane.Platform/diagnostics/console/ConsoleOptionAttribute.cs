namespace VRMorvane.Platform;

/// <summary>
/// Shows a property (as a setting or, without a public setter, a read-out) or a method without parameters (as an
/// action) in the <see cref="DebugConsole"/>, under a category, ordered by <see cref="Sort"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class ConsoleOptionAttribute(string category, string label, int sort = 0) : Attribute
{
    public string Category { get; } = category;
    public string Label { get; } = label;
    public int Sort { get; } = sort;
}
