namespace VRMorvane.Platform;

/// <summary>The glyphs a grapheme (<see cref="Text"/>) is drawn with, from <see cref="Face"/>, and where each sits after the pen.</summary>
internal sealed record ShapedCluster(TextFace Face, string Text, ushort[] Glyphs, float[] Offsets, float Advance);
