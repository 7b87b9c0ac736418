namespace VRMorvane.VR;

/// <summary>Keeps copies of a label saying what it says, as the second eye of a stereo overlay.</summary>
public sealed class VRLabelMirror : Component
{
    public required Label source { get; init; }
    public required Label[] copies { get; init; }

    protected override void OnLateUpdate()
    {
        foreach (var copy in copies)
        {
            if (copy.Text != source.Text)
                copy.Text = source.Text;
        }
    }
}
