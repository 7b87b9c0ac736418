namespace VRMorvane.Platform;

/// <summary>A fault in what a writer edited, found before the content is published.</summary>
/// <param name="File">The file, relative to the content folder with '/' between names (e.g. "master/Item.csv").</param>
/// <param name="Line">The line, counted from 1; 0 when the fault belongs to the whole file.</param>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}({Line}): {Message}" : $"{File}: {Message}";
}
