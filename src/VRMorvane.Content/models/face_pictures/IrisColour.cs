namespace VRMorvane.Content.Models;

/// <summary>An iris colour: the pupil colour choice's half of the eye texture's key.</summary>
internal sealed record IrisColour(string Key, string Name, Vector3 Colour)
{
    public static IReadOnlyList<IrisColour> All { get; } =
    [
        new("_c01", "blue", Rgb(0x3F6FB8)),
        new("_c02", "amber", Rgb(0xB27A3C)),
        new("_c03", "grey-green", Rgb(0x6E8C78)),
        new("_c04", "dark brown", Rgb(0x553528)),
        new("_c05", "lavender", Rgb(0x8A7EC0)),
        new("_c06", "copper", Rgb(0xCF6E2C)),
    ];

    public static Vector3 Rgb(uint hex) => Picture.Rgb(Color.Hex(hex));
}
