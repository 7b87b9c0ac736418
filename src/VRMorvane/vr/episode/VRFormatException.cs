namespace VRMorvane.VR;

/// <summary>A fault of a VR text, with the 1-based line it is on (0 for the whole file).</summary>
public sealed class VRFormatException(int line, string message)
    : Exception(line > 0 ? $"{line}行目: {message}" : message)
{
    public int Line { get; } = line;
}
