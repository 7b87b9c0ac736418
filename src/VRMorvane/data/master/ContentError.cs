namespace VRMorvane.Data;

/// <summary>A fault in the content a writer edits. <see cref="File"/> is relative to the content folder, with "/".</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): {Message}";
}
