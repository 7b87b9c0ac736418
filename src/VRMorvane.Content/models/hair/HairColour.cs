namespace VRMorvane.Content.Models;

/// <summary>One colour a hair comes in: its key suffix, its id in the colour table, its shop name and its paint.</summary>
internal sealed record HairColour(string Suffix, int ColorId, string Name, HairColours Paint);
