namespace VRMorvane.Tools.Network;

/// <summary>Shows a credential so that it can be told apart but not used: all but its last few characters hidden.</summary>
public static class CredentialMask
{
    public const int Visible = 4;
    public const char Hidden = '*';

    public static string Mask(string value) =>
        value.Length <= Visible
            ? new string(Hidden, value.Length)
            : new string(Hidden, value.Length - Visible) + value[^Visible..];
}
