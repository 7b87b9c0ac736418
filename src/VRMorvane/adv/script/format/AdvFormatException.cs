namespace VRMorvane.Adv;

/// <summary>A macro file or name list that cannot be used as a whole, with the file line (from 1) at fault.</summary>
public sealed class AdvFormatException(int line, string message) : ArgumentException(message)
{
    public int Line { get; } = line;
}
