namespace VRMorvane.Platform;

/// <summary>Thrown when the machine has no font that can show Japanese, which every screen needs.</summary>
public sealed class MissingFontException(string message) : Exception(message);
