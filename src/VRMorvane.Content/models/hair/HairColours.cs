namespace VRMorvane.Content.Models;

/// <summary>A hair colour: its base, the jagged highlight band, and the line around it (all sRGB).</summary>
internal sealed record HairColours(Color Base, Color Highlight, Color Line);
