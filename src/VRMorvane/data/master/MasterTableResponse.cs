namespace VRMorvane.Data;

/// <summary>What came back for one table: its text, or why it did not come.</summary>
public sealed record MasterTableResponse(string Text, string? Error)
{
    public bool Succeeded => Error is null;

    public static MasterTableResponse Success(string text) => new(text, null);

    /// <summary>A body that arrived with a failure, such as an error page, is not kept: it must never be read as rows.</summary>
    public static MasterTableResponse Failure(string error) => new("", error);
}
