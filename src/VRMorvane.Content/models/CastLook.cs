namespace VRMorvane.Content.Models;

/// <summary>
/// One boyfriend's look: his id, his face preset (catalogue values), his hair style with its name in the shop and its
/// colours, and his own colour.
/// </summary>
internal sealed record CastLook(
    string Name,
    int Id,
    FacePreset Preset,
    HairStyle Hair,
    string HairName,
    IReadOnlyList<HairColour> Colours,
    Color Personal
)
{
    public string PresetKey => $"preset_{Name}";

    public string HairKey(HairColour colour) => $"hair_{Name}_01_{colour.Suffix}";

    /// <summary>The hair he starts with: the style's first colour.</summary>
    public string DefaultHairKey => HairKey(Colours[0]);
}
