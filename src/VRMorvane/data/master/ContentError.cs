namespace VRMorvane.Data;

/// <summary>
/// A fault in the content a writer edits. <see cref="File"/> is relative to the content folder, with "/"; <see cref="Line"/>
/// is 1-based, and 0 when the fault is the file as a whole (missing, or lacking a row it must hold).
/// </summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): {Message}";
}
