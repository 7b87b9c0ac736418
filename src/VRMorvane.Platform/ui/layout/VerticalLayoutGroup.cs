namespace VRMorvane.Platform;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 1;
}
