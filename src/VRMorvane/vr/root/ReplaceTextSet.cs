namespace VRMorvane.VR;

/// <summary>A placeholder as subtitles write it, and what takes its place.</summary>
public readonly record struct ReplaceTextSet(string original, string replaced);
