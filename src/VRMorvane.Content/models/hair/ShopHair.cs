namespace VRMorvane.Content.Models;

/// <summary>
/// A hair that every boyfriend can buy and none starts with: its key's name, its style number in the item table, its
/// shop name, its colours, and the boyfriend whose face models it in its thumbnail.
/// </summary>
internal sealed record ShopHair(
    string Name,
    int Style,
    HairStyle Hair,
    string ShopName,
    IReadOnlyList<HairColour> Colours
)
{
    public string Key(HairColour colour) => $"hair_{Name}_01_{colour.Suffix}";
}
