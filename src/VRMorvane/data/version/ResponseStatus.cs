namespace VRMorvane.Data;

/// <summary>What a version check found.</summary>
public enum ResponseStatus
{
    Error = 0,
    None = 1,
    Update = 2,
}
