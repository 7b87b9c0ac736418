namespace VRMorvane.UIAnimation;

/// <summary>An asset holding one sequence.</summary>
public sealed class SequenceObject : Asset
{
    public SequenceData sequenceData = new();

    public SequenceData SequenceData => sequenceData;
}
