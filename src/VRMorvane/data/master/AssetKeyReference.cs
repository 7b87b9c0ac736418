namespace VRMorvane.Data;

/// <summary>An asset key that a content file names, and where.</summary>
public sealed record AssetKeyReference(string File, int Line, string Key);
