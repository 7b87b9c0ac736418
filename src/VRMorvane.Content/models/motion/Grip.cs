namespace VRMorvane.Content.Models;

/// <summary>
/// How a placed hand is held, given for his right hand and mirrored for his left: which way the fingers point, which
/// way the back of the hand faces (the palm the other way), and where the elbow goes to let the hand get there.
/// </summary>
internal sealed record Grip(Vector3 Fingers, Vector3 Back, Vector3 Elbow)
{
    public Grip Normalized() => new(Vector3.Normalize(Fingers), Vector3.Normalize(Back), Vector3.Normalize(Elbow));
}
