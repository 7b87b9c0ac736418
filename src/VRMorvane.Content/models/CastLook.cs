namespace VRMorvane.Content.Models;

/// <summary>One boyfriend's look: his face, his hair style, the hair's asset key and colours, and his own colour.</summary>
internal sealed record CastLook(
    string Name,
    FaceParameters Face,
    HairStyle Hair,
    string HairKey,
    HairColours Colours,
    Color Personal
)
{
    public string HeadKey => $"head_{Name}";
}
