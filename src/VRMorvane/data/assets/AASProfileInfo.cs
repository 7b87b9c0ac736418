namespace VRMorvane.Data;

/// <summary>The one place that names the build's profile, which picks where catalogues, tables and versions are read.</summary>
public static class AASProfileInfo
{
    public const string AAS_PROFILE = "Production";
}
