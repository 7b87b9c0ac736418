namespace VRMorvane.Data;

/// <summary>The last version reply, kept for the whole run.</summary>
internal sealed class VersionResponseState
{
    public FistLoadAPIResponse? apiResponse;
    public bool isValid;
}
