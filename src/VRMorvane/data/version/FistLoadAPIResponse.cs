namespace VRMorvane.Data;

/// <summary>
/// The version backend's answer to "version": which app and asset versions are current, and a notice that stops the
/// start. The game reads the Android pair; the iOS pair is kept as it came.
/// </summary>
public sealed class FistLoadAPIResponse
{
    public string client_version_ios = "0.0.0";
    public string aas_version_ios = "0.0.0";

    /// <summary>The newest app version.</summary>
    public string client_version_android = "0.0.0";

    /// <summary>The current asset catalogue version.</summary>
    public string aas_version_android = "0.0.0";

    /// <summary>A notice is to be shown instead of starting.</summary>
    public bool is_show_dialog;
    public string dialog_title = "";
    public string dialog_message = "";
}
