namespace VRMorvane.Content.Models;

/// <summary>An iris colour: the pupil colour choice's half of the eye texture's key.</summary>
internal sealed record IrisColour(string Key, string Name, Vector3 Colour)
{
    /// <summary>The six colours, each the middle tone of its iris, as the colour choice's swatch shows it.</summary>
    public static IReadOnlyList<IrisColour> All { get; } =
    [
        new("_c01", "black", Rgb(0x2A2224)),
        new("_c02", "dark brown", Rgb(0x6B4630)),
        new("_c03", "amber", Rgb(0xC8802E)),
        new("_c04", "blue", Rgb(0x4F7FC4)),
        new("_c05", "violet", Rgb(0x8A7EC0)),
        new("_c06", "grey-green", Rgb(0x4E8A6A)),
    ];

    public static Vector3 Rgb(uint hex) => Picture.Rgb(Color.Hex(hex));
}
